/*
 * Asks for notifications at start-up and hands LocalNotificationsService a callback, AddReminders,
 * that appends three reminders to the list it is given. The delays are in hours, and each reminder
 * carries its own id.
 */
namespace Game.Reminders;

/// <summary>Has a player who leaves the game reminded of it after three hours, a day and three days.</summary>
public sealed class LocalNotificationsSchedulerService : IService, IServiceWithDependencies
{
    public string androidSmallIcon = "android_small_icon";

    public Type[] GetDependencyClasses() => [typeof(EventDispatcherService), typeof(LocalNotificationsService)];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        var notifications = ServicesManager.Require<LocalNotificationsService>();
        notifications.AskForNotifications();
        // Only the method is handed over here; the reminders are built whenever it is called.
        notifications.AddNotificationScheduler(AddReminders);
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
    }

    private void AddReminders(List<Notif> schedule) => schedule.AddRange(
        Reminder("3HReminder", 3, "🧺 Your Basket is ready to open! 🧺", "Enter and collect some yummy food."),
        Reminder("24HReminder", 24, "Your ingredients are full!", "🍅🧀🥩🍄🥖🍒🌽🥑🥓"),
        Reminder("72HReminder", 72, "What should we cook today?", "🍕🥗🍜"));

    /// <summary>
    /// The icon is read as each reminder is built, so a change to androidSmallIcon reaches the
    /// reminders built after it.
    /// </summary>
    private Notif Reminder(string id, int hours, string title, string message) =>
        new(hours, TIME_UNITS.Hours, title, message, id) { smallIcon = androidSmallIcon, color = Color.White, multiLine = true };
}

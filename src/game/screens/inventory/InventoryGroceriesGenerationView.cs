/*
 * Shows the seconds left until the next generation, or a full message when the service reports
 * none. All paths lead to Refresh, which asks the service and starts a new countdown if needed. It
 * runs on Show, when focus returns and on updates whose amount is not negative. Between refreshes
 * the countdown runs by itself in one-second steps without asking the service again.
 */
namespace Game.Screens;

/// <summary>Counts down to the next delivery of free groceries.</summary>
public sealed class InventoryGroceriesGenerationView : UiComponent
{
    private readonly Slab _content;
    private readonly Label _caption;
    private readonly Label _timer;
    private IngredientsGenerationService _generationService = null!;
    private TimeService _timeService = null!;
    private EventDispatcher _groceriesEventDispatcher = null!;

    public InventoryGroceriesGenerationView()
    {
        var clock = new Pill { Place = Place.Right(230f, 64f, -22f, 6f) };
        _timer = clock.Label;
        _timer.Style = TextStyles.Outlined;
        _caption = new Label("", TextStyles.Outlined) { Align = Align.Left, Place = Place.Fill(140f, 0f, 264f, Sizes.Lip) };
        _content = new Slab(Tone.Teal)
        {
            Children = [new Icon("GroceryBag") { Place = Place.Left(116f, 116f, 14f, 14f) }, _caption, clock],
        };
        Children = [_content];
    }

    public void Show(bool enable)
    {
        // Only the slab is switched. Refresh runs for false as well, so the text is kept up to
        // date behind it.
        _content.SetActive(enable);
        Refresh();
    }

    protected override void OnCreate()
    {
        _generationService = ServicesManager.Require<IngredientsGenerationService>();
        _timeService = ServicesManager.Require<TimeService>();
        _groceriesEventDispatcher = ServicesManager.Require<EventDispatcherService>().GroceriesEventDispatcher;
        _groceriesEventDispatcher.AddListener<IngredientsUpdatedEvent>(OnIngredientsUpdated);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // The countdown counts its own waits and not the clock, so it is dropped when focus goes
        // and started from a fresh value when focus returns.
        if (hasFocus)
            Refresh();
        else
            StopAllRoutines();
    }

    protected override void OnDestroy() =>
        _groceriesEventDispatcher.RemoveListener<IngredientsUpdatedEvent>(OnIngredientsUpdated);

    private void OnIngredientsUpdated(IngredientsUpdatedEvent ev)
    {
        if (ev.amount >= 0)
            Refresh();
    }

    private void Refresh()
    {
        // Stopping comes first, or an older countdown would go on writing its own number into the
        // same label.
        StopAllRoutines();
        int seconds = _generationService.GetSecondsUntilNextGeneration();
        _caption.Text = seconds > 0 ? "Free groceries arrive in" : "Your grocery shelves are";
        if (seconds > 0)
            StartRoutine(CountDown(seconds));
        else
            _timer.Text = "FULL";
    }

    private IEnumerator<Wait> CountDown(int seconds)
    {
        // From 3 it shows 3, 2 and 1 for a second each, then clears the label. The next text comes
        // from another Refresh.
        for (; seconds > 0; seconds--)
        {
            _timer.Text = _timeService.FormatTime(seconds);
            yield return Wait.Seconds(1f);
        }

        _timer.Text = "";
    }
}

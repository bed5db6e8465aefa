namespace Game.Tests;

// Playing as a person does: looking for what invites a tap, and tapping the screen there.
public sealed partial class PlayedMatch
{
    private const float TapPatience = 20f;

    /// <summary>The bubbles and the lit foods that would take a tap now.</summary>
    public static List<Collider> Invitations =>
        Scenes.FindAll<Collider>().FindAll(area =>
            area is SphereCollider { Enabled: true } && area.GetInParents<IClickableObject>()?.IsClickable() == true);

    public static string? FoodOf(Collider invitation) =>
        invitation.GetInParents<IngredientTooltipView>()?.IngredientId ?? invitation.GetInParents<IngredientView>()?.IngredientId;

    public static FurnitureView? StationOf(Collider invitation) =>
        invitation.GetInParents<FurnitureInteractionTooltip>()?.GetInParents<FurnitureView>();

    /// <summary>Taps a food's bubble, or the food where it is parked, and waits until the cook holds it.</summary>
    public void Fetch(string foodId)
    {
        Tap(invitation => FoodOf(invitation) == foodId, foodId);
        Host.WaitUntil(() => Cook.CurrentIngredient?.Id == foodId, TapPatience);
    }

    /// <summary>Taps a station that asks for the carried food, and waits until the food is there.</summary>
    public FurnitureView BringTo(EStepType type)
    {
        Collider bubble = Tap(
            invitation =>
                StationOf(invitation) is { State: < FurnitureState.COOKING } station && station.Serves(type), $"{type}");
        Host.WaitUntil(() => !Cook.StateMachine.IsIn<AMovingState>(), TapPatience);

        // A rival may have been quicker.
        return Cook.IsCarryingIngredient ? BringTo(type) : StationOf(bubble)!;
    }

    /// <summary>Taps the bubble of a station once its food is ready, and waits until the cook has taken it.</summary>
    public void TakeFrom(FurnitureView station)
    {
        Tap(invitation => StationOf(invitation) == station && station.State == FurnitureState.COOKING_END, station.Name);
        Host.WaitUntil(() => !station.ContainsIngredient, TapPatience);
        Host.Step();
    }

    /// <summary>One move of a sensible player: first where the carried food goes, then what is ready, then new food.</summary>
    public void TapWhatInvites(Action<List<Collider>>? look = null, float hesitation = 0f)
    {
        Host.Run(0.25f);
        if (!Cook.CanInteract || Cook.StateMachine.IsIn<AMovingState>())
            return;
        Host.Run(0.15f + (Invitations.Count > 0 ? hesitation : 0f));
        look?.Invoke(Invitations);
        Collider? choice = Invitations.MinBy(invitation => StationOf(invitation)?.State switch
        {
            null => 2,
            FurnitureState.COOKING_END => 1,
            _ => 0,
        });
        if (choice is not null)
            Host.Tap(OnScreen(choice));
    }

    private Collider Tap(Predicate<Collider> isWanted, string what)
    {
        Host.WaitUntil(() => Cook.CanInteract && Invitations.Exists(isWanted), TapPatience, what);
        Host.Run(0.2f);
        Collider invitation = Invitations.Find(isWanted)!;
        Host.Tap(OnScreen(invitation));
        return invitation;
    }
}

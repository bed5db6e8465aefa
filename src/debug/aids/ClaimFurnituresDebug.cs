using Game.Kitchen;

namespace Game.Aids;

/// <summary>In a match, C takes every free station but the worktops away from the cooks, and U gives them back.</summary>
public sealed class ClaimFurnituresDebug : Component
{
    /// <summary>The id of no cook.</summary>
    public const int Owner = 50;

    public static void ClaimFurnitures() => SetFree(false, view => view.IsFree && !view.Serves(EStepType.WORKTOP));

    public static void UnclaimFurnitures() => SetFree(true, view => view.CookOwner == Owner);

    protected override void OnUpdate()
    {
        if (StaffKeys.WasPressed(Key.C))
            ClaimFurnitures();
        else if (StaffKeys.WasPressed(Key.U))
            UnclaimFurnitures();
    }

    private static void SetFree(bool isFree, Func<AKitchenElementView, bool> isConcerned)
    {
        if (Scenes.FindFirst<KitchenView>() is not { } kitchen)
            return;
        foreach (var view in kitchen.AllFurnitures.Where(isConcerned))
        {
            view.FurnitureFree(isFree, Owner);
            kitchen.KitchenManager.InformFurnitureStateChange(view.Type, view.FurnitureUniqueId);
        }
    }
}

namespace Qorvel.Client;

/// <summary>The sorting orders of the screen's canvases, from back to front.</summary>
public static class UiOrder
{
    /// <summary>Behind the 3D world.</summary>
    public const int Backdrop = -10;

    /// <summary>For a popup under the HUD, such as a home tab: <c>With = [new Canvas(UiOrder.UnderHud)]</c>.</summary>
    public const int UnderHud = 10;

    public const int Hud = 20;
    public const int Popups = 30;
    public const int Tutorial = 50;

    /// <summary>What must be answered during the boot, and the staff tools, lie in front of this.</summary>
    public const int Loading = 100;
}

/// <summary>The parents of the HUD and of the popups. Of two popups, the later lies in front.</summary>
public sealed class UIRoot : UiComponent
{
    private readonly UiRect _hudTransform;
    private readonly UiRect _popupsTransform;

    public UIRoot()
    {
        _hudTransform = new Canvas(UiOrder.Hud) { Name = "Hud" }.Spawn(Transform).Rect;
        _popupsTransform = new Canvas(UiOrder.Popups) { Name = "Popups" }.Spawn(Transform).Rect;
    }

    public UiRect HudContainer => _hudTransform;

    public UiRect PopupContainer => _popupsTransform;

    [Template(UIService.UI_ROOT_ADDRESS)]
    private static UIRoot Build() => new();
}

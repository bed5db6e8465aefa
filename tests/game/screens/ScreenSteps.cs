namespace Game.Tests;

/// <summary>Taps for screens whose buttons have no fixed text.</summary>
public static class ScreenSteps
{
    private const int MostTapsForAPopup = 40;

    /// <summary>The menus and popups that exist, from back to front.</summary>
    public static List<AUIView> Menus(this TestHost host) =>
        Scenes.FindAll<AUIView>().FindAll(view => view is not (MainHud or KitchenHud or FXRoot));

    public static IEnumerable<string> MenuNames(this TestHost host) => host.Menus().Select(view => view.GetType().Name);

    /// <summary>The popup in front of the home screens, if there is one.</summary>
    public static AUIView? PopupOverHome(this TestHost host) =>
        host.Menus().FindLast(view => view is { IsShown: true } and not MainMenu);

    /// <summary>Taps the element that bears a tutorial tag.</summary>
    public static void TapTagged(this TestHost host, string tagId)
    {
        TutorialTag? tag = null;
        host.WaitUntil(
            () => PointerStepSharedDataSO.Instance.TryGetTutorialTag(tagId.ToLowerInvariant(), out tag) && tag.IsActiveAndEnabled,
            what: tagId);
        host.Tap(tag!.TargetInteractible);
    }

    /// <summary>Taps the foremost button of a reward popup, twice a second, until the popup has gone.</summary>
    public static void TapThrough(this TestHost host, AUIView popup)
    {
        for (int taps = 0; popup.IsAlive(); taps++)
        {
            Assert.True(taps < MostTapsForAPopup, $"{popup} does not close: {string.Join(" | ", host.VisibleTexts)}");
            if (popup.IsShown && popup.GetAllInChildren<ButtonView>().LastOrDefault() is { } button)
                host.Tap(button.Rect.ScreenRect.Center);
            host.Run(0.5f);
        }
    }

    /// <summary>Lets the keys and the trophy road run, taps through the popups as they come, and names those.</summary>
    public static List<string> CollectRewards(this TestHost host)
    {
        List<string> names = [];
        host.WaitForTheRoad();
        while (host.PopupOverHome() is { } popup)
        {
            names.Add(popup.GetType().Name);
            host.TapThrough(popup);
        }
        return names;
    }

    /// <summary>Lets the keys and the trophy road run, up to the first reward popup if there is one.</summary>
    public static void WaitForTheRoad(this TestHost host)
    {
        const float roadRunInOneLeague = 3f;
        host.WaitUntil(() => SavedPreferences.GetCollectedKeys() == 0);
        host.Run(roadRunInOneLeague + 0.5f);
        // A change across leagues fills the bar once for each.
        host.WaitUntil(() => Scenes.FindFirst<ThrophyRoadSectionedView>() is not { IsProgressing: true });
    }
}

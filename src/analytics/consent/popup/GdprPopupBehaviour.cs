namespace Qorvel.GDPR;

/// <summary>The pages of the own popup.</summary>
internal enum PageName
{
    FirstPage = 0,
    MainPage = 1,
    Partners = 2,
}

/// <summary>How large the popup's pages are, in screen units.</summary>
internal sealed record PopupShape(float Width, float PictureHeight, float ListHeight);

/// <summary>The own consent popup: three pages, of which one shows.</summary>
internal sealed class GdprPopupBehaviour : Canvas
{
    /// <summary>In front of the loading screen, which waits for the answer.</summary>
    private const int Order = 110;

    private readonly AbstractPage[] _pages;

    /// <summary>On a first launch there is no game to dim yet, so the popup is a screen of its own.</summary>
    private readonly Backdrop _welcomeGround = new(Palette.Lagoon)
    {
        Children = [new Sunburst(Palette.Sheen) { Place = Place.Top(1700f, 1700f, y: 420f) }],
    };

    private GdprPopupBehaviour(PopupShape shape) : base(Order)
    {
        _pages = [new FirstPage(shape), new MainPage(shape), new PartnersPage(shape)];
        Children = [new Dimmer(), _welcomeGround, .. _pages];
    }

    public event Action<Dictionary<string, int>>? OnClosed;

    public ConsentStorage ConsentStorage { get; private set; } = null!;

    public GDPRManager GdprManager { get; private set; } = null!;

    public void DisplayPopup(GDPRManager gdprManager)
    {
        GdprManager = gdprManager;
        ConsentStorage = ServicesManager.Require<ConsentStorage>();
        var isFirst = ConsentStorage.NeedsStartPopup();
        _welcomeGround.SetActive(isFirst);
        if (isFirst)
            DisplayFirstPage();
        else
            DisplayMainPage();
    }

    public void DisplayFirstPage() => SwitchPage(PageName.FirstPage, data: null);

    public void DisplayMainPage() => SwitchPage(PageName.MainPage, ConsentStorage.GetConsentMap());

    public void DisplayPartnersPage(object? data) => SwitchPage(PageName.Partners, data);

    public void ClosePopup(Dictionary<string, int> consentMap) => OnClosed?.Invoke(consentMap);

    /// <summary>A page is filled once, so the main page keeps its switches while the player looks at partners.</summary>
    public void SwitchPage(PageName name, object? data)
    {
        var page = _pages[(int)name];
        foreach (var each in _pages)
            each.SetActive(each == page);

        if (page.AlreadyInitialized)
            page.UpdateData(data);
        else
            page.Init(this, data);
    }

    [Template(GdprQorvelPopupController.Folder + GdprQorvelPopupController.Portrait)]
    private static GdprPopupBehaviour BuildPortrait() =>
        new(new PopupShape(Sizes.PopupWidth, PictureHeight: 400f, ListHeight: 1000f));

    [Template(GdprQorvelPopupController.Folder + GdprQorvelPopupController.Landscape)]
    private static GdprPopupBehaviour BuildLandscape() =>
        new(new PopupShape(Screen.Width - 2 * Sizes.Margin, PictureHeight: 190f, ListHeight: 440f));
}

/*
 * Gives the popup's pages their common frame, texts and links. A subclass constructor builds its
 * content with Frame, Paragraph, Choice and LinksLine, which note each label and its keys in
 * LocalizedTexts. Init, run when the page is first shown, translates those labels, marks the
 * links, applies the font and scrolls to the top. OnPointerClick then opens the address behind a
 * tapped link. Frame must be called during construction, because OnEnable animates the frame it
 * stores.
 */
namespace Qorvel.GDPR;

/// <summary>A label with the key of its text, and of another text for a player who limits ad tracking.</summary>
internal sealed record LocalizedText(Label TextLabel, string TextKey, string LatTextKey);

/// <summary>A page of the own popup: a frame of translated texts, with links to the terms and the privacy policy.</summary>
internal abstract class AbstractPage : UiComponent, IPointerClickHandler
{
    private const string TermsKey = "terms";
    private const string PrivacyPolicyKey = "privacy";

    private readonly List<LocalizedText> LocalizedTexts = [];
    private Label? BodyLabel;
    private PopupFrame _frame = null!;

    protected AbstractPage() => StartsActive = false;

    public GdprPopupBehaviour MainBehaviour { get; private set; } = null!;

    public bool AlreadyInitialized { get; private set; }

    public bool IsLat { get; private set; }

    public GdprConfig Config { get; } = GdprConfig.Instance ?? new();

    protected Scrollbar? VerticalScrollbar { get; init; }

    public virtual void Init(GdprPopupBehaviour mainBehaviour, object? data)
    {
        MainBehaviour = mainBehaviour;
        // From now on GdprPopupBehaviour.SwitchPage calls UpdateData for this page instead of
        // Init.
        AlreadyInitialized = true;
        IsLat = mainBehaviour.GdprManager.IsLat;
        // The second key is used only if the player limits ad tracking and the key is not empty.
        // "FIRST_PAGE_BODY" then gives way to "FIRST_PAGE_BODY_LAT", while a label without such a
        // key reads the same for both.
        foreach (var (label, key, latKey) in LocalizedTexts)
            Translate(label, IsLat && latKey.Length > 0 ? latKey : key);

        // Without an address there is nothing to read, and the line would promise a link.
        BodyLabel?.SetActive(Config.GetTermsUrl().Length > 0 || Config.GetPrivacyPolicyUrl().Length > 0);
        // Comes after the translation loop, because Link searches the translated line for the
        // words to mark.
        Link("FIRST_PAGE_LINKS_TERMS", TermsKey);
        Link("FIRST_PAGE_LINKS_PRIVACY", PrivacyPolicyKey);
        SetCustomFontsToTexts(this);
        StartRoutine(ScrollToTop());
    }

    /// <summary>
    /// Does nothing unless overridden, which is how MainPage ignores the stored map on a return
    /// from the partners and keeps its switches.
    /// </summary>
    public virtual void UpdateData(object? data)
    {
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (BodyLabel is { IsActiveAndEnabled: true } && BodyLabel.LinkAt(pointer.Position) is { } link)
            Shell.OpenLink(UrlOf(link));
    }

    /// <summary>A label whose key has no translation keeps its text.</summary>
    public void Translate(Label label, string key) => label.Text = Config.GetTranslation(key) ?? label.Text;

    protected void SetCustomFontsToTexts(Node root)
    {
        if (Config.GetFontAsset() is not { } font)
            return;

        // Inactive labels are included, so hidden parts have the font when they are shown.
        foreach (var label in root.GetAllInChildren<Label>(includeInactive: true))
            label.Style = label.Style with { Font = font };
    }

    protected override void OnEnable()
    {
        _frame.Transform.LocalScale = new Vector3(0.85f);
        _frame.Transform.TweenScale(1f, 0.28f).WithEase(Ease.OutBack);
    }

    protected PopupFrame Frame(PopupShape shape, string titleKey, params IEnumerable<Node> content)
    {
        _frame = new PopupFrame("")
        {
            Place = Place.Center(shape.Width, 0f, y: -30f),
            With = [new Column(Sizes.Gap) { Padding = Sizes.PopupPadding }],
            Children = content,
        };
        Localized(_frame.Title, titleKey);
        return _frame;
    }

    protected Label Paragraph(TextStyle style, string key, string latKey = "") =>
        Localized(new Label("", style) { Wrap = true }, key, latKey);

    /// <summary>
    /// Sets BodyLabel. On a page that never calls this it stays null, and the link steps and taps
    /// do nothing.
    /// </summary>
    protected Label LinksLine() => BodyLabel = Paragraph(TextStyles.Caption, "FIRST_PAGE_LINKS");

    protected SlabButton Choice(Tone tone, Action onClick, Place place, TextStyle style, string key, string latKey = "")
    {
        // "OK" stays on the button if its key has no translation.
        var button = new SlabButton(tone, "OK", onClick, style: style) { Place = place };
        Localized(button.Face.Label, key, latKey);
        return button;
    }

    private Label Localized(Label label, string key, string latKey = "")
    {
        LocalizedTexts.Add(new LocalizedText(label, key, latKey));
        return label;
    }

    private string UrlOf(string link) => link == TermsKey ? Config.GetTermsUrl() : Config.GetPrivacyPolicyUrl();

    private void Link(string wordsKey, string link)
    {
        // Words without a translation or an address stay plain text; otherwise each occurrence in
        // the line becomes a link.
        if (Config.GetTranslation(wordsKey) is { Length: > 0 } words && UrlOf(link).Length > 0)
            BodyLabel?.Text = BodyLabel.Text.Replace(words, $"<u><link=\"{link}\">{words}</link></u>");
    }

    private IEnumerator<Wait> ScrollToTop()
    {
        // The frame's wait lets a subclass finish its own Init first: MainPage adds its rows only
        // after base.Init has started this routine.
        yield return Wait.Frame;
        VerticalScrollbar?.Value = 1f;
    }
}

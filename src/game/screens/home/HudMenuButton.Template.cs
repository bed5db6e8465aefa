namespace Game.Screens;

public sealed partial class HudMenuButton
{
    private const float _heightDisplacement = 56f;

    private readonly Sprite _enabledTabImg = Skins.Slab(Tone.Gold);
    private readonly Sprite _disabledTabImg = Skins.Slab(Tone.Navy);
    private readonly ButtonView _buttonView;
    private readonly Image _bg;
    private readonly UiRect _container;
    private readonly Label _title;
    private readonly Group _unlockedState;
    private readonly Icon _lockedState;

    public HudMenuButton(
        EContext context, string title, string icon, string tagId, EButtonState initialState = EButtonState.BLOCKED,
        Node? badge = null)
    {
        (Context, _initialButtonState) = (context, initialState);

        // The slab's lower edge lies below the screen, and the title hangs under the icon, so both rise as the tab grows.
        _bg = new Image(_disabledTabImg) { Place = Place.Fill(bottom: -60f) };
        _title = new Label(title, TextStyles.Outlined) { Place = Place.TopBand(56f, y: -128f), Alpha = 0f };
        _unlockedState = new Group { Children = [new Icon(icon) { Place = Place.Top(116f, 116f, y: -14f) }, _title] };
        _lockedState = new Icon("Lock") { Place = Place.Center(80f, 80f) };
        _buttonView = new ButtonView
        {
            Place = Place.Fill().PivotedAt(0.5f, 0f),
            With = [new TutorialTag(tagId)],
            // The badge hangs on the button, so that a tutorial which lifts the button lifts its badge too.
            Children = badge is null ? [_bg, _unlockedState, _lockedState] : [_bg, _unlockedState, _lockedState, badge],
        };
        _container = _buttonView.Rect;
        Children = [_buttonView];
    }
}

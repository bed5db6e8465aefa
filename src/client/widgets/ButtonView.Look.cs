namespace Qorvel.Client;

public partial class ButtonView
{
    private static readonly Color DisabledColor = new(0.5f, 0.5f, 0.5f);

    // Held only while the button looks disabled.
    private Sprite? _activeSprite;
    private Color? _activeColor;

    /// <summary>A themed slab as image, label and disabled look. It gives the usual size to a button without a place.</summary>
    public ButtonFace? Face
    {
        get;
        init
        {
            field = value ?? throw new ArgumentNullException(nameof(value));
            (Image, TextLabel, DisabledSprite) = (value, value.Label, Skins.Slab(Tone.Grey));
            value.Transform.SetParent(Transform);
            value.Transform.SetAsFirstSibling();
            if (Place != Place.Fill())
                return;
            Place = Text == ""
                ? Place.Size(Sizes.IconButton, Sizes.IconButton)
                : Place.Size(Sizes.ButtonWidth, Sizes.ButtonHeight);
        }
    }

    /// <summary>The element that shows whether the button is enabled.</summary>
    public Image? Image { get; init; }

    public Label? TextLabel { get; init; }

    /// <summary>Without one, a disabled button's image is darkened instead.</summary>
    public Sprite? DisabledSprite { get; init; }

    public string Text
    {
        get => TextLabel?.Text ?? "";
        set => TextLabel?.Text = value;
    }

    public Color TextColor
    {
        get => TextLabel?.Color ?? Color.White;
        set => TextLabel?.Color = value;
    }

    public Sprite? Sprite
    {
        get => Image?.Sprite;
        set => Image?.Sprite = value;
    }

    public Color Color
    {
        get => Image?.Color ?? Color.White;
        set => Image?.Color = value;
    }

    private void ShowEnabled()
    {
        if (Image is null || (_enabled && _activeColor is null))
            return;

        if (_activeColor is null)
            (_activeSprite, _activeColor) = (Sprite, Color);
        if (DisabledSprite is null)
            Color = _enabled ? _activeColor.Value : DisabledColor;
        else
            Sprite = _enabled ? _activeSprite : DisabledSprite;
        if (_enabled)
            (_activeSprite, _activeColor) = (null, null);
    }
}

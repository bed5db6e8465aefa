/*
 * Holds the button's look and switches it between enabled and disabled. Face sets image, label and
 * disabled sprite together; a button without a face can set them singly. ShowEnabled runs when
 * Enabled is set, and on creation if the button is disabled; it saves the active look on disabling
 * and puts it back on enabling.
 */
namespace Qorvel.Client;

public partial class ButtonView
{
    private static readonly Color DisabledColor = new(0.5f, 0.5f, 0.5f);

    private readonly Image? _image;
    private readonly Label? _textLabel;
    private readonly Sprite? _disabledSprite;

    // Held only while the button looks disabled.
    private Sprite? _activeSprite;
    /// <summary>
    /// Also tells ShowEnabled whether a look is saved, which the sprite can't, as it may be null
    /// itself.
    /// </summary>
    private Color? _activeColor;

    /// <summary>A themed slab as image, label and disabled look. It gives the usual size to a button without a place.</summary>
    public ButtonFace? Face
    {
        get;
        init
        {
            field = value ?? throw new ArgumentNullException(nameof(value));
            (_image, _textLabel, _disabledSprite) = (value, value.Label, Skins.Slab(Tone.Grey));
            value.Transform.SetParent(Transform);
            // Keeps the face behind the button's other children.
            value.Transform.SetAsFirstSibling();
            // Any place other than Fill counts as chosen and is kept.
            if (Place != Place.Fill())
                return;
            // Text reads the label assigned above, so a button with an icon and no text gets the
            // square size.
            Place = Text == ""
                ? Place.Size(Sizes.IconButton, Sizes.IconButton)
                : Place.Size(Sizes.ButtonWidth, Sizes.ButtonHeight);
        }
    }

    /// <summary>The element that shows whether the button is enabled.</summary>
    public Image? Image
    {
        get => _image;
        init => _image = value;
    }

    public Label? TextLabel
    {
        get => _textLabel;
        init => _textLabel = value;
    }

    /// <summary>Without one, a disabled button's image is darkened instead.</summary>
    public Sprite? DisabledSprite
    {
        get => _disabledSprite;
        init => _disabledSprite = value;
    }

    public string Text
    {
        get => _textLabel?.Text ?? "";
        set => _textLabel?.Text = value;
    }

    public Color TextColor
    {
        get => _textLabel?.Color ?? Color.White;
        set => _textLabel?.Color = value;
    }

    public Sprite? Sprite
    {
        get => _image?.Sprite;
        set => _image?.Sprite = value;
    }

    public Color Color
    {
        get => _image?.Color ?? Color.White;
        set => _image?.Color = value;
    }

    private void ShowEnabled()
    {
        // Enabling a button that does not look disabled has nothing to restore.
        if (_image is null || (_enabled && _activeColor is null))
            return;

        // Saved only on the first disabling; a repeat would store the disabled look as the active
        // one.
        if (_activeColor is null)
            (_activeSprite, _activeColor) = (Sprite, Color);
        if (_disabledSprite is null)
            Color = _enabled ? _activeColor.Value : DisabledColor;
        else
            Sprite = _enabled ? _activeSprite : _disabledSprite;
        // Cleared so that the next disabling saves the look afresh, with any colour or sprite set
        // in the meantime.
        if (_enabled)
            (_activeSprite, _activeColor) = (null, null);
    }
}

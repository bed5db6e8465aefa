namespace Qorvel.Client;

/// <summary>
/// The button of every screen: it squashes, sounds and reports clicks. <c>new ButtonView(Tone.Green, "PLAY", Play)</c> is
/// themed, and so is any subclass with <c>{ Face = new(Tone.Green, "PLAY") }</c>; without a face, its children are its look.
/// </summary>
public partial class ButtonView : UiComponent, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private readonly QorTweenSequence _pointerDownTweenData = QorTweenSequence.Together(QorTweenData.Scale(null, 0.93f, 0.06f));
    private readonly QorTweenSequence _pointerUpTweenData =
        QorTweenSequence.Together(QorTweenData.Scale(null, 1f, 0.18f, Ease.OutBack));
    private readonly Action? _onClick;
    private bool _enabled = true;
    private ClipId _onClickSound = Sounds.Tap;
    private bool _isPressed;

    public ButtonView()
    {
    }

    public ButtonView(Tone tone, string text = "", Action? onClick = null, string? icon = null, TextStyle? style = null)
    {
        Face = new ButtonFace(tone, text, icon, style);
        _onClick = onClick;
    }

    public event Action? OnClick;

    /// <summary>The template's own listener; it runs after those of <see cref="OnClick"/>.</summary>
    public Action? Clicked { init => _onClick = value; }

    public ClipId ClickSound
    {
        get => _onClickSound;
        set => _onClickSound = value;
    }

    /// <summary>A disabled button looks it, and neither moves, sounds nor reports. It still takes the pointer.</summary>
    public new bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            ShowEnabled();
        }
    }

    /// <summary>The red cross on a <see cref="PopupFrame"/>'s corner.</summary>
    public static ButtonView CloseCross(Action? onClick = null) => new(Tone.Red, onClick: onClick, icon: "Close")
    {
        Name = "Close",
        Place = PopupFrame.CloseCorner,
        IgnoresLayout = true,
        ClickSound = Sounds.Back,
    };

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        _isPressed = _enabled;
        if (!_isPressed)
            return;
        _pointerUpTweenData.Stop();
        _pointerDownTweenData.Play(Squashed);
    }

    // Goes by the press, not by the switch, so that a button disabled under the finger does not stay squashed.
    public virtual void OnPointerUp(PointerEvent pointer) => Release();

    public virtual void OnPointerClick(PointerEvent pointer) => OnClicked();

    public virtual void OnClicked()
    {
        if (!_enabled)
            return;
        OnClick?.Invoke();
        _onClick?.Invoke();
        _onClickSound.Play();
    }

    protected sealed override void OnCreate() => OnViewCreated();

    /// <summary>The creation hook; an override calls the base.</summary>
    protected virtual void OnViewCreated()
    {
        if (!_enabled)
            ShowEnabled();
    }

    protected override void OnDisable() => Release();

    // A face squashes alone, which leaves the button whole for the pointer and its scale free for other animations.
    private Node Squashed => Face ?? (Node)this;

    private void Release()
    {
        if (!_isPressed)
            return;
        _isPressed = false;
        _pointerDownTweenData.Stop();
        _pointerUpTweenData.Play(Squashed);
    }
}

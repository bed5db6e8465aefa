/*
 * Joins a tap sound, a slab face and a press animation into one button. Only the face is scaled,
 * so the button's own rectangle keeps its size during a press.
 */
namespace Qorvel.Theme;

/// <summary>A button that squashes under the finger, for screens that stand below the client's services.</summary>
public class SlabButton : Button, IPointerDownHandler, IPointerUpHandler
{
    public SlabButton(Tone tone, string text = "", Action? onClick = null, string? icon = null, TextStyle? style = null)
        : base(TapSound.With(onClick))
    {
        // Without a text the button is a square of 116, otherwise 440 by 140.
        Place = text == "" ? Place.Size(Sizes.IconButton, Sizes.IconButton) : Place.Size(Sizes.ButtonWidth, Sizes.ButtonHeight);
        Children = [Face = new ButtonFace(tone, text, icon, style)];
    }

    public ButtonFace Face { get; }

    /// <summary>
    /// A button that is not interactable gets a target of 1 and so does not shrink.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer) => ScaleFace(Interactable ? 0.93f : 1f, 0.06f, Ease.OutQuad);

    public void OnPointerUp(PointerEvent pointer) => ScaleFace(1f, 0.18f, Ease.OutBack);

    protected override void OnDisable()
    {
        // Disabled in mid-press, the face would otherwise come back partly shrunk.
        Face.Transform.KillTweens();
        Face.Transform.LocalScale = Vector3.One;
    }

    private void ScaleFace(float to, float seconds, Ease ease)
    {
        // A quick tap releases before the press tween ends, and two tweens would pull at the same
        // scale.
        Face.Transform.KillTweens();
        Face.Transform.TweenScale(to, seconds).WithEase(ease);
    }
}

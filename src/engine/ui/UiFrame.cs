namespace Zestory.Engine;

/// <summary>What an object inherits down the tree. Drawing, clipping and the pointer all go by the same frame.</summary>
internal readonly record struct UiFrame(
    Matrix3x2 ToScreen, Rect Rect, Rect Clip, float Alpha, bool BlocksInput, bool Interactable)
{
    private static UiFrame WholeScreen => new(Matrix3x2.Identity, Screen.Bounds, Screen.Bounds, 1f, true, true);

    public static UiFrame Of(Transform? transform) => transform is null ? WholeScreen : Of(transform.Parent).Enter(transform);

    /// <summary>The frame of a child of this frame's object.</summary>
    public UiFrame Enter(Transform child)
    {
        var frame = child switch
        {
            UiRect { HangsInWorld: true } pinned => this with { ToScreen = Pin(pinned), Rect = pinned.RectIn(default) },
            UiRect rect =>
                this with { ToScreen = Flat(rect, rect.LocalScale, rect.PositionIn(Rect)) * ToScreen, Rect = rect.RectIn(Rect) },
            _ => this with { ToScreen = Flat(child, child.LocalScale, child.LocalPosition.AsVector2()) * ToScreen },
        };
        foreach (var component in child.SceneObject.Components)
        {
            if (component.Enabled)
                frame = frame.With(component);
        }
        return frame;
    }

    public Rect BoundsOnScreen(Rect area)
    {
        var half = area.Size / 2f;
        var reach = Vector2.Abs(new Vector2(ToScreen.M11, ToScreen.M12) * half.X)
            + Vector2.Abs(new Vector2(ToScreen.M21, ToScreen.M22) * half.Y);
        return Rect.Around(Vector2.Transform(area.Center, ToScreen), reach * 2f);
    }

    /// <summary>Not a number when the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreen, out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    private static Matrix3x2 Pin(UiRect rect) => Camera.Main?.WorldToScreen(rect.Position) is { Z: > 0f } point
        ? Flat(rect, rect.WorldScale, point.AsVector2())
        : default;

    // Seen straight on, so that a turn about y narrows a card as it flips.
    private static Matrix3x2 Flat(Transform transform, Vector3 scale, Vector2 position)
    {
        var turn = transform.LocalRotation.IsIdentity
            ? Matrix4x4.Identity : Matrix4x4.CreateFromQuaternion(transform.LocalRotation);
        return new Matrix3x2(
            turn.M11 * scale.X, turn.M12 * scale.X, turn.M21 * scale.Y, turn.M22 * scale.Y, position.X, position.Y);
    }

    private UiFrame With(Component component) => component switch
    {
        VisibilityGroup group => this with
        {
            Alpha = Alpha * Maths.Clamp01(group.Alpha),
            BlocksInput = BlocksInput && group.BlocksInput,
            Interactable = Interactable && group.Interactable,
        },
        Mask => this with { Clip = Clip.Intersect(BoundsOnScreen(Rect)) },
        Canvas => this with { Clip = Screen.Bounds },
        _ => this,
    };
}

namespace Game.Theme;

/// <summary>Holds a design of a fixed size, and scales it as a whole to fit its parent.</summary>
public sealed class FitBox : UiComponent
{
    public FitBox(Vector2 designSize) => Place = Place.Center(designSize.X, designSize.Y);

    protected override void OnEnable() => Fit();

    protected override void OnLateUpdate()
    {
        Ui.LayOut();
        Fit();
    }

    private void Fit()
    {
        if (Transform.Parent is not UiRect parent)
            return;

        var ratios = parent.Size / Rect.SizeDelta;
        Transform.LocalScale = new Vector3(MathF.Min(ratios.X, ratios.Y));
    }
}

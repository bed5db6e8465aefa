/*
 * Builds two bars for a station, tilted like the camera, and shows one of them at most.
 * StartCooking colours and empties both fills, then picks the bar. SetProgress writes to both, so
 * Show can switch bars midway without losing progress.
 */
namespace Game.Kitchen;

/// <summary>The bar on a station's front edge. The player's food that cooks by itself gets a larger one, with a clock.</summary>
public sealed class FurnitureCookingProgressView : Component
{
    private const float Rim = 0.08f;

    private readonly SceneObject _defaultBar;
    private readonly SceneObject _automaticBar;
    private readonly SpriteRenderer _defaultFill;
    private readonly SpriteRenderer _automaticFill;

    public FurnitureCookingProgressView()
    {
        // Sorted above the track and the fill, which take Bar and Bar + 1.
        SpriteRenderer clock = Overlays.Picture("Clock", 0.34f, KitchenOrder.Bar + 2);
        clock.Transform.LocalPosition = new Vector3(-0.4f, 0f, 0f);
        LocalPosition = new Vector3(0f, StationModel.CounterHeight, -0.44f);
        LocalEuler = MatchCamera.Tilt;
        Children =
        [
            _defaultBar = Bar(new Vector2(0.8f, 0.2f), out _defaultFill),
            _automaticBar = Bar(new Vector2(0.86f, 0.25f), out _automaticFill),
        ];
        clock.Transform.SetParent(_automaticBar.Transform);
        // The spot counts only while enabled, so it keeps bubbles away just while this bar is
        // showing.
        _automaticBar.Add(new KeepClear(radius: 0.3f));
    }

    public void StartCooking(bool isRealPlayer, bool automatic)
    {
        (_defaultFill.Color, _defaultFill.EndColor) = (_automaticFill.Color, _automaticFill.EndColor) = isRealPlayer
            ? (KitchenColors.PlayerMain, KitchenColors.PlayerSecondary)
            : (KitchenColors.RivalMain, KitchenColors.RivalSecondary);
        SetProgress(0f);
        // Both must hold: a rival's food that cooks by itself gets the default bar.
        Show(automatic && isRealPlayer);
    }

    public void Show(bool automatic)
    {
        _defaultBar.SetActive(!automatic);
        _automaticBar.SetActive(automatic);
    }

    /// <summary>
    /// Out-of-range values are clamped: 1.3 shows a full bar.
    /// </summary>
    public void SetProgress(float fraction) => _defaultFill.Fill = _automaticFill.Fill = Maths.Clamp01(fraction);

    public void Hide()
    {
        _defaultBar.SetActive(false);
        _automaticBar.SetActive(false);
    }

    /// <summary>
    /// The fill is smaller than its track by Rim on each axis, so 0.8 by 0.2 holds 0.72 by 0.12,
    /// leaving an edge of 0.04 all round.
    /// </summary>
    private static SceneObject Bar(Vector2 size, out SpriteRenderer fill) => new("Bar")
    {
        StartsActive = false,
        Children =
        [
            Overlays.Pill(size, KitchenColors.Track, KitchenOrder.Bar),
            fill = Overlays.Pill(size - new Vector2(Rim), KitchenColors.Plain, KitchenOrder.Bar + 1),
        ],
    };
}

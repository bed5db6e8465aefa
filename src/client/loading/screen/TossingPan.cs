/*
 * Works out the pan's tilt and each food's place and turn from one number, the share of the
 * current toss from 0 to 1. OnUpdate adds up the time and wraps it every 1.5 seconds, and Pose
 * does the rest.
 */
namespace Qorvel.Client;

/// <summary>A pan over a flame that tosses its vegetables, again and again.</summary>
internal sealed class TossingPan : UiComponent
{
    private const float SecondsPerToss = 1.5f;
    private const float FoodSize = 150f;
    /// <summary>
    /// LoadingScreenView places this component 114 to the right, which brings the bowl back to the
    /// middle of the screen.
    /// </summary>
    private const float BowlX = -114f;
    private const float RestY = 56f;

    // Shares of one toss.
    private const float Flick = 0.3f;
    private const float Flight = 0.62f;
    /// <summary>
    /// The last of the five foods starts at 4 * 0.035 = 0.14 and lands at 0.76. With more foods or
    /// a longer flight that must stay below 1, or the last ones jump when the toss starts again.
    /// </summary>
    private const float Stagger = 0.035f;

    private static readonly (string Id, float X, float Height)[] Foods =
    [
        ("Broccoli", -150f, 210f), ("Carrot", 150f, 200f), ("Mushroom", -76f, 320f), ("Cheese", 78f, 310f), ("Tomato", 0f, 370f),
    ];

    private readonly Icon[] _foods =
        Array.ConvertAll(Foods, food => new Icon(food.Id) { Place = Place.Center(FoodSize, FoodSize) });
    private readonly Icon _flames = new("LoadingFlames") { Place = Place.Center(280f, 110f, BowlX, -113f).PivotedAt(0.5f, 0f) };
    private readonly Icon _pan = new("LoadingPan") { Place = Place.Center(720f, 200f).PivotedAt(0.9f, 0.7f) };
    private float _seconds;

    public TossingPan() => Children = [_flames, .. _foods, _pan];

    protected override void OnEnable() => Pose(0f);

    protected override void OnUpdate()
    {
        _seconds += Clock.DeltaTime;
        _flames.Transform.LocalScale =
            new Vector3(1f + 0.04f * MathF.Sin(_seconds * 13f), 1f + 0.08f * MathF.Sin(_seconds * 17f), 1f);
        Pose(_seconds / SecondsPerToss % 1f);
    }

    private void Pose(float toss)
    {
        // Half a sine wave: the tilt is greatest, 7 degrees, at 0.15 of the toss and gone at 0.3.
        _pan.Transform.LocalEuler = new Vector3(0f, 0f, -7f * MathF.Sin(MathF.PI * Maths.InverseLerp(0f, Flick, toss)));
        for (int i = 0; i < _foods.Length; i++)
        {
            float flown = Maths.InverseLerp(i * Stagger, i * Stagger + Flight, toss);
            // A parabola, 0 at both ends and 1 halfway, where Tomato reaches 56 + 370 = 426.
            float arc = 4f * flown * (1f - flown);
            _foods[i].Rect.AnchoredPosition = new Vector2(BowlX + Foods[i].X * (1f + 0.9f * arc), RestY + Foods[i].Height * arc);
            // A full turn ends as it began, so nothing jumps when the toss repeats.
            _foods[i].Transform.LocalEuler = new Vector3(0f, 0f, (i % 2 == 0 ? 360f : -360f) * flown);
        }
    }
}

/*
 * Paints the gradient, then lays ingredient pictures over it in staggered rows, worked out afresh
 * at each draw from the row and column numbers, so the pattern stays the same without being
 * stored.
 */
namespace Qorvel.Theme;

/// <summary>A screen's ground: a gradient, faintly strewn with ingredients.</summary>
public class Backdrop : Image
{
    private const float Pitch = 216f;
    private const float FoodSize = 104f;

    private static readonly Color Faint = Color.White.WithAlpha(0.11f);

    /// <summary>
    /// Without the atlas the list is empty, and the row loop's check then prevents a remainder by
    /// zero.
    /// </summary>
    private readonly Sprite[] _foods = [.. Assets.Find<SpriteAtlas>("ingredients")?.Sprites ?? []];

    public Backdrop(Gradient? colors = null) => Gradient = colors ?? Palette.Lagoon;

    protected override void Draw(in UiPainter painter)
    {
        base.Draw(painter);
        var area = painter.Rect;
        for (int row = 0; row * Pitch < area.Height - FoodSize && _foods.Length > 0; row++)
        {
            // Odd rows shift by half a pitch: centres lie at 108 and 324 in row 0, at 216 and 432
            // in row 1.
            for (int column = 0; (column + 0.5f + row % 2 / 2f) * Pitch < area.Width - FoodSize / 2f; column++)
            {
                var centre = new Vector2(area.Left + (column + 0.5f + row % 2 / 2f) * Pitch, area.Top - (row + 0.45f) * Pitch);
                var picture = _foods[(row * 7 + column * 5) % _foods.Length].GetRegionIfReady(FoodSize * painter.PixelsPerUnit);
                // Gives five tilts from -0.44 to 0.44; row 1, column 2 gives 7 % 5 = 2, which is
                // upright.
                float tilt = (row * 3 + column * 2) % 5 * 0.22f - 0.44f;
                // A picture that is not ready is left out of this draw.
                if (picture is not null)
                    painter.Quad(picture, centre, new Vector2(FoodSize), tilt, Faint * Color);
            }
        }
    }
}

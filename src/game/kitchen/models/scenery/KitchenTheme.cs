namespace Game.Kitchen;

/// <summary>A league's look: the colours of its furniture, its floor and back wall, and the world outside.</summary>
public abstract class KitchenTheme
{
    /// <summary>How far the floor stands above the ground outside.</summary>
    private protected const float Plinth = 0.3f;

    private const float Rim = 0.2f;

    private protected KitchenTheme(string id, uint cabinets, uint tops, uint handles) =>
        (Id, Furniture) = (id, new Material(Color.Hex(cabinets), Color.Hex(tops), Color.Hex(handles)));

    public static IReadOnlyList<KitchenTheme> All { get; } =
        [new CornerDiner(), new HarbourBistro(), new AlpineLodge(), new StarlightPalace()];

    /// <summary>The league's id.</summary>
    public string Id { get; }

    public Material Furniture { get; }

    private protected abstract Paint RimPaint { get; }

    /// <summary>The first theme stands in for an unknown id.</summary>
    public static KitchenTheme Get(string leagueId) => All.FirstOrDefault(theme => theme.Id == leagueId) ?? All[0];

    /// <summary>The floor of so many tiles, centred on the origin at height 0, and the wall behind it.</summary>
    internal void AddRoom(MeshBuilder b, int width, int depth)
    {
        b.Box(new(0f, -Plinth / 2f - 0.01f, 0f), new(width + 2f * Rim, Plinth, depth + 2f * Rim), RimPaint, 0.04f);
        AddFloor(b, width, depth);
        using (b.At(new(0f, 0f, depth / 2f + 0.03f)))
            AddWall(b, width + Rim);
    }

    /// <summary>Ground as far as the camera sees, and what stands on it round a room.</summary>
    internal void AddOutdoors(MeshBuilder b, int width, int depth)
    {
        using (b.At(new(0f, -Plinth, 0f)))
        {
            AddGround(b, new Vector2(width, depth), new Random(width * depth));
            b.Patch(new(0.12f, 0.02f, -0.16f), new(width + 2f * Rim, depth + 2f * Rim), Paints.Shadow);
            using (b.At(new(0f, 0f, depth / 2f + Rim)))
                AddBehind(b);
            using (b.At(new(0f, 0f, -depth / 2f - Rim)))
                AddInFront(b);
            foreach (float z in Shapes.Spread(3, depth))
                b.BothSides(() => AddBeside(b, new(width / 2f + 1.15f, 0f, z + 0.6f)));
        }
    }

    /// <summary>What stands behind a room, once more and farther off, for a camera that looks over the wall.</summary>
    internal void AddDistance(MeshBuilder b, int depth)
    {
        using (b.At(new(0.3f, -Plinth, depth / 2f + 11f), scale: new Vector3(-1.3f, 1.3f, 1.3f)))
            AddBehind(b);
    }

    /// <summary>A chequer of whole tiles.</summary>
    private protected static void AddChequer(MeshBuilder b, int width, int depth, Paint light, Paint dark)
    {
        for (int i = 0; i < width * depth; i++)
        {
            (int row, int column) = Math.DivRem(i, width);
            var middle = new Vector3(column + 0.5f - width / 2f, 0f, row + 0.5f - depth / 2f);
            b.Patch(middle, Vector2.One, (row + column) % 2 == 0 ? light : dark);
        }
    }

    /// <summary>Planks or flagstones of slightly differing shades, each row shifted by half a piece.</summary>
    private protected static void AddCourses(MeshBuilder b, int width, int depth, Vector2 piece, float gap, Paint paint)
    {
        var random = new Random(depth);
        int row = 0;
        b.Patch(new(0f, -0.004f, 0f), new(width, depth), paint.Darker(0.18f));
        foreach (float z in Shapes.Spread((int)(depth / piece.Y), depth))
        {
            for (float x = -width / 2f - row++ % 2 * piece.X / 2f; x < width / 2f; x += piece.X)
            {
                float left = MathF.Max(x, -width / 2f), right = MathF.Min(x + piece.X, width / 2f);
                b.Patch(new((left + right) / 2f, 0f, z), new(right - left - gap, piece.Y - gap),
                    paint.Darker(0.07f * random.NextSingle()));
            }
        }
    }

    /// <summary>A plain of one colour and points strewn over the part of it that the camera sees.</summary>
    private protected static IEnumerable<Vector3> AddPlain(MeshBuilder b, Paint paint, Random random, int points)
    {
        b.Patch(new(0f, 0f, 30f), new(120f, 120f), paint.Flat);
        return [.. Enumerable.Range(0, points).Select(_ => new Vector3(Between(-8f, 8f), 0.006f, Between(-11f, 32f)))];

        float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());
    }

    private protected abstract void AddFloor(MeshBuilder b, int width, int depth);

    /// <summary>Its face is at z = 0; counters hide it up to their height.</summary>
    private protected abstract void AddWall(MeshBuilder b, float width);

    private protected abstract void AddGround(MeshBuilder b, Vector2 room, Random random);

    /// <summary>The origin is on the ground at the room's back edge.</summary>
    private protected abstract void AddBehind(MeshBuilder b);

    /// <summary>The origin is on the ground at the room's front edge. Keep it low, or it hides the counters.</summary>
    private protected abstract void AddInFront(MeshBuilder b);

    /// <summary>One of the things that line the room's sides.</summary>
    private protected abstract void AddBeside(MeshBuilder b, Vector3 foot);
}

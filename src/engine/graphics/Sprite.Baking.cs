using SkiaSharp;

namespace Zestory.Engine;

public sealed partial class Sprite
{
    private const int SmallestStep = -7;
    private const int StepCount = 14;
    private const float LongestSide = 1400f;

    private readonly Raster?[] _baked = new Raster?[StepCount];
    private readonly Task<Raster>?[] _baking = new Task<Raster>?[StepCount];

    /// <summary>
    /// The pixels to show when the whole sprite is this many window pixels wide. Only the first size ever asked for is baked
    /// within the call; for any other, the nearest size at hand serves until a worker has painted it.
    /// </summary>
    public TextureRegion GetRegion(float widthInPixels) => Nearest(widthInPixels) ?? BakeNow(StepFor(widthInPixels));

    /// <summary>
    /// Like <see cref="GetRegion"/>, but a frame never waits for a file to be read: null until a worker has done that.
    /// A stepped host does wait, so that its pictures are complete.
    /// </summary>
    public TextureRegion? GetRegionIfReady(float widthInPixels)
    {
        if (!IsReadFromFile || Worker.RunsInline)
            return GetRegion(widthInPixels);
        var region = Nearest(widthInPixels);
        if (region is null && !Array.Exists(_baking, static task => task is not null))
            BakeLater(StepFor(widthInPixels));
        return region;
    }

    /// <summary>Paints the sprite on a worker for this width in window pixels, so that its first showing costs nothing.</summary>
    internal Task Prewarm(float widthInPixels)
    {
        int step = StepFor(widthInPixels);
        return _paint is null || _baked[step - SmallestStep] is not null ? Task.CompletedTask : BakeLater(step);
    }

    private TextureRegion? Nearest(float widthInPixels)
    {
        if (_fixedRegion is { } region)
            return region;

        int step = StepFor(widthInPixels);
        if (Collect(step) is { } exact)
            return exact.Region;
        for (int distance = 1; distance < StepCount; distance++)
        {
            if ((Collect(step + distance) ?? Collect(step - distance)) is not { } nearest)
                continue;
            BakeLater(step);
            return nearest.Region;
        }
        return null;
    }

    private int StepFor(float widthInPixels)
    {
        int largest = IsSoft ? 0 : (int)MathF.Floor(2f * MathF.Log2(LongestSide / MathF.Max(Size.X, Size.Y)));
        return Math.Clamp(Math.Min(Raster.StepFor(widthInPixels / Size.X), largest), SmallestStep, SmallestStep + StepCount - 1);
    }

    private Raster? Collect(int step)
    {
        int index = step - SmallestStep;
        if (index is < 0 or >= StepCount)
            return null;
        if (_baking[index] is { IsCompletedSuccessfully: true } done)
        {
            _baked[index] ??= done.Result;
            _baking[index] = null;
        }
        return _baked[index];
    }

    private TextureRegion BakeNow(int step) => (Collect(step) ?? (_baked[step - SmallestStep] = Bake(step))).Region;

    private Task<Raster> BakeLater(int step) => _baking[step - SmallestStep] ??= StartBaking(step);

    // Apart from BakeLater, so that asking again while the worker paints allocates no closure.
    private Task<Raster> StartBaking(int step) => Task.Run(() => Bake(step));

    private Raster Bake(int step)
    {
        var size = Size * Raster.DensityOf(step);
        int width = Math.Max(1, (int)MathF.Round(size.X)), height = Math.Max(1, (int)MathF.Round(size.Y));

        // The hash of an entry covers its pixels, not its sizes: one of other sizes is painted anew and replaced.
        byte[]? key = BakedPictures.AreKept ? Source?.ReadKey() : null;
        if (key is not null && BakedPictures.Find(Source!.Entry, step, key) is { } kept
            && (kept.Width, kept.Height) == (width + 2 * Raster.Gutter, height + 2 * Raster.Gutter))
            return kept;

        int errors = Log.ErrorsOnThisThread;
        var raster = Raster.Paint(width, height, canvas => Guard.Run(() => Paint(canvas, SKRect.Create(width, height))));

        // A picture that could not be painted whole is painted again, and so reported again, by the next run. Nor is one kept
        // whose file changed while it was painted: it would be kept under the key of the drawing it is not.
        if (key is not null && Log.ErrorsOnThisThread == errors && Source!.ReadKey().AsSpan().SequenceEqual(key))
            BakedPictures.Keep(Source.Entry, step, key, raster);
        return raster;
    }
}

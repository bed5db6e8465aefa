/*
 * Maps each source to its uploaded copy, stamping it with the current frame at every lookup.
 * EndFrame counts frames and sweeps the map every 300th.
 */
using System.Runtime.InteropServices;

namespace Zestory.Desktop;

/// <summary>
/// The graphics card's copies of meshes or textures: made when first drawn, and freed after some seconds undrawn.
/// </summary>
internal sealed class UploadCache<TSource, TCopy>(Func<TSource, TCopy> upload) where TSource : class where TCopy : IDisposable
{
    private const int FramesKept = 300;

    private readonly Dictionary<TSource, (TCopy Copy, long UsedAt)> _copies = [];
    private long _frame;

    public TCopy this[TSource source]
    {
        get
        {
            ref (TCopy Copy, long UsedAt) entry =
                ref CollectionsMarshal.GetValueRefOrAddDefault(_copies, source, out bool exists);
            // The upload must not add to this cache, as growth would leave the reference stale.
            entry = (exists ? entry.Copy : upload(source), _frame);
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        if (++_frame % FramesKept != 0)
            return;
        foreach ((TSource source, (TCopy copy, long usedAt)) in _copies)
        {
            // A copy last used at frame 10 survives the sweep at 300 and goes at 600.
            if (_frame - usedAt > FramesKept && _copies.Remove(source))
                copy.Dispose();
        }
    }
}

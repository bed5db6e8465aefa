/*
 * Sorts the frames of one context into speed classes and turns the counts into a single
 * performance event. The tracker passes frame times to RegisterFrame and later calls Report, which
 * sends the average and the shares and then zeroes the counts, so no frame is reported twice.
 */
namespace Qorvel.Analytics;

public sealed partial class GamePerformanceTracker
{
    /// <summary>The frames of one screen or phase since the last report, in four classes of speed.</summary>
    private sealed class Context(string name)
    {
        private float elapsedTime;
        private int totalFrameCount;
        private int verySlowFrameCount;
        private int slowFrameCount;
        private int regularFrameCount;
        private int fastFrameCount;

        public void RegisterFrame(float deltaTime)
        {
            // The upper limits sit just below 60 and 30, so small jitter does not demote a frame:
            // 0.0167 s is about 59.9 fps and still fast, while 0.05 s is 20 fps and slow. A zero
            // delta gives infinity, not an exception, and counts as fast.
            var fps = 1 / deltaTime;
            if (fps >= 59.5f)
                fastFrameCount++;
            else if (fps >= 29.5f)
                regularFrameCount++;
            else if (fps >= 15)
                slowFrameCount++;
            else
                verySlowFrameCount++;

            elapsedTime += deltaTime;
            totalFrameCount++;
        }

        /// <summary>Sends what was counted, if anything, and starts again.</summary>
        public void Report(AnalyticsService analytics)
        {
            // The float keeps the shares below fractional: 45 of 60 frames give 0.75, where
            // integers would give 0.
            float frames = totalFrameCount;
            // The average divides frames by total time, so long frames weigh more: 0.01 s and 0.03
            // s give 50 fps, not the 67 of averaging both rates.
            if (frames > 0 && elapsedTime > 0)
            {
                analytics.SendEventWith(
                    "game_performance",
                    ("context", name),
                    ("avg_fps", frames / elapsedTime),
                    ("frame_count", frames),
                    ("very_slow_frame_rate", verySlowFrameCount / frames),
                    ("slow_frame_rate", slowFrameCount / frames),
                    ("regular_frame_rate", regularFrameCount / frames),
                    ("fast_frame_rate", fastFrameCount / frames));
            }

            elapsedTime = 0;
            totalFrameCount = verySlowFrameCount = slowFrameCount = regularFrameCount = fastFrameCount = 0;
        }
    }
}

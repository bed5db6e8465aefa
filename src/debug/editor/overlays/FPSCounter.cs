/*
 * Shows the frame rate as coloured text, with GPU and CPU times if showFrameTiming is set.
 * Enabling starts a routine that notes the frame count and real time, waits, and works out the
 * rate from the difference. Disabling stops it, so a later enable does not leave two loops
 * running.
 */
using System.Globalization;

namespace Qorvel.DebugTools;

/// <summary>The frame rate, measured over half a second and coloured by how good it is.</summary>
public sealed class FPSCounter : UiComponent
{
    /// <summary>
    /// Used twice: as the number of first readings to skip and as the fewest measured frames to
    /// accept.
    /// </summary>
    private const int NUM_FRAME_TIMINGS = 2;

    public readonly Label text = new("", TextStyles.OutlinedSmall) { Align = Align.Top };
    public float frequency = 0.5f;
    public bool showFrameTiming;

    private long _lastFrameCount;
    private double _lastTime;
    private uint _frameCount;
    private double _gpuFrameTime;
    private double _cpuFrameTime;

    public FPSCounter() => Children = [text];

    /// <summary>
    /// 29 is red, 30 to 49 yellow, and 50 or more green.
    /// </summary>
    public static Color GetTextColor(int fps) => Color.Hex(fps switch
    {
        < 30 => 0xff0000,
        < 50 => 0xffeb04,
        _ => 0x00ff00,
    });

    protected override void OnEnable()
    {
        if (!InGameEditor.IsAvailable)
        {
            SetActive(false);
            return;
        }

        if (DeviceNotchChecker.HasNotch())
            Rect.AnchoredPosition = new Vector2(0f, -120f);
        StartRoutine(FPSCount());
    }

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> FPSCount()
    {
        while (true)
        {
            (_lastFrameCount, _lastTime) = (Clock.FrameCount, Clock.FrameRealSeconds);
            yield return Wait.RealSeconds(frequency);
            // Divides by the time that really passed, as the wait can overrun: 30 frames in 0.5 s
            // give 60.
            int fps = (int)Math.Round((Clock.FrameCount - _lastFrameCount) / (Clock.FrameRealSeconds - _lastTime));
            if (showFrameTiming)
                DetermineResolution();
            text.Text = showFrameTiming
                ? $"{fps:F0} GPU: {_gpuFrameTime:F2} CPU: {_cpuFrameTime:F2}"
                : fps.ToString(CultureInfo.InvariantCulture);
            text.Color = GetTextColor(fps);
        }
    }

    private void DetermineResolution()
    {
        // Counts readings, not frames. The first two return here, so the times stay at 0.00 until
        // the third.
        if (++_frameCount <= NUM_FRAME_TIMINGS)
            return;
        if (FrameTimings.FramesMeasured < NUM_FRAME_TIMINGS)
            Log.Info($"Skipping frame {_frameCount}, didn't get enough frame timings.");
        else
            (_gpuFrameTime, _cpuFrameTime) = (FrameTimings.Drawing.TotalMilliseconds, FrameTimings.Logic.TotalMilliseconds);
    }
}

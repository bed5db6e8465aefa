/*
 * Shows three memory figures of the process and refreshes them on every update. The process handle
 * lives from enable to disable, so updates rely on OnEnable having run first. The colour follows
 * the memory in use alone.
 */
using System.Diagnostics;

namespace Qorvel.DebugTools;

/// <summary>The memory that the process has reserved, that the collector holds, and that is in use.</summary>
public sealed class MemoryConsumption : UiComponent
{
    private const float moConvertor = 1048576f;
    private const float _minMemory = 400f;
    private const float _maxMemory = 1200f;

    private static readonly Gradient colorGradient = new(Palette.Green, Palette.Red);

    private readonly Label _text = new("", TextStyles.OutlinedSmall) { Align = Align.Top, Enabled = false };
    private Process? _process;

    public MemoryConsumption() => Children = [_text];

    /// <summary>Each is 1024 times the one before.</summary>
    public enum SizeUnits { Byte, KB, MB, GB, TB, PB, EB, ZB, YB }

    /// <summary>
    /// The unit's position in the enum is the exponent: MB is 2, so 1572864 bytes are divided by
    /// 1048576 and give 1.50MB.
    /// </summary>
    public static string ToSize(long value, SizeUnits unit) => $"{value / Math.Pow(1024, (int)unit):0.00}{unit}";

    protected override void OnEnable() => (_process, _text.Enabled) = (Process.GetCurrentProcess(), true);

    protected override void OnDisable()
    {
        _process?.Dispose();
        _text.Enabled = false;
    }

    protected override void OnUpdate() => UpdateMemoryUsage();

    private void UpdateMemoryUsage()
    {
        // Process keeps the figures it has read; without this call they would not change.
        _process!.Refresh();
        long used = _process.WorkingSet64;
        // The committed size dates from the last collection, so the current heap size replaces it
        // when larger.
        long managed = Math.Max(GC.GetGCMemoryInfo().TotalCommittedBytes, GC.GetTotalMemory(forceFullCollection: false));
        _text.Text = Line("TotRM", _process.PrivateMemorySize64) + Line("GCRM", managed) + Line("SysUM", used);
        // Green up to 400 MB, red from 1200 MB; 800 MB lies halfway.
        _text.Color = Color.Lerp(
            colorGradient.Start, colorGradient.End, Maths.InverseLerp(_minMemory, _maxMemory, used / moConvertor));
    }

    // A counter that the system does not offer reads 0.
    private static string Line(string name, long bytes) => bytes > 0 ? $"{name} {ToSize(bytes, SizeUnits.MB)}\n" : "";
}

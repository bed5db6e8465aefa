/*
 * Draws a button for one log type, with an icon and a counter, and hands the type's name to its
 * callback when tapped. It keeps no on or off state: the owner passes that to
 * UpdateButtonsBackgroundColor, and the number to ShowCount.
 */
using System.Globalization;

namespace Qorvel.DebugTools;

/// <summary>Shows or hides one group of log types, and counts its logs.</summary>
public sealed class LogTypeSwitch : Button
{
    private const int LargestCount = 999;

    private readonly LogType _type;

    public LogTypeSwitch(LogType type, Action<string> toggle) : base(() => toggle(type.ToString()))
    {
        _type = type;
        Place = Place.Size(164f, DebugLook.ControlHeight);
        // Property initializers have run by now, so the three parts exist.
        Children = [Background, Icon, Counter];
        UpdateButtonsBackgroundColor(isSelected: true);
    }

    public Image Background { get; } = ConsoleLook.Plate(ConsoleLook.RowLight);
    public Icon Icon { get; } = new() { Place = Place.Left(42f, 42f, x: 16f) };
    public Label Counter { get; } = new("0", DebugLook.Strong) { Place = Place.Fill(left: 62f, right: 10f) };

    /// <summary>
    /// 999 is shown as it is, 1000 as 999+.
    /// </summary>
    public void ShowCount(int count) =>
        Counter.Text = count > LargestCount ? $"{LargestCount}+" : count.ToString(CultureInfo.InvariantCulture);

    public void UpdateButtonsBackgroundColor(bool isSelected)
    {
        CellScript.UpdateLogType(Icon, _type);
        (Background.Color, Icon.Color, Counter.Color) = isSelected
            ? (ConsoleLook.RowLight, Icon.Color, Color.White)
            : (ConsoleLook.SwitchOff, ConsoleLook.GreyIcon, ConsoleLook.DimCount);
    }
}

/*
 * Sends the same two warnings, one error and one exception through QorLog under different
 * settings, and compares what reaches the host's log, joined with bars.
 */
namespace Qorvel.Core.Tests;

public sealed class QorLogTests
{
    /// <summary>
    /// A fragment without outer braces, so rows can join it to other settings. The severity of 4
    /// drops Oven's warning but lets its error through.
    /// </summary>
    private const string RedOven =
        """ "_logEmitterSettings": [{"logEmitterId": "Oven", "minimumLogSeverity": 4, "logColor": {"r": 1, "a": 1}}] """;

    /// <summary>
    /// By default only the error and the exception pass, and the exception has no tag until
    /// useStacktrace supplies the class name.
    /// </summary>
    [Theory]
    [InlineData("", "[Oven] burnt|plain")]
    [InlineData(""" "enableLogs": false """, "")]
    [InlineData(""" "productionOverrideLevel": -1 """, "[Oven] hot|[Sink] wet|[Oven] burnt|plain")]
    [InlineData(""" "productionOverrideLevel": -1, """ + RedOven, "[Sink] wet|<color=#FF0000>[Oven] burnt</color>|plain")]
    [InlineData(""" "isColorSupportEnabled": false, """ + RedOven, "[Oven] burnt|plain")]
    [InlineData(""" "_logEmitterSettings": [{"logEmitterId": "Oven"}] """, "[Oven] burnt|plain")]
    [InlineData(""" "useStacktrace": true """, "[Oven] burnt|[QorLogTests] plain")]
    public void The_settings_filter_and_format_each_line(string settings, string expected)
    {
        // The tripled braces yield one literal brace around the inserted settings.
        using var host = new TestHost(new() { Settings = { ["QorvelServices/DebugTools/QorLogger"] = $"{{{settings}}}" } });
        QorLog.Warning("Oven", "hot");
        QorLog.Warning("Sink", "wet");
        QorLog.Error("Oven", "burnt");
        QorLog.Exception(new IOException("plain"));

        Assert.Equal(expected, string.Join('|', host.Log.Where(line => line.Type != LogType.Log).Select(line => line.Message)));
    }
}

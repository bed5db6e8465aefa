/*
 * Walks the staff's log console through its states in one booted game: closed, notifying, listing,
 * filtered, showing an entry and sharing. The steps build on each other, since each tap needs what
 * the one before it opened. Most screenshots are only taken, while a few are sampled at a pixel
 * for colour.
 */
using Qorvel.DebugTools;
using Qorvel.Theme;
using InGameEditor = Qorvel.DebugTools.InGameEditor;

namespace Zestory.Desktop.Tests;

public sealed class LogConsoleScreenTests
{
    [Fact]
    public void The_console_its_popups_and_a_notification_are_drawn()
    {
        using var host = TestHost.Boot(new TestHostOptions { IsHeadless = false, IsStaff = true });
        new Canvas { Children = [new Backdrop(Palette.Lagoon)] }.Spawn();
        InGameEditor.OnGameStartStatic();
        host.Step();
        var console = LogSystem.GetInstance()!;
        var corner = new Vector2(8f, 1000f);
        // Sampled before anything is logged, as the measure for the notification, which must make
        // this same pixel redder.
        Color calm = host.Screenshot("console-closed").At(corner);

        Log.Info("A long line: " + string.Join(", ", Enumerable.Range(0, 80).Select(number => $"<b>item {number}</b>")));
        Log.Warning("The oven is still warm.");
        console.HandleLog(
            "The pan is missing from the kitchen.", "   at Kitchen.Find(String id)\n   at Cook.Fry()\n", LogType.Error);
        host.WaitUntil(() => host.VisibleTexts.Contains("The pan is missing from the kitchen."));
        host.Run(0.1f);
        Assert.True(host.Screenshot("console-notification").At(corner).R > calm.R);

        host.Run(3f);
        console.Show();
        host.Tap(console.templateRefs.filterText);
        host.Screenshot("console-list");
        host.Type("the");
        host.Tap(console.templateRefs.warningLogs);
        host.Screenshot("console-filtered");

        // Single throws unless exactly one visible label holds the text, so the entry must have
        // passed the typed filter and the tapped toggle, and no notification may still show it.
        host.Tap(host.VisibleLabels.Single(label => label.Text.Contains("The pan")));
        host.Tap("Copy");
        Assert.Equal(ConsoleLook.RowLight.ToHexRgb(), host.Screenshot("console-detail").At(new Vector2(8f, 1500f)).ToHexRgb());

        host.Tap("Share");
        host.Tap("#share-logs");
        host.Tap(DropdownHandler.CustomOption);
        host.Run(2f);
        host.Screenshot("console-share");
        host.Tap(console.templateRefs.targetPicker.inputField);
        host.Type("#kitchen");
        host.Tap("As a file");
        host.Screenshot("console-share-result");
        Assert.True(host.Sees("Failure"));
    }
}

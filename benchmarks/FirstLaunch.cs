using System.Diagnostics;

namespace Zestory.Benchmarks;

/// <summary>A new player's start, on an empty data folder, up to the welcome that asks for their consent.</summary>
internal sealed class FirstLaunch(Player player)
{
    private const string Accept = "Let's cook!";

    /// <summary>Looks in every frame: the welcome is shown in the frame that made it.</summary>
    public void Measure()
    {
        player.WaitUntil(() => Scenes.FindAll<Label>().Exists(label => label.PlainText == Accept));
        DateTime shown = DateTime.Now;

        using var process = Process.GetCurrentProcess();
        Visit.Print("first_launch_ms", (shown - process.StartTime).TotalMilliseconds, decimals: 0);
    }
}

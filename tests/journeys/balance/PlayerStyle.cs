namespace Zestory.Journeys.Tests;

/// <summary>How a scripted player chooses and cooks. All open their chests and buy each level that they can afford.</summary>
/// <param name="ReadsTheJury">Takes the dish in stock that the judges' cards rate highest, and not just any.</param>
/// <param name="Hesitation">Seconds before a tap, on top of 0.15 to 0.4 of reaction; null for the automatic cook.</param>
public sealed record PlayerStyle(string Name, bool ReadsTheJury, (float Least, float Most)? Hesitation)
{
    public static PlayerStyle Automatic { get; } = new("for the jury, automatic cook", true, null);
    public static PlayerStyle Tapping { get; } = new("for the jury, tapping", true, (0.3f, 1.1f));
    public static PlayerStyle Newcomer { get; } = new("for the jury, tapping slowly", true, (1f, 2.5f));
    public static PlayerStyle RandomPicker { get; } = new("at random, automatic cook", false, null);
}

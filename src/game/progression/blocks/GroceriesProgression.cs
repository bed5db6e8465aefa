namespace Game.Progression;

/// <summary>When free groceries were last delivered.</summary>
[Stored]
public sealed class GroceriesProgression : AGameProgression
{
    private const long Never = -1;

    public override string SaveName => "groceriesGeneration";

    /// <summary>In the seconds of <see cref="TimeService.TimestampSeconds"/>; -1 before the first delivery.</summary>
    public long LastGeneratedTimestamp { get; private set; } = Never;

    public void SetLastGeneratedTimestamp(long seconds)
    {
        LastGeneratedTimestamp = seconds;
        Save();
    }

    public override void ResetData() => LastGeneratedTimestamp = Never;

    public void ResetTokensDebug() => ResetData();
}

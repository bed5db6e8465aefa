namespace Game.Progression;

/// <summary>The stations of a treasury slot's round, in order.</summary>
public enum ETreasurySlotStatus { Empty, Filling, Available, Opening, Ready }

/// <summary>One of the treasury's chest slots. The defaults are those of an empty one.</summary>
public sealed class TreasurySlotProgression
{
    public int id;
    public int neededKeys = -1;
    public string gachaId = "";

    /// <summary>When the opening began, in the seconds of <see cref="TimeService.TimestampSeconds"/>.</summary>
    public long startTimeStamp = -1;
    public int secsToOpen;
    public ETreasurySlotStatus status;
}

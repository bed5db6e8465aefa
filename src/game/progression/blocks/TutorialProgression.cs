namespace Game.Progression;

/// <summary>How far the player has come in one tutorial.</summary>
public sealed class ProgressionDataEntry
{
    public string tutorialId = "";

    /// <summary>The place of the last saved step in its tutorial, from 0; -1 before the first.</summary>
    public int lastStepDone = -1;
    public bool tutorialCompleted;
}

/// <summary>The player's place in each tutorial.</summary>
public sealed class TutorialProgression : AGameProgression
{
    [Stored] private List<ProgressionDataEntry> entries = [];

    private Dictionary<string, ProgressionDataEntry> _map = [];

    public override string SaveName => "Tutorial";

    public ProgressionDataEntry? GetTutorialProgression(string tutorialId) => _map.GetValueOrDefault(tutorialId);

    public int GetLastCompletedStepFromTutorialId(string tutorialId) => GetTutorialProgression(tutorialId)?.lastStepDone ?? -1;

    public bool IsTutorialCompleted(string tutorialId) => GetTutorialProgression(tutorialId)?.tutorialCompleted ?? false;

    public List<string> GetCompletedTutorials() =>
        entries.FindAll(entry => entry.tutorialCompleted).ConvertAll(entry => entry.tutorialId);

    public void AddTutorialToProgression(string tutorialId)
    {
        if (!_map.ContainsKey(tutorialId))
        {
            entries.Add(_map[tutorialId] = new ProgressionDataEntry { tutorialId = tutorialId });
            Save();
        }
    }

    public void SaveTutorialProgression(string tutorialId, int stepDone, bool isLastTutorialStep)
    {
        // Resetting the whole progression takes the entries away from under a running game.
        AddTutorialToProgression(tutorialId);
        var entry = _map[tutorialId];
        (entry.lastStepDone, entry.tutorialCompleted) = (stepDone, isLastTutorialStep);
        Save();
    }

    public void ResetProgression()
    {
        entries.ForEach(entry => (entry.lastStepDone, entry.tutorialCompleted) = (-1, false));
        Save();
    }

    public override void LoadData(string data)
    {
        base.LoadData(data);
        _map = SavedList.Index(entries, entry => entry.tutorialId);
    }

    public override void ResetData()
    {
        entries.Clear();
        _map.Clear();
    }
}

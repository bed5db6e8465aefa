using System.Text.Json;
using System.Text.RegularExpressions;

namespace Game.Progression;

public sealed partial class GameProgression
{
    private const string VersionKey = "version";
    private const string NoVersion = "0.0.0";
    private const string NoData = "{}";

    private string _version = "";

    /// <summary>
    /// Loads every block. When one is damaged they all go back to the last good start, so that they still agree.
    /// </summary>
    public void Load()
    {
        var stored = Gather(ReadVersion(), ReadBlock);
        var lastGood = SaveBackups.ReadLastGood();
        if ((FindLostBlock(stored, lastGood) ?? LoadBlocks(stored)) is { } damage)
        {
            Recover(damage, stored, lastGood);
        }
        else
        {
            SetAsideIfEmptied(stored);
            SaveBackups.KeepAsLastGood(stored);
        }

        _version = App.Version;
        Store(VersionKey, _version);
    }

    private void Recover(string damage, Dictionary<string, string> stored, Dictionary<string, string>? lastGood)
    {
        var whereabouts = SaveBackups.SetAside(stored);
        var isRestored = lastGood is not null && LoadBlocks(lastGood) is null;
        if (!isRestored)
        {
            _progressionsList.ForEach(block => block.Reset());
        }

        var outcome = isRestored ? "Going on from the last good start." : "Going on as a new player.";
        Log.Error($"The save is damaged: {damage} {whereabouts} {outcome}");
        SaveProgressions();
    }

    /// <summary>Answers what is wrong with the first block that cannot be read, or null when all are loaded.</summary>
    private string? LoadBlocks(Dictionary<string, string> texts)
    {
        var isOtherVersion = texts.GetValueOrDefault(VersionKey) != App.Version;
        foreach (var block in _progressionsList)
        {
            var data = texts.GetValueOrDefault(block.SaveName, NoData);
            try
            {
                block.Load(data);
            }
            catch (JsonException)
            {
                return $"\"{block.SaveName}\" cannot be read.";
            }

            if (isOtherVersion)
            {
                block.Migrate(data);
            }
        }

        return null;
    }

    // An emptied or lost file would read as a new player's, and quietly restart the player's progress.
    // A store without its version key was wiped as a whole, on purpose.
    private string? FindLostBlock(Dictionary<string, string> stored, Dictionary<string, string>? lastGood)
    {
        if (lastGood is null || stored[VersionKey] == NoVersion)
        {
            return null;
        }

        var lost = _progressionsList.Find(block => HoldsData(lastGood, block) && !HoldsData(stored, block));
        return lost is null ? null : $"\"{lost.SaveName}\" is empty.";

        static bool HoldsData(Dictionary<string, string> texts, AGameProgression block) =>
            texts.GetValueOrDefault(block.SaveName) is not (null or "" or NoData);
    }

    // With nothing to go back to, an empty block starts over. The player block takes others with it, so their texts are kept.
    private void SetAsideIfEmptied(Dictionary<string, string> stored)
    {
        if (_progressionsList.Find(block => stored[block.SaveName].Length == 0) is { } emptied)
        {
            Log.Warning($"The save's \"{emptied.SaveName}\" is empty and starts over. {SaveBackups.SetAside(stored)}");
        }
    }

    private Dictionary<string, string> Gather(string version, Func<AGameProgression, string> textOf)
    {
        Dictionary<string, string> texts = new() { [VersionKey] = version };
        _progressionsList.ForEach(block => texts[block.SaveName] = textOf(block));
        return texts;
    }

    /// <summary>A damaged version counts as another one, so the blocks are loaded and migrated.</summary>
    private string ReadVersion()
    {
        var version = Read(VersionKey, NoVersion);
        if (!VersionStart().IsMatch(version))
        {
            FileStorage.KeepDamagedCopy(VersionKey);
        }

        return version;
    }

    private string ReadBlock(AGameProgression block) => Read(block.SaveName, NoData);

    private string Read(string key, string whenAbsent) =>
        _dataCache.GetStringFromFile(key) ?? (_dataCache.HasDataKey(key) ? "" : whenAbsent);

    [GeneratedRegex(@"^\d+\.\d")]
    private static partial Regex VersionStart();
}

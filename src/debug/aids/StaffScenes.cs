using Game.SceneLogic;

namespace Game.Aids;

/// <summary>What the game's scenes hold for staff, and do not for a player.</summary>
internal static class StaffScenes
{
    [Scene(StartupScenes.Persistent)]
    private static Node[] BuildPersistent() => InGameEditor.IsAvailable
        ? [new ConsoleCommands { Name = "Debug", With = [new Tests()] }, new ContextViewer()]
        : [];

    [Scene(GameSceneLogic.SceneName)]
    private static Node[] BuildMatch() =>
        InGameEditor.IsAvailable ? [new GameplayShortcuts { With = [new ClaimFurnituresDebug()] }] : [];
}

/// <summary>Marks the object that carries a match's developer keys.</summary>
public sealed class GameplayShortcuts : Component;

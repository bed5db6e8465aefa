namespace Game.Screens;

/// <summary>The titles of the opponent search, and its waits in seconds.</summary>
public sealed class LoadingScreenInGameValuesSO
{
    /// <summary>The shipped values: brisker than the defaults, since the player sits through them before every match.</summary>
    public static LoadingScreenInGameValuesSO Instance { get; } = new()
    {
        BeforeSearchingWaitingTime = 0.6f,
        BeforeStartingGameTime = 0.6f,
        SearchingTimeOpponentMinTime = 0.4f,
        SearchingTimeOpponentMaxTime = 1f,
    };

    public string SinglePlayerTitle { get; init; } = "Loading...";
    public string SearchingOpponentTitle { get; init; } = "Searching for players...";
    public float BeforeSearchingWaitingTime { get; init; } = 1.5f;
    public float BeforeStartingGameTime { get; init; } = 2f;
    public float SearchingTimeOpponentMinTime { get; init; } = 1f;
    public float SearchingTimeOpponentMaxTime { get; init; } = 3.5f;
}

namespace Game.Kitchen;

/// <summary>Shows the match's floating scores, from two pools of views that last for the whole run.</summary>
public sealed class FXService : IService, IServiceWithDependencies
{
    // Leaves the stage to the score of the player's last step.
    private const int PlayerBonusDelayMs = 1000;

    private readonly List<ScoreView> _scoreListPool = [];
    private readonly List<BonusScoreView> _bonusScoreListPool = [];
    private FXRoot? _fxRoot;

    public Type[] GetDependencyClasses() => [typeof(UIService)];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        InitAsync().HandleBackgroundException();
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
    }

    public async Task<ScoreView?> SpawnScore(int amount, bool perfect, Vector3 targetPosition)
    {
        ScoreView? view = await Take(_scoreListPool, ScoreView.Address);
        view?.ShowScore(amount, perfect, targetPosition);
        return view;
    }

    public async Task<BonusScoreView?> SpawnBonusScore(bool isPlayer, int pos, int amount, Vector3 targetPos)
    {
        if (isPlayer)
            await Clock.Delay(PlayerBonusDelayMs);
        BonusScoreView? view = await Take(_bonusScoreListPool, BonusScoreView.Address);
        view?.ShowScore(isPlayer, pos, amount, targetPos);
        return view;
    }

    private async Task InitAsync() =>
        _fxRoot = await ServicesManager.Require<UIService>().PushPopupAsync<FXRoot>(new FXRoot.Config());

    private async Task<T?> Take<T>(List<T> pool, string address) where T : AFloatingScoreView
    {
        // A restart of the services brings a new interface root, and the old views have gone with the old one.
        pool.RemoveAll(view => !view.IsAlive());
        if (pool.Find(view => !view.IsShowing) is { } free)
            return free;
        T? made = await AddressableAssetsUtility.InstantiateAssetAsync<T>(address, _fxRoot?.Transform, worldPositionStays: false);
        if (made is not null)
            pool.Add(made);
        return made;
    }
}

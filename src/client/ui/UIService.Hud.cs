namespace Qorvel.Client;

public sealed partial class UIService
{
    private AUIView? _currentHud;

    // The pending hide, which a reset cancels, since the HUD goes with the root and never ends its hide.
    private TaskCompletionSource<bool>? _hideHudCompletion;

    public AUIView? CurrentHud() => _currentHud;

    /// <summary>Replaces the HUD once the old one has been hidden. A HUD of the same address stays as it is.</summary>
    public async Task<T?> SetHudAsync<T>(AAssetConfig config) where T : AUIView
    {
        Instantiator instantiator = await _ready.Task;
        if (_currentHud?.baseConfig.TemplateAddress == config.TemplateAddress)
            return _currentHud as T;

        AUIView hud = await instantiator.InstantiateHud(config);
        await HideHudAsync();
        if (_currentHud is not null)
        {
            // A later request took the slot while the old HUD was leaving.
            if (hud != _currentHud)
                instantiator.Unload(hud);
            return _currentHud as T;
        }

        _currentHud = hud;
        hud.InternalInitialize(config, this);
        hud.Show();
        return hud as T;
    }

    public Task SetHudBridge<T>(AAssetConfig config, Action<T?>? onLoaded) where T : AUIView =>
        SetHudAsync<T>(config).Then(onLoaded);

    public void SetHud<T>(AAssetConfig config, Action<T?>? onLoaded = null) where T : AUIView =>
        SetHudBridge(config, onLoaded).HandleBackgroundException();

    public void SetHud(AAssetConfig config) => SetHud<AUIView>(config);

    /// <summary>Ends when the HUD has been hidden and unloaded; at once when there is none.</summary>
    public Task<bool> HideHudAsync()
    {
        if (_currentHud is not { } hud)
            return Task.FromResult(true);

        _currentHud = null;
        TaskCompletionSource<bool> completion = _hideHudCompletion = new TaskCompletionSource<bool>();
        hud.OnHidden = OnHudHidden;
        if (hud.IsShown)
            hud.Hide();
        else
            OnHudHidden(hud);
        return completion.Task;

        void OnHudHidden(AUIView hidden)
        {
            _instantiator?.Unload(hidden);
            completion.TrySetResult(true);
            if (_hideHudCompletion == completion)
                _hideHudCompletion = null;
        }
    }

    public Task HideHudBridge(Action? onDone) => HideHudAsync().Then(_ => onDone?.Invoke());

    public void HideHud(Action? onDone = null) => HideHudBridge(onDone).HandleBackgroundException();
}

namespace Qorvel.Client;

public sealed partial class UIService
{
    private readonly List<AUIView> _currentPopups = [];

    /// <summary>Carries the number of popups after each change.</summary>
    public event Action<int>? OnPopupCountUpdate;

    public int PopupCount() => _currentPopups.Count;

    /// <summary>Ends when the show has started. Null for a view of another type; faults for a missing one.</summary>
    public async Task<T?> PushPopupAsync<T>(AAssetConfig config) where T : AUIView
    {
        Instantiator instantiator = await _ready.Task;
        AUIView view = await instantiator.InstantiatePopup(config);
        view.InternalInitialize(config, this);
        AddNewPopup(view);
        view.Show();
        return view as T;
    }

    public Task PushPopupBridge<T>(AAssetConfig config, Action<T?>? onPopupLoaded) where T : AUIView =>
        PushPopupAsync<T>(config).Then(onPopupLoaded);

    public void PushPopup<T>(AAssetConfig config, Action<T?>? onPopupLoaded = null) where T : AUIView =>
        PushPopupBridge(config, onPopupLoaded).HandleBackgroundException();

    public void PushPopup(AAssetConfig config) => PushPopup<AUIView>(config);

    /// <summary>Called by a popup when its hide has ended.</summary>
    public void PopPopup(AUIView popup)
    {
        RemovePopup(popup);
        _instantiator?.Unload(popup);
    }

    private void AddNewPopup(AUIView popup)
    {
        _currentPopups.Add(popup);
        OnPopupCountUpdate?.Invoke(_currentPopups.Count);
    }

    private void RemovePopup(AUIView popup)
    {
        _currentPopups.Remove(popup);
        OnPopupCountUpdate?.Invoke(_currentPopups.Count);
    }
}

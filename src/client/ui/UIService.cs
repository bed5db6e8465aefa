namespace Qorvel.Client;

/// <summary>Shows every screen: a list of popups and a single HUD, under a root that outlives scene changes.</summary>
public sealed partial class UIService : IService
{
    public const string UI_ROOT_ADDRESS = "UIRoot_Template";

    private UIRoot? _uiRoot;
    private Instantiator? _instantiator;

    // What is asked for before the root exists waits here.
    private TaskCompletionSource<Instantiator> _ready = new();

    /// <summary>Answers at once; the root is made in the background.</summary>
    public Task<ServiceInitializationResponse> AsyncInit()
    {
        InitAsync(_ready).HandleBackgroundException();
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    /// <summary>Destroys the root with every view, without a count notification.</summary>
    public void ResetService()
    {
        Discard(_uiRoot);
        (_uiRoot, _instantiator, _currentHud) = (null, null, null);
        _currentPopups.Clear();
        _ready.TrySetCanceled();
        _ready = new TaskCompletionSource<Instantiator>();
        _hideHudCompletion?.TrySetCanceled();
        _hideHudCompletion = null;
    }

    private async Task InitAsync(TaskCompletionSource<Instantiator> ready)
    {
        UIRoot? root = await CreateUIRoot();
        if (ready != _ready)
        {
            Discard(root);
        }
        else if (root is null)
        {
            ready.TrySetException(new InvalidOperationException("There is no UI root to show views under."));
        }
        else
        {
            _uiRoot = root;
            ready.TrySetResult(_instantiator ??= CreateInstantiator(root));
        }
    }

    private static Instantiator CreateInstantiator(UIRoot root) => new(root);

    private static async Task<UIRoot?> CreateUIRoot()
    {
        if (Scenes.FindFirst<UIRoot>() is { } existing)
            return existing;
        UIRoot? root = await AddressableAssetsUtility.InstantiateAssetAsync<UIRoot>(UI_ROOT_ADDRESS, null, false);
        root?.SceneObject.KeepAcrossScenes();
        return root;
    }

    // Switched off first: destruction waits for the end of the frame, and an initialisation before then must not find it.
    private static void Discard(UIRoot? root)
    {
        root?.SetActive(false);
        root?.SceneObject.Destroy();
    }
}

/*
 * Gives the UI service a view for a configuration: the kept one for its template address, or else
 * a new one loaded under the popup or HUD container. Views come back through Unload, which keeps
 * or releases them by their own configuration. An entry stays in the dictionary while its view is
 * shown.
 */
namespace Qorvel.Client;

/// <summary>Makes views under the UI root's containers, and keeps the reusable ones between their showings.</summary>
public sealed class Instantiator(UIRoot uiRoot)
{
    private readonly Dictionary<string, AUIView> _preservedAssets = new(16);

    public Task<AUIView> InstantiatePopup(AAssetConfig config)
    {
        if (!_preservedAssets.TryGetValue(config.TemplateAddress, out AUIView? view))
            return InternalLoad(config, uiRoot.PopupContainer);
        // A kept popup still has its old place among its siblings; only as the last does it lie in
        // front.
        view.Transform.SetAsLastSibling();
        return Task.FromResult(view);
    }

    public Task<AUIView> InstantiateHud(AAssetConfig config) =>
        _preservedAssets.TryGetValue(config.TemplateAddress, out AUIView? view)
            ? Task.FromResult(view)
            : InternalLoad(config, uiRoot.HudContainer);

    public void Unload(AUIView view)
    {
        if (!TryPreserve(view))
            InternalUnload(view);
    }

    private static async Task<AUIView> InternalLoad(AAssetConfig config, Transform container) =>
        await AddressableAssetsUtility.InstantiateAssetAsync<AUIView>(config.TemplateAddress, container, false)
        ?? throw new InvalidOperationException($"The view \"{config.TemplateAddress}\" could not be made.");

    private static void InternalUnload(AUIView view) => Assets.ReleaseInstance(view.SceneObject);

    private bool TryPreserve(AUIView view)
    {
        // A newly loaded HUD that lost its slot before it was initialised has no baseConfig yet,
        // so it is released even if its configuration is reusable.
        if (!view.IsAlive() || view.baseConfig is not { IsReusable: true })
            return false;
        _preservedAssets[view.baseConfig.TemplateAddress] = view;
        return true;
    }
}

/*
 * Keeps a member cell's favourite state in the local data cache and mirrors it in the window's
 * favourites and on the star button. The star's click reaches ToggleFavorite, and both setters go
 * through TryStore before they touch the window. Everything here needs a representation, so it is
 * for member cells only.
 */
namespace Qorvel.DebugTools;

public sealed partial class InGameEditorCell
{
    // Asked for anew each time: a restart of the game replaces the service under the favourites' cells.
    private static DataCacheLocal? Store =>
        ServicesManager.Instance is { IsInitialized: true } services && services.IsReady<DataCacheLocal>()
            ? services.GetService<DataCacheLocal>()
            : null;

    private bool IsForcedFavorite => representation!.exposeAttribute.ForceFavorite;

    /// <summary>
    /// The switch applies to instance alone, not to the joined text, so a static member's key ends
    /// in "_static". Names, not object identity, make the key: two objects with the same type and
    /// name share one entry.
    /// </summary>
    public string GetFavoriteCacheKey() => representation!.GetFavoriteKey() + "_" + instance switch
    {
        null => "static",
        Component gone when !gone.IsAlive() => "",
        Component component => $"{component.SceneObject.GetHierarchyName()}.{component.GetType().GetSimpleName()}",
        _ => $"{instance.GetType().GetSimpleName()}.{InGameEditorUI.GetInstanceName(instance)}",
    };

    /// <summary>Stored favourites are known only once the services have started.</summary>
    public bool IsFavorite() => IsForcedFavorite || (Store?.GetBool(GetFavoriteCacheKey()) ?? false);

    public void SetFavorite()
    {
        if (TryStore(true, "ServicesManager not initialized yet, can't set favorites"))
            Window.AddFavorite(representation!, instance);
    }

    /// <summary>
    /// A forced favourite stays in the window even though false is stored for it.
    /// </summary>
    public void UnsetFavorite()
    {
        if (TryStore(false, "ServicesManager not initialized yet, can't unset favorites") && !IsForcedFavorite)
            Window.RemoveFavorite(representation!, instance);
    }

    public void ToggleFavorite()
    {
        if (IsFavorite())
            UnsetFavorite();
        else
            SetFavorite();
    }

    public void UpdateFavoriteUI() => (refs.favButtonImg.Sprite, refs.favButtonImg.Color) =
        IsFavorite() ? (refs.favSelectedImg, DebugLook.Favorite) : (refs.favNotSelectedImg, DebugLook.Muted);

    /// <summary>
    /// True means that the services are initialized; the write itself is skipped while the cache is
    /// not ready. The star is redrawn after the write because it reads the stored state again.
    /// </summary>
    private bool TryStore(bool isFavorite, string refusal)
    {
        if (!ServicesManager.Instance.IsInitialized)
        {
            Log.Info(refusal);
            return false;
        }

        Store?.SetBool(GetFavoriteCacheKey(), isFavorite);
        UpdateFavoriteUI();
        return true;
    }
}

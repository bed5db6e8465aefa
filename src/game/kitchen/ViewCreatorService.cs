namespace Game.Kitchen;

/// <summary>Instantiates the kitchen's templates by address.</summary>
public sealed class ViewCreatorService : IService
{
    public const string CollectiblePrefix = "KitchenCollectible_";
    public const string TooltipAddress = "IngredientTooltip";
    public const string WarningAddress = "ConfigWarning";
    public const string FallbackIngredient = "Broccoli";

    private const float WarningHeight = 2.5f;

    public Task<ServiceInitializationResponse> AsyncInit() => Task.FromResult(ServiceInitializationResponse.Success);

    public void ResetService()
    {
    }

    /// <summary>
    /// The address is the prefix plus the type, such as KitchenCollectible_SCORE. The view gets no
    /// parent, so the position alone places it.
    /// </summary>
    public async Task<CollectibleView?> SpawnCollectible(string collectibleType, Vector3 position)
    {
        if (await Spawn<CollectibleView>(CollectiblePrefix + collectibleType, position, null) is { } view)
            return view;
        Log.Warning("Collectible not found :: Spawning score collectible instead");
        return await Spawn<CollectibleView>(CollectiblePrefix + nameof(ECollectibleType.SCORE), position, null);
    }

    public async Task<IngredientTooltipView?> SpawnIngredientTooltip(Transform parent)
    {
        IngredientTooltipView? tooltip = await Spawn<IngredientTooltipView>(TooltipAddress, parent.Position, parent);
        if (tooltip is null)
            Log.Info("Tooltip not found");
        return tooltip;
    }

    /// <summary>
    /// The ingredient id is itself the address. The fallback is spawned only after the first
    /// attempt has answered null.
    /// </summary>
    public async Task<IngredientView?> SpawnIngredient(string ingredientId, Transform parent) =>
        await Spawn<IngredientView>(ingredientId, parent.Position, parent)
        ?? await Spawn<IngredientView>(FallbackIngredient, parent.Position, parent);

    public void DisplayIngredientConfigWarning(Transform parent, string character, string recipeId)
    {
        string culprit = $"{character.ToUpperInvariant()} with recipe {recipeId.ToUpperInvariant()}";
        Log.Warning($"{culprit} got stuck without steps available");
        Vector3 place = parent.Position + Vector3.UnitY * WarningHeight;
        // Not awaited, so the caller goes on before the marker exists, and a failed load is left
        // to the background handler.
        Spawn<ConfigWarningView>(WarningAddress, place, parent).HandleBackgroundException();
    }

    private static Task<T?> Spawn<T>(string address, Vector3 position, Transform? parent) where T : Component =>
        AddressableAssetsUtility.InstantiateAssetAsync<T>(address, position, Quaternion.Identity, parent);
}

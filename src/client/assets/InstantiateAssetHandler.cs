/*
 * Turns an address into a live instance and answers a component of its root, keeping the rule that
 * an instance handed out carries an InstanceReleaser. Take awaits the making, then finds the
 * component and adds the releaser through TryReturnComponent. If either is missing, it logs,
 * releases the instance and answers null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Qorvel.Client;

/// <summary>Instantiates templates and answers the wanted component of their root. An instance releases itself.</summary>
public static partial class InstantiateAssetHandler
{
    private delegate string DescribeFailure(AssetReference reference, bool wasMade, Type wanted);

    public static bool TryReturnComponent<T>(SceneObject? instance, [NotNullWhen(true)] out T? component) where T : Component
    {
        component = instance?.Get<T>();
        return TryAddInstanceReleaser(component);
    }

    /// <summary>
    /// GetOrAdd keeps repeated calls from stacking releasers. A null component skips the chain and
    /// gives false.
    /// </summary>
    public static bool TryAddInstanceReleaser<T>([NotNullWhen(true)] T? component) where T : Component =>
        component?.SceneObject.GetOrAdd<InstanceReleaser>() is not null;

    private static async Task<SceneObject?> Start(AssetReference reference, Transform? parent, bool worldPositionStays)
    {
        // To keep the world position, the instance is made without a parent and attached
        // afterwards, so SetParent has an unparented pose to preserve.
        SceneObject? instance = await Assets.Instantiate(reference.Address, worldPositionStays ? null : parent).Task;
        if (worldPositionStays)
            instance?.Transform.SetParent(parent, keepWorldPosition: true);
        return instance;
    }

    private static async Task<T?> Take<T>(Task<SceneObject?> making, AssetReference reference, DescribeFailure describe)
        where T : Component
    {
        SceneObject? instance = await making;
        if (TryReturnComponent(instance, out T? component))
            return component;

        // An instance without the wanted component never received a releaser, so it must be
        // released here or it would stay in the scene with no owner.
        Log.Error(describe(reference, instance is not null, typeof(T)));
        if (instance is not null)
            Assets.ReleaseInstance(instance);
        return null;
    }

    private static string AssetFailure(AssetReference reference, bool wasMade, Type wanted) =>
        $"{reference} failed: Valid Result? {wasMade}, Found component of type {wanted.FullName}? False";

    private static string TemplateFailure(AssetReference reference, bool wasMade, Type wanted) =>
        $"{reference} failed: Component [{wanted.FullName}] is null";
}

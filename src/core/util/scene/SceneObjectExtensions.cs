using System.Diagnostics.CodeAnalysis;

namespace Qorvel.Core;

/// <summary>Small questions and changes on scene objects.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Also true for a missing object.</summary>
    public static bool IsDestroyed([NotNullWhen(false)] this SceneObject? sceneObject) => !sceneObject.IsAlive();

    /// <summary>It exists and is in a scene, unlike a template's dormant tree.</summary>
    public static bool IsSceneObject([NotNullWhen(true)] this SceneObject? sceneObject) =>
        sceneObject.IsAlive() && sceneObject.Scene is not null;

    public static SceneObject[] GetChildren(this SceneObject sceneObject) =>
        Array.ConvertAll(sceneObject.Transform.Children.ToArray(), child => child.SceneObject);

    /// <summary>The object itself included.</summary>
    public static void SetLayerToAllChildren(this SceneObject sceneObject, int layerNumber)
    {
        sceneObject.Layer = layerNumber;
        sceneObject.ForAllChildren(child => child.SetLayerToAllChildren(layerNumber));
    }

    public static UiRect? GetRectTransform(this SceneObject sceneObject) => sceneObject.Transform as UiRect;

    public static void SetActiveIfNeeded(this SceneObject? sceneObject, bool active) => sceneObject?.SetActive(active);

    /// <summary>The names from the root down, with slashes between them.</summary>
    public static string GetHierarchyName(this SceneObject sceneObject) =>
        sceneObject.Transform.Parent is { } parent ? $"{parent.GetHierarchyName()}/{sceneObject.Name}" : sceneObject.Name;

    public static string GetHierarchyName(this Transform transform) => transform.SceneObject.GetHierarchyName();
}

/// <summary>Asks a scene object, or a component for its object, what it carries.</summary>
public static class SceneObjectUtils
{
    public static bool HasComponent<T>(this Node node) where T : class => node.Get<T>() is not null;
}

/*
 * Keeps its own list of the elements copied from the template, in the order shown; counting,
 * look-ups and removals go by that list and not by the container's children. Elements should
 * therefore be removed through this class, which takes them off the list and destroys them
 * together.
 */
namespace Qorvel.Client;

/// <summary>A short list: one copy of a template for each element, under a container that lays them out.</summary>
public sealed class ScrollList(Template replicationTemplate, Node container) : UiComponent
{
    private readonly Template _replicationTemplate = replicationTemplate;
    private readonly Node _container = container;
    private readonly List<SceneObject> _elements = [];

    public int Count => _elements.Count;

    public SceneObject AddElement()
    {
        SceneObject element = _replicationTemplate.Instantiate(_container.Transform);
        element.SetActive(true);
        _elements.Add(element);
        return element;
    }

    public T? AddElement<T>() where T : class => AddElement().Get<T>();

    public SceneObject AddElementAt(int index)
    {
        // As an unsigned number a negative index becomes huge, so one check refuses both -1 and
        // Count + 1. Count itself is allowed and appends.
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)index, (uint)Count, nameof(index));
        SceneObject element = AddElement();
        // AddElement has put it last; taking it off again restores the indices from before the
        // call, so _elements[index] is the element to push back.
        _elements.RemoveAt(Count - 1);

        // By its neighbour, since removed elements stay among the children until the end of the frame.
        if (index < Count)
            element.Transform.SiblingIndex = _elements[index].Transform.SiblingIndex;
        _elements.Insert(index, element);
        return element;
    }

    public T? AddElementAt<T>(int index) where T : class => AddElementAt(index).Get<T>();

    public SceneObject? GetElementAt(int index)
    {
        if (index >= 0 && index < Count)
            return _elements[index];
        Log.Error("Index out of bounds");
        return null;
    }

    public T? GetElementAt<T>(int index) where T : class => GetElementAt(index)?.Get<T>();

    public void RemoveElement(SceneObject? element)
    {
        if (element is null)
            return;
        _elements.Remove(element);
        element.Destroy();
    }

    /// <summary>
    /// An index out of range is logged by GetElementAt and gives null, which RemoveElement ignores.
    /// </summary>
    public void RemoveElementAt(int index) => RemoveElement(GetElementAt(index));

    public void Clear()
    {
        _elements.ForEach(element => element.Destroy());
        _elements.Clear();
    }
}

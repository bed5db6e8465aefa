using System.Reflection;
using System.Runtime.InteropServices;

namespace Zestory.Engine;

/// <summary>The hooks of a component, each named like its method without "On". Those up to Quit go to every listed component.</summary>
internal enum Hook { FixedUpdate, Update, Animate, LateUpdate, FocusChanged, PauseChanged, Quit, Create, Enable, Start, Disable, Destroy }

/// <summary>Lists the running components by the hooks that they override, in the order they were enabled.</summary>
internal static class Hooks
{
    private const int ListCount = (int)Hook.Quit + 1;

    private static readonly Dictionary<Type, Hook[]> _overridden = [];

    [PerHost] private static readonly Queue<Component> _unstarted = [];
    [PerHost] private static List<Listing>[]? _lists;
    [PerHost] private static bool _hasBlanks;

    private static List<Listing>[] Lists => _lists ??= [.. Enumerable.Range(0, ListCount).Select(_ => new List<Listing>())];

    public static void SetListed(Component component, bool listed)
    {
        if (listed && !component.WasStarted)
            _unstarted.Enqueue(component);

        foreach (Hook hook in OverriddenBy(component.GetType()))
        {
            // A leaver only blanks its place, since its list may be being walked.
            List<Listing> list = Lists[(int)hook];
            if (listed)
                list.Add(new Listing(component));
            else if (LastIndexOf(list, component) is >= 0 and int index)
                (list[index], _hasBlanks) = (default, true);
        }
    }

    /// <summary>
    /// Passes a listed component over in one hook, for as long as the hook would do nothing for it, or lets it back in.
    /// It keeps its place in the order; being listed again starts it awake.
    /// </summary>
    public static void SetResting(Component component, Hook hook, bool rests)
    {
        List<Listing> list = Lists[(int)hook];
        if (LastIndexOf(list, component) is >= 0 and int index)
            CollectionsMarshal.AsSpan(list)[index].Rests = rests;
    }

    public static void RunStarts()
    {
        while (_unstarted.TryDequeue(out Component? component))
            component.Start();
    }

    /// <summary>Calls the hook on the components that are listed now; those enabled meanwhile wait for the next call.</summary>
    public static void Run(Hook hook)
    {
        RunStarts();
        List<Listing> list = Lists[(int)hook];
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i] is { Rests: false, Component: { } component })
                component.Call(hook);
        }
    }

    public static void Compact()
    {
        if (!_hasBlanks)
            return;
        _hasBlanks = false;
        foreach (List<Listing> list in Lists)
            list.RemoveAll(static listing => listing.Component is null);
    }

    private static int LastIndexOf(List<Listing> list, Component component)
    {
        Span<Listing> listings = CollectionsMarshal.AsSpan(list);
        int index = listings.Length - 1;
        while (index >= 0 && listings[index].Component != component)
            index--;
        return index;
    }

    private static Hook[] OverriddenBy(Type type)
    {
        if (!_overridden.TryGetValue(type, out Hook[]? hooks))
            _overridden[type] = hooks = FindOverridden(type);
        return hooks;
    }

    // Whether it rests is kept here, beside the others', so that passing over a resting component costs no look at it.
    private struct Listing(Component component)
    {
        public Component? Component = component;
        public bool Rests;
    }

    private static Hook[] FindOverridden(Type type) =>
    [
        .. Enumerable.Range(0, ListCount).Select(index => (Hook)index).Where(hook =>
            type.GetMember($"On{hook}", MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
                .Any(method => method.DeclaringType != typeof(Component))),
    ];
}

using System.Reflection;

namespace Zestory.Engine;

/// <summary>The hooks of a component, each named like its method without "On". Those up to Quit go to every listed component.</summary>
internal enum Hook { FixedUpdate, Update, Animate, LateUpdate, FocusChanged, PauseChanged, Quit, Create, Enable, Start, Disable, Destroy }

/// <summary>Lists the running components by the hooks that they override, in the order they were enabled.</summary>
internal static class Hooks
{
    private const int ListCount = (int)Hook.Quit + 1;

    private static readonly Dictionary<Type, Hook[]> _overridden = [];

    [PerHost] private static readonly Queue<Component> _unstarted = [];
    [PerHost] private static List<Component?>[]? _lists;

    private static List<Component?>[] Lists => _lists ??= [.. Enumerable.Range(0, ListCount).Select(_ => new List<Component?>())];

    public static void SetListed(Component component, bool listed)
    {
        if (listed && !component.WasStarted)
            _unstarted.Enqueue(component);

        foreach (Hook hook in OverriddenBy(component.GetType()))
        {
            // A leaver only blanks its place, since its list may be being walked.
            List<Component?> list = Lists[(int)hook];
            if (listed)
                list.Add(component);
            else if (list.LastIndexOf(component) is >= 0 and int index)
                list[index] = null;
        }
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
        List<Component?> list = Lists[(int)hook];
        for (int i = 0, count = list.Count; i < count; i++)
            list[i]?.Call(hook);
    }

    public static void Compact()
    {
        foreach (List<Component?> list in Lists)
            list.RemoveAll(static component => component is null);
    }

    private static Hook[] OverriddenBy(Type type)
    {
        if (!_overridden.TryGetValue(type, out Hook[]? hooks))
            _overridden[type] = hooks = FindOverridden(type);
        return hooks;
    }

    private static Hook[] FindOverridden(Type type) =>
    [
        .. Enumerable.Range(0, ListCount).Select(index => (Hook)index).Where(hook =>
            type.GetMember($"On{hook}", MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
                .Any(method => method.DeclaringType != typeof(Component))),
    ];
}

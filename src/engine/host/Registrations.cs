using System.Reflection;

namespace Zestory.Engine;

/// <summary>Marks a static method without parameters that the host looks for when it starts.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public abstract class RegistrationAttribute : Attribute
{
    internal abstract void Register(MethodInfo method);
}

/// <summary>The method builds the object tree of the template at this address.</summary>
public sealed class TemplateAttribute(string address) : RegistrationAttribute
{
    public string Address => address;

    internal override void Register(MethodInfo method) => Assets.RegisterTemplate(address, method.CreateDelegate<Func<Node>>());
}

/// <summary>
/// The method builds root objects (a node or several) of the named scene. Several methods may add to one scene, lower projects
/// first. The scene of index 0 is loaded when the host starts.
/// </summary>
public sealed class SceneAttribute(string name, int index = -1) : RegistrationAttribute
{
    public string Name => name;

    internal override void Register(MethodInfo method)
    {
        Func<object> build = method.CreateDelegate<Func<object>>();
        Scenes.Register(name, () => build() switch
        {
            Node root => [root],
            object roots => (IEnumerable<Node>)roots,
        }, index);
    }
}

/// <summary>The method registers assets in bulk; it runs before any scene is loaded.</summary>
public sealed class ContentHookAttribute : RegistrationAttribute
{
    internal override void Register(MethodInfo method) => method.CreateDelegate<Action>()();
}

/// <summary>The method runs once, after the first scene has loaded.</summary>
public sealed class StartupHookAttribute : RegistrationAttribute
{
    internal override void Register(MethodInfo method) => Registrations.StartupHooks += method.CreateDelegate<Action>();
}

/// <summary>Finds the marked methods and stand-ins of the program's assemblies.</summary>
internal static class Registrations
{
    // What a scan found does not change, so it serves every host of the process.
    private static readonly Dictionary<Assembly, Task<Action>> _found = [];

    [field: PerHost] public static Action? StartupHooks { get; set; }

    /// <summary>Has workers look through the assemblies at once, while the start does other work; they are applied in order.</summary>
    public static void ScanAhead(IEnumerable<Assembly> assemblies)
    {
        foreach (Assembly assembly in assemblies)
            Find(assembly);
    }

    public static void Apply(Assembly assembly) => Find(assembly).GetAwaiter().GetResult()();

    private static Task<Action> Find(Assembly assembly)
    {
        lock (_found)
        {
            if (!_found.TryGetValue(assembly, out Task<Action>? scan) || scan.IsFaulted)
                _found[assembly] = scan = Worker.Run(() => Scan(assembly));
            return scan;
        }
    }

    private static Action Scan(Assembly assembly)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        Action register = () => { };
        foreach (Type type in assembly.GetTypes())
        {
            if (type.IsDefined(typeof(StandInAttribute), inherit: false))
                register += () => Platform.AddStandIn(type);
            foreach (MethodInfo method in type.GetMethods(Statics))
            {
                foreach (RegistrationAttribute mark in method.GetCustomAttributes<RegistrationAttribute>(inherit: false))
                    register += () => mark.Register(method);
            }
        }
        return register;
    }
}

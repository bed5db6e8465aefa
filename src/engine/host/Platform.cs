namespace Zestory.Engine;

/// <summary>Marks the class that serves its interfaces wherever the host brings nothing better.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class StandInAttribute : Attribute;

/// <summary>What the machine offers beyond drawing and input, by interface: the host's own service, or else the stand-in.</summary>
public static class Platform
{
    [PerHost] private static readonly List<object> _services = [];
    [PerHost] private static readonly List<Type> _standIns = [];

    public static T Get<T>() where T : class
    {
        if (_services.OfType<T>().LastOrDefault() is { } service)
            return service;
        Type standIn = _standIns.FindLast(typeof(T).IsAssignableFrom)
            ?? throw new InvalidOperationException($"Nothing serves {typeof(T).Name} on this host.");
        return Provide((T)Activator.CreateInstance(standIn, nonPublic: true)!);
    }

    /// <summary>From now on the service answers for every interface that it implements.</summary>
    public static T Provide<T>(T service) where T : class
    {
        _services.Add(service);
        return service;
    }

    internal static void AddStandIn(Type type) => _standIns.Add(type);
}

namespace Qorvel.Core;

/// <summary>A minimal map from exact type to one disposable instance, apart from <see cref="ServicesManager"/>.</summary>
public static class ServiceLocator
{
    [PerHost] private static readonly Dictionary<Type, IDisposable> _services = [];

    /// <summary>Throws for a type that is registered already, unless told to dispose and replace its instance.</summary>
    public static void RegisterService<T>(T service, bool overwrite = false) where T : class, IDisposable
    {
        if (overwrite)
        {
            UnregisterService<T>();
        }

        _services.Add(typeof(T), service);
    }

    public static void RegisterService<T>() where T : class, IDisposable, new() => RegisterService(new T());

    public static bool HasService<T>() => _services.ContainsKey(typeof(T));

    public static T? GetService<T>() where T : class, IDisposable => (T?)_services.GetValueOrDefault(typeof(T));

    public static void UnregisterService<T>() where T : class, IDisposable
    {
        GetService<T>()?.Dispose();
        _services.Remove(typeof(T));
    }

    public static void UnregisterAll()
    {
        foreach (var service in _services.Values)
        {
            service.Dispose();
        }

        _services.Clear();
    }
}

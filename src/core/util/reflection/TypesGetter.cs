namespace Qorvel.Core;

/// <summary>Lists and names the types of the running program.</summary>
public static class TypesGetter
{
    /// <summary>The program's own types, layer by layer, without those of the runtime and of libraries.</summary>
    public static Type[] GetAllTypes() => [.. App.Assemblies.Distinct().SelectMany(assembly => assembly.GetTypes())];

    public static Type[] GetTypesThatImplementsInterface(Type type) =>
        Array.FindAll(GetAllTypes(), candidate => !candidate.IsAbstract && type.IsAssignableFrom(candidate));

    public static Type[] GetTypesThatImplementsInterface<T>() => GetTypesThatImplementsInterface(typeof(T));

    public static Type[] GetTypesThatInheritFrom<T>() => GetTypesThatImplementsInterface(typeof(T));

    /// <summary>The types whose direct base is a form of the generic class.</summary>
    public static Type[] GetTypesThatImplementsGenericClass(Type type) =>
        Array.FindAll(GetAllTypes(), candidate => IsFormOf(candidate.BaseType, type));

    public static Type[] GetTypesThatImplementsGenericClass<T>() =>
        Array.FindAll(GetAllTypes(), candidate => typeof(T).IsGenericType && candidate.BaseType == typeof(T));

    /// <summary>Lists a type once for each of its interfaces with which it matches.</summary>
    public static Type[] GetAllTypesImplementingOpenGenericInterface(Type openGenericType) =>
    [
        .. from type in GetAllTypes()
           from implemented in type.GetInterfaces()
           where IsFormOf(type.BaseType, openGenericType) || IsFormOf(implemented, openGenericType)
           select type,
    ];

    public static T[] GetClassesThatImplementsInterface<T>() => Instantiate<T>(GetTypesThatImplementsInterface<T>());

    public static T[] GetClassesThatInheritFrom<T>() => Instantiate<T>(GetTypesThatInheritFrom<T>());

    public static T[] GetClassesThatImplementsGenericClass<T>() => Instantiate<T>(GetTypesThatImplementsGenericClass<T>());

    /// <summary>The name without namespace or outer class; a list is written with its element type.</summary>
    public static string GetSimpleName(this Type t) => IsFormOf(t, typeof(List<>))
        ? $"List<{t.GetGenericArguments()[0].ToString().Split('.')[^1]}>"
        : t.Name;

    /// <summary>Whether the type or one of its bases is a form of the generic type.</summary>
    public static bool IsSubclassOfRawGeneric(this Type? toCheck, Type generic) =>
        toCheck is not null &&
        (IsFormOf(toCheck, generic.GetGenericTypeDefinition()) || toCheck.BaseType.IsSubclassOfRawGeneric(generic));

    internal static bool IsFormOf(Type? type, Type definition) =>
        type is { IsGenericType: true } && type.GetGenericTypeDefinition() == definition;

    private static T[] Instantiate<T>(Type[] types) => Array.ConvertAll(types, type => (T)Activator.CreateInstance(type)!);
}

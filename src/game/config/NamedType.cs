namespace Game.Config;

/// <summary>Makes the objects that a settings asset names by their class's full name.</summary>
internal static class NamedType
{
    public static T Create<T>(string fullName) where T : class =>
        IntrospectionExtensions.GetTypeFromString(fullName) is { } type && type.IsAssignableTo(typeof(T))
            ? (T)Activator.CreateInstance(type)!
            : throw new InvalidOperationException($"The settings name \"{fullName}\", which is no {typeof(T).Name}.");
}

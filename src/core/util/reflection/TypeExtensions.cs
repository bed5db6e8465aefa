namespace Qorvel.Core;

/// <summary>Classifies types for the local store.</summary>
public static class TypeExtensions
{
    private static readonly Type[] PlainTypes = [typeof(bool), typeof(byte), typeof(float), typeof(int), typeof(string)];

    /// <summary>Whether the engine stores the type, or lists of it, without the type being marked for that.</summary>
    public static bool IsEngineSerialized(this Type type) => type.IsGenericType
        ? type.IsList() && type.GetGenericArguments()[0].IsEngineSerialized()
        : type.IsValueType || type.IsAssignableFrom(typeof(Node)) || PlainTypes.Contains(type.GetElementType() ?? type);
}

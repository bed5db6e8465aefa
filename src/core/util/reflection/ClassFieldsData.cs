namespace Qorvel.Core;

/// <summary>A member's name, declared type and value, as introspection reports them.</summary>
public sealed class ClassFieldsData(string name, object? value, Type type)
{
    public string name = name;

    public Type type { get; set; } = type;

    public object? value { get; set; } = value;

    public static bool IsList(Type type) => type.IsList();

    public object? GetValue() => value;

    /// <summary>The default, after an error line, for a type that is unrelated to the member's.</summary>
    public T? GetValue<T>()
    {
        if (!type.IsAssignableTo(typeof(T)) && !type.IsAssignableFrom(typeof(T)))
        {
            Log.Error($"Data is of type \"{type}\" and the requested type is \"{typeof(T)}\"... returning default({type})");
        }

        return value is T typed ? typed : default;
    }

    public void SetValue<T>(T val) => value = val;

    public override string ToString() => $"{type.ToString().Split('.')[^1]} {name} = {value ?? "null"}";
}

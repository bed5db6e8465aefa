/*
 * Stores one member's value in a field of matching type, next to the member's name and declared
 * type. The type steers everything: SetValue picks the slot to write by it and GetValue the slot
 * to read, so it must be set before the value, and the two switches must list the same types. The
 * type is held as text and looked up again through IntrospectionExtensions on each read.
 */
namespace Qorvel.Core;

/// <summary>A member's name, declared type and value, as introspection reports them.</summary>
/// <remarks>The value sits in the slot of its declared type; any other type is kept only as an object.</remarks>
public sealed class ClassFieldsData
{
    public string name;

    private int _int;
    private float _float;
    private double _double;
    private long _long;
    private uint _uint;
    private string? _string;
    private bool _bool;
    private Node? _engineObject;
    private Vector2 _vector2;
    private Vector3 _vector3;
    private Enum? _enum;
    private object? _otherTypes;

    /// <summary>Assembly-qualified, so that the type can be found again by name.</summary>
    private string? _type;

    public ClassFieldsData(string name, object? value, Type type)
    {
        this.name = name;
        this.type = type;
        // Must follow the type assignment; without a type, SetValue would fill only _otherTypes.
        this.value = value;
    }

    public Type? type
    {
        get => IntrospectionExtensions.GetTypeFromString(_type);
        set => _type = value?.AssemblyQualifiedName;
    }

    public object? value
    {
        get => GetValue();
        set => SetValue(value);
    }

    public static bool IsList(Type type) => type.IsList();

    /// <summary>
    /// The object arm makes object the type of the whole switch, so an int comes back boxed as an
    /// int and is not widened to double.
    /// </summary>
    public object? GetValue() => type switch
    {
        { } t when t == typeof(int) => _int,
        { } t when t == typeof(float) => _float,
        { } t when t == typeof(double) => _double,
        { } t when t == typeof(long) => _long,
        { } t when t == typeof(uint) => _uint,
        { } t when t == typeof(string) => _string,
        { } t when t == typeof(bool) => _bool,
        { } t when t == typeof(Vector2) => _vector2,
        { } t when t == typeof(Vector3) => _vector3,
        { IsEnum: true } => _enum,
        { } t when t.IsEngineObject() => _engineObject,
        _ => _otherTypes,
    };

    /// <summary>The default, after an error line, for a type that is unrelated to the member's.</summary>
    public T? GetValue<T>()
    {
        var stored = type;
        // Either direction passes, because a member declared as a base type may hold the derived T
        // asked for. The check on the return line settles it: null, or a value that is not a T,
        // gives the default without an error line.
        if (stored is null || (!stored.IsAssignableTo(typeof(T)) && !stored.IsAssignableFrom(typeof(T))))
        {
            Log.Error($"Data is of type \"{stored}\" and the requested type is \"{typeof(T)}\"... returning default({stored})");
            return default;
        }

        return GetValue() is T typed ? typed : default;
    }

    public void SetValue<T>(T val)
    {
        object? boxed = val;
        switch (type)
        {
            // Nothing is converted: a long offered to an int member stores 0, and so does null.
            case { } t when t == typeof(int): _int = boxed is int i ? i : 0; break;
            case { } t when t == typeof(float): _float = boxed is float f ? f : 0; break;
            case { } t when t == typeof(double): _double = boxed is double d ? d : 0; break;
            case { } t when t == typeof(long): _long = boxed is long l ? l : 0; break;
            case { } t when t == typeof(uint): _uint = boxed is uint u ? u : 0; break;
            case { } t when t == typeof(string): _string = boxed as string; break;
            case { } t when t == typeof(bool): _bool = boxed is true; break;
            case { } t when t == typeof(Vector2): _vector2 = boxed is Vector2 v2 ? v2 : default; break;
            case { } t when t == typeof(Vector3): _vector3 = boxed is Vector3 v3 ? v3 : default; break;
            case { IsEnum: true }: _enum = boxed as Enum; break;
            case { } t when t.IsEngineObject(): _engineObject = boxed as Node; break;
        }

        // Runs for every type, though GetValue reads it only when the type has no slot of its own.
        _otherTypes = boxed;
    }

    /// <summary>
    /// Keeps what follows the last dot of the type name, so System.Int32 prints as Int32.
    /// </summary>
    public override string ToString() => $"{type?.ToString().Split('.')[^1]} {name} = {value ?? "null"}";
}

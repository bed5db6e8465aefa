using System.Globalization;
using System.Reflection;

namespace Qorvel.DebugTools;

/// <summary>One exposed member of a marked class. There is one object per member, so it serves as its identity.</summary>
public abstract class ParentExposedRepresentation(Type type, MemberInfo member, bool isStatic, ParentExposeAttribute marker)
{
    /// <summary>What stands for a secret wherever its value would be written.</summary>
    public const string Mask = "***";

    /// <summary>The marked class in which the member was found, which need not be the one that declares it.</summary>
    public readonly Type type = type;

    public readonly bool isStatic = isStatic;
    public readonly ParentExposeAttribute exposeAttribute = marker;

    public ParentEditableExposeAttribute? editableExposeAttribute => exposeAttribute as ParentEditableExposeAttribute;
    public string Name => member.Name;
    public string GroupName => exposeAttribute.GroupName is { Length: > 0 } name ? name : type.GetSimpleName();
    public bool IsSecret => editableExposeAttribute is { Secret: true };

    /// <summary>The declared types of the values that <see cref="Set"/> takes.</summary>
    public abstract Type[] ValueTypes { get; }

    /// <summary>Whether <see cref="Set"/> can do anything.</summary>
    public virtual bool CanSet => true;

    public string GetFavoriteKey() => $"favorite-{type.FullName}.{Name}";

    /// <summary>The member as the command line writes it: its name, and its values in parentheses.</summary>
    public string GetCommandKey(object? instance) => IsSecret
        ? $"{Name}({Mask})"
        : $"{Name}({string.Join(',', Get(instance).Select(value => Convert.ToString(value, CultureInfo.InvariantCulture)))})";

    /// <summary>Assigns the first value to a field or property; calls a method with them all.</summary>
    public abstract void Set(object? instance, object?[]? parameters);

    /// <summary>The value of a field or property; a method's placeholders.</summary>
    public abstract object?[] Get(object? instance);
}

/// <summary>An exposed field.</summary>
public sealed class ExposedFieldRepresentation(Type type, FieldInfo info, ParentExposeAttribute marker)
    : ParentExposedRepresentation(type, info, info.IsStatic, marker)
{
    public readonly FieldInfo field = info;

    public override Type[] ValueTypes => [this.field.FieldType];
    public override bool CanSet => this.field is not ({ IsLiteral: true } or { IsStatic: true, IsInitOnly: true });

    public override object?[] Get(object? instance) => [field.GetValue(instance)];

    public override void Set(object? instance, object?[]? parameters)
    {
        if (CanSet && parameters is [var value, ..])
            field.SetValue(instance, value);
    }
}

/// <summary>An exposed property, which must have a getter.</summary>
public sealed class ExposedPropertyRepresentation(Type type, PropertyInfo info, ParentExposeAttribute marker)
    : ParentExposedRepresentation(type, info, info.GetMethod!.IsStatic, marker)
{
    public readonly PropertyInfo property = info;

    public override Type[] ValueTypes => [property.PropertyType];
    public override bool CanSet => property.CanWrite;

    public override object?[] Get(object? instance) => [property.GetValue(instance)];

    public override void Set(object? instance, object?[]? parameters)
    {
        if (CanSet && parameters is [var value, ..])
            property.SetValue(instance, value);
    }
}

/// <summary>An exposed method.</summary>
public sealed class ExposedMethodRepresentation(Type type, MethodInfo info, ParentExposeAttribute marker)
    : ParentExposedRepresentation(type, info, info.IsStatic, marker)
{
    public readonly MethodInfo method = info;

    private readonly ParameterInfo[] _parameterInfos = info.GetParameters();

    public IReadOnlyList<ParameterInfo> ParameterInfos => _parameterInfos;

    public override Type[] ValueTypes => Array.ConvertAll(_parameterInfos, parameter => parameter.ParameterType);

    public override object?[] Get(object? instance) => Array.ConvertAll(ValueTypes, PlaceholderOf);

    // Unwrapped, so that the log shows the command's own exception.
    public override void Set(object? instance, object?[]? parameters) =>
        method.Invoke(instance, BindingFlags.DoNotWrapExceptions, binder: null, parameters, culture: null);

    // A text's placeholder is a pair of quotes, which the command line strips again.
    private static object? PlaceholderOf(Type type) =>
        type == typeof(string) ? "\"\""
        : type.IsValueType || type.GetConstructor([]) is not null ? Activator.CreateInstance(type)
        : null;
}

/// <summary>The value last entered for one parameter of a method.</summary>
public sealed record ExposedParameterRepresentation(
    string methodName, string parameterName, Type parameterType, object? parameterValue = null);

/*
 * Finds by reflection the classes and members that carry an expose marker, and wraps each member
 * in a representation that can read, set or call it. The three member searches share Marked and
 * differ in what they list and build. Nothing is cached here, so each call creates new objects.
 */
using System.Reflection;

namespace Qorvel.DebugTools;

public sealed partial class InGameEditor
{
    /// <summary>
    /// Private members count too, but reflection does not return a base class's private or static
    /// members for a derived type.
    /// </summary>
    private const BindingFlags AnyMember =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>By name, which is the order of the inspector and of completion.</summary>
    public static Type[] FindExposedClasses() =>
    [
        .. TypesGetter.GetAllTypes()
            .Where(type => type.IsDefined(typeof(ExposeClassAttribute), inherit: true))
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    public static ExposedFieldRepresentation[] FindExposedFields(Type t) =>
        Marked(t.GetFields(AnyMember), (field, marker) => new ExposedFieldRepresentation(t, field, marker));

    /// <summary>
    /// A property without a getter is dropped, because its representation reads GetMethod when
    /// constructed.
    /// </summary>
    public static ExposedPropertyRepresentation[] FindExposedProperties(Type t) => Marked(
        t.GetProperties(AnyMember).Where(property => property.CanRead),
        (property, marker) => new ExposedPropertyRepresentation(t, property, marker));

    public static ExposedMethodRepresentation[] FindExposedMethods(Type t) =>
        Marked(t.GetMethods(AnyMember), (method, marker) => new ExposedMethodRepresentation(t, method, marker));

    private static T[] Marked<TMember, T>(IEnumerable<TMember> members, Func<TMember, ParentExposeAttribute, T> represent)
        where TMember : MemberInfo =>
    [
        .. from member in members
           let marker = member.GetCustomAttribute<ParentExposeAttribute>(inherit: true)
           where marker is not null
           select represent(member, marker),
    ];
}

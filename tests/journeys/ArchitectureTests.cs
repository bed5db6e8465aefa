/*
 * Reads the static fields of the types in the repository's layers by reflection and fails on those
 * that can be reassigned yet carry neither attribute for a shorter life.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zestory.Journeys.Tests;

public sealed class ArchitectureTests
{
    [Fact]
    public void Every_static_field_that_can_change_ends_with_the_host()
    {
        IEnumerable<string> unmarked =
            from type in Repository.Layers.SelectMany(layer => layer.GetTypes())
            where !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            where !field.IsInitOnly && !field.IsLiteral
            where !field.IsDefined(typeof(PerHostAttribute)) && !field.IsDefined(typeof(ThreadStaticAttribute))
            select $"{type.FullName}.{field.Name}";

        // Joining the names puts the offenders themselves into the failure message, one a line.
        Assert.Equal("", string.Join('\n', unmarked));
    }
}

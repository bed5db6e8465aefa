/*
 * Tests the reflection helpers on small nested types. Pot inherits a private field from the
 * generic Vessel, and Larder is a settings asset filled from the JSON that the host is given. The
 * host also collects logged errors, which is how a failed conversion shows.
 */
using static Qorvel.Core.IntrospectionExtensions;

namespace Qorvel.Core.Tests;

public sealed class ReflectionTests : IDisposable
{
    private readonly TestHost _host = new(new() { Settings = { ["ShellData/Larder"] = """{"shelves": 3}""" } });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Members_are_found_in_base_classes_and_values_converted()
    {
        var pot = new Pot();
        // The field is private to the base class, so reflection on Pot alone would not list it;
        // the text is converted to int? on the way in.
        Assert.True(SetFieldValue(pot, "_litres", "7"));
        Assert.False(SetPropertyValue(pot, "Lid", true));
        Assert.Equal(7, GetPropertyValue<int?>(pot, "Litres"));

        var field = Assert.Single(GetAllFields(pot));
        Assert.Equal(7, field.GetValue<int?>());
        Assert.Null(field.GetValue<string>());
        // The read as a string logged this error. Being the only one, it also shows that the
        // missing Lid was reported by the return value alone.
        Assert.StartsWith("Data is of type", Assert.Single(_host.Errors));

        var count = new ClassFieldsData("count", 7, typeof(int));
        // Text that is no number does not keep the old 7 but leaves the default of the type, 0.
        count.SetValue("seven");
        Assert.Equal((0, "Int32 count = 0"), (count.GetValue(), count.ToString()));
        count.value = 8;
        Assert.Equal((8, typeof(int)), (count.GetValue<int>(), count.type));
    }

    [Fact]
    public void Types_are_listed_classified_and_named()
    {
        // This call returns instances, the next one types.
        Assert.IsType<Pot>(Assert.Single(TypesGetter.GetClassesThatInheritFrom<Vessel<int>>()));
        Assert.Equal([typeof(Pot)], TypesGetter.GetTypesThatImplementsGenericClass(typeof(Vessel<>)));
        Assert.Equal((true, false),
            (typeof(Pot).IsSubclassOfRawGeneric(typeof(Vessel<>)), typeof(Pot).IsSubclassOfRawGeneric(typeof(List<>))));
        Assert.Equal(("Pot", "List<Color>"), (typeof(Pot).GetSimpleName(), typeof(List<Color>).GetSimpleName()));
        Assert.Equal((true, false),
            (typeof(List<string[]>).IsEngineSerialized(), typeof(Dictionary<int, int>).IsEngineSerialized()));
        Assert.Equal(LogSeverityWithEmitterLevel.USE_EMITTER_LEVEL, EnumUtils.LoopElement<LogSeverityWithEmitterLevel>(7));
    }

    [Fact]
    public void A_singleton_asset_is_found_and_initialised_once_for_each_run()
    {
        var first = Larder.Instance;
        // Instance has been read twice before the count is, so 1 shows that the second read did
        // not run OnInit again. The 3 comes from the host's settings.
        Assert.Equal((3, 1), (Larder.Instance.shelves, first.Initialisations));
        // The instance must not outlive a run, or state from the last one would leak into the
        // next.
        _host.Restart();
        Assert.NotSame(first, Larder.Instance);
    }

    private abstract class Vessel<T>
    {
        private int? _litres = null;

        public int? Litres => _litres;
    }

    private sealed class Pot : Vessel<int>;

    public sealed class Larder : SettingsAssetSingleton<Larder>
    {
        public int shelves;

        public int Initialisations { get; private set; }

        public override void OnInit() => Initialisations++;
    }
}

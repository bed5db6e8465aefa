/*
 * Checks that loaded assets are released when their requester, instance or preloader goes, and
 * that failures answer null. The count of live handles is the measure throughout: it rises with a
 * load and must be back at 0 at the end. Loads and destruction are carried on by the host's
 * frames, so the tests await or step before they look. The test class is built anew for each test,
 * which gives each a fresh host.
 */
using System.Runtime.CompilerServices;
using static Qorvel.Client.AddressableAssetsUtility;

namespace Qorvel.Client.Tests;

public sealed class AssetTests : IDisposable
{
    private readonly TestHost _host = new();

    /// <summary>
    /// Field initialisers run before this body, so the host exists when the template is registered.
    /// The offset of 1 on X is what the placement test measures.
    /// </summary>
    public AssetTests() => Assets.RegisterTemplate("Thing", () => new Thing { LocalPosition = Vector3.UnitX });

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// An inactive requester must release its loads too. Loading the same address twice gives two
    /// handles, so three loads count 3.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Loads_are_released_with_their_requester(bool isActive)
    {
        SceneObject requester = new SceneObject { StartsActive = isActive }.Spawn();
        Assert.NotNull(_host.Await(LoadAssetAsync<Sprite>("Tomato", requester)));
        Assert.NotNull(_host.Await(LoadAssetAsync<Sprite>("Tomato", requester)));
        Assert.NotNull(_host.Await(LoadTemplateAsync<Thing>("Thing", requester)));
        Assert.Equal(3, AssetHandle.LiveCount);

        requester.Destroy();
        _host.Step();
        Assert.Equal(0, AssetHandle.LiveCount);
    }

    [Fact]
    public void A_load_whose_requester_is_missing_or_gone_is_released_and_calls_nobody()
    {
        SceneObject gone = SceneObject.Create("Gone");
        gone.Destroy();
        _host.Step();
        LoadAsset<Sprite>("Tomato", gone, _ => Assert.Fail("Called back"));

        Assert.Null(_host.Await(LoadAssetAsync<Sprite>("Tomato", null)));
        Assert.Equal(0, AssetHandle.LiveCount);
        Assert.Empty(_host.Errors);
    }

    /// <summary>
    /// The five calls log one line each, in this order. "Nope" is not found, so its result is
    /// invalid; "Thing" is found but has no Canvas, so the result is valid and the component is
    /// missing.
    /// </summary>
    [Fact]
    public void Failures_are_logged_answer_null_and_leave_nothing_behind()
    {
        SceneObject requester = SceneObject.Create("Requester");
        Assert.Null(_host.Await(LoadAssetAsync<Sprite>("", requester)));
        Assert.Null(_host.Await(LoadAssetAsync<Sprite>("Nope", requester)));
        Assert.Null(_host.Await(InstantiateAssetAsync<Canvas>("Nope", null, false)));
        Assert.Null(_host.Await(InstantiateAssetAsync<Canvas>("Thing", null, false)));
        Assert.Null(_host.Await(InstantiateTemplateAsync<Canvas>("Thing", Vector3.Zero, Quaternion.Identity, null)));

        Assert.Equal(
        [
            "Address is null or empty!",
            "Addressables failed loading asset at address [Nope]",
            "Nope failed: Valid Result? False, Found component of type Zestory.Engine.Canvas? False",
            "Thing failed: Valid Result? True, Found component of type Zestory.Engine.Canvas? False",
            "Thing failed: Component [Zestory.Engine.Canvas] is null",
        ], _host.Errors);
        // The instance made before its component was found missing must be gone as well.
        Assert.Empty(Scenes.FindAll<Thing>());
        Assert.Equal(0, AssetHandle.LiveCount);
    }

    /// <summary>
    /// The parent stands at 10 and the template at 1. Taken as a local position that gives 10 + 1 =
    /// 11; kept as a world position it stays 1.
    /// </summary>
    [Theory]
    [InlineData(false, 11f)]
    [InlineData(true, 1f)]
    public void An_instance_is_placed_as_asked_and_releases_itself(bool worldPositionStays, float x)
    {
        SceneObject parent = new SceneObject { LocalPosition = 10f * Vector3.UnitX }.Spawn();
        Thing thing = _host.Await(InstantiateAssetAsync<Thing>("Thing", parent.Transform, worldPositionStays))!;
        Assert.Equal((x, 1), (thing.Transform.Position.X, AssetHandle.LiveCount));

        parent.Destroy();
        _host.Step();
        Assert.Equal(0, AssetHandle.LiveCount);
    }

    /// <summary>
    /// Keys match by case: "red" takes Tomato, the first of two equal keys, while "Red" matches
    /// neither and gets the fallback.
    /// </summary>
    [Theory]
    [InlineData("red", "Tomato")]
    [InlineData("Red", "Unknown")]
    public void A_library_takes_the_first_exact_key_or_its_fallback(string key, string sprite)
    {
        var library = AtlasedSpriteLibrary.Of([], "Unknown");
        library.sprites = [new("red", "Tomato"), new("red", "Pepper")];
        Image image = new Image().Spawn();
        library.LoadSprite(key, image);
        _host.Step();
        Assert.Same(Sprites.Get(sprite), image.Sprite);
    }

    [Fact]
    public void A_preloader_releases_running_loads_too_and_a_forgotten_one_does_so_on_the_main_thread()
    {
        // Disposed while the loads are still running and with no frame in between, so the release
        // has to be immediate.
        using (var preloader = new AddressableAssetsPreloader())
            _ = preloader.PreLoadAssetsAsync(["Tomato", "Thing"]);
        Assert.Equal(0, AssetHandle.LiveCount);

        PreloadAndForget();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The finalizer has run on its own thread but may only hand the release over; the handle
        // lives until the next frame on the main thread.
        Assert.Equal(1, AssetHandle.LiveCount);
        _host.Step();
        Assert.Equal(0, AssetHandle.LiveCount);
    }

    /// <summary>
    /// Kept out of line so that no reference to the preloader stays in the caller's frame, where it
    /// could keep the object alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void PreloadAndForget() => _ = new AddressableAssetsPreloader().PreLoadAssetsAsync(["Tomato"]);

    /// <summary>
    /// Has no Canvas, which the failing instantiations rely on.
    /// </summary>
    private sealed class Thing : Component;
}

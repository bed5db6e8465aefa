/*
 * Runs ScenesService through loads, unloads and transitions, mostly once for each controller type.
 * Boot selects the controller through the settings and registers scenes A, B and C, each holding
 * one Maker. A Maker creates a second root, "Made", while its scene is loading, so the tests can
 * see whether objects born during a load end up in the new scene and leave with it.
 */
namespace Qorvel.Client.Tests;

public sealed class ScenesServiceTests
{
    /// <summary>
    /// Taken from the enum itself, so a newly added controller type is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<SCENES_CONTROLLER_TYPE> Controllers => [.. Enum.GetValues<SCENES_CONTROLLER_TYPE>()];

    /// <summary>
    /// The first transition has no earlier scene to unload, hence the single warning. After the
    /// second, only B's "Made" may be left, which shows that A's copy belonged to A.
    /// </summary>
    [Theory]
    [MemberData(nameof(Controllers))]
    public void A_transition_swaps_the_active_scene_with_whatever_it_made_while_loading(SCENES_CONTROLLER_TYPE type)
    {
        using TestHost host = Boot(type, out ScenesService scenes);
        // Made before the load starts, so it must neither be moved into A nor go down with it.
        SceneObject older = SceneObject.Create("Older");
        host.Await(scenes.TransitionToScene("A"));
        Assert.StartsWith("Tried to unload a scene", Assert.Single(host.Warnings));
        Assert.Equal(["Maker", "Made"], Scenes.Active.GetRoots().Select(root => root.Name));

        host.Await(scenes.TransitionToScene("B"));
        Assert.Equal("B", Scenes.Active.Name);
        Assert.Null(Scenes.Find("A"));
        Assert.Single(Scenes.Roots, root => root.Name == "Made");
        Assert.True(older.IsAlive());
    }

    /// <summary>
    /// Exactly one Maker in each frame means there is neither a gap nor an overlap between the
    /// scenes. The case that goes from A to A is a reload and has to end with a new Maker.
    /// </summary>
    [Theory]
    [InlineData(SCENES_CONTROLLER_TYPE.REGULAR, "A")]
    [InlineData(SCENES_CONTROLLER_TYPE.REGULAR, "B")]
    [InlineData(SCENES_CONTROLLER_TYPE.ADDRESSABLES, "B")]
    public void No_frame_of_a_transition_is_drawn_without_a_scene(SCENES_CONTROLLER_TYPE type, string target)
    {
        using TestHost host = Boot(type, out ScenesService scenes);
        host.Await(scenes.LoadScene("A", true, true));
        // Kept for the A to A case, where the scene name cannot tell a reload from doing nothing.
        Maker old = Scenes.FindFirst<Maker>()!;

        Task transition = scenes.TransitionToScene(target);
        // Steps by hand instead of using Await, so that the state after each single frame is
        // checked.
        while (!transition.IsCompleted)
        {
            host.Step();
            Assert.Single(Scenes.FindAll<Maker>());
        }

        Assert.False(old.IsAlive());
        Assert.Equal(target, Scenes.Active.Name);
        Assert.Equal(["Maker", "Made"], Scenes.Active.GetRoots().Select(root => root.Name));
        Assert.Empty(host.Warnings);
    }

    /// <summary>
    /// Three requests meet one load: the second arrives while it is running, the third after it.
    /// Both refused requests must still complete their tasks, or Await would not return, and each
    /// leaves one warning.
    /// </summary>
    [Theory]
    [MemberData(nameof(Controllers))]
    public void A_scene_that_is_loading_or_loaded_is_not_loaded_twice(SCENES_CONTROLLER_TYPE type)
    {
        using TestHost host = Boot(type, out ScenesService scenes);
        host.Await(Task.WhenAll(scenes.LoadScene("A", true, true), scenes.LoadScene("A", true, true)));
        host.Await(scenes.LoadScene("A", true, true));
        Assert.Single(Scenes.FindAll<Maker>());
        Assert.Equal(["Tried to load an already loaded scene A", "Tried to load an already loaded scene A"], host.Warnings);
    }

    [Theory]
    [MemberData(nameof(Controllers))]
    public void The_persistent_scene_and_its_objects_outlast_unloads_and_single_loads(SCENES_CONTROLLER_TYPE type)
    {
        using TestHost host = Boot(type, out ScenesService scenes);
        // Comes before A is loaded, so it only logs the first expected error; the same call after
        // the load takes effect.
        scenes.SetPersistentScene("A");
        host.Await(scenes.LoadScene("A", true, true));
        scenes.SetPersistentScene("A");
        host.Await(scenes.LoadScene("B", true, true));
        SceneObject kept = SceneObject.Create("Kept");
        // Ties the object to A, which is why it outlives B when the single load of C removes that
        // scene.
        scenes.Persist(kept);

        host.Await(scenes.UnloadScene("A"));
        host.Await(scenes.LoadScene("C", additive: false, setAsActiveScene: true));

        Assert.Equal(("A", "C"), (kept.Scene?.Name, Scenes.Active.Name));
        Assert.Null(Scenes.Find("B"));
        Assert.Collection(host.Errors,
            line => Assert.Equal("Scene A can not be set as persistent, it has not been loaded", line),
            line => Assert.StartsWith("Tried to unload the persistent scene A.", line));
    }

    private static TestHost Boot(SCENES_CONTROLLER_TYPE type, out ScenesService scenes)
    {
        var options = new TestHostOptions();
        options.Settings["QorvelServices/Core/ScenesService"] = $$"""{"_scenesControllerType": {{(int)type}}}""";
        TestHost host = TestHost.Boot(options, typeof(ScenesService));
        // The factory builds a new Maker at each load, so a reloaded scene never shares its
        // component with the one it replaces.
        foreach (string name in new[] { "A", "B", "C" })
            Scenes.Register(name, () => [new Maker()]);
        scenes = host.Service<ScenesService>();
        return host;
    }

    private sealed class Maker : Component
    {
        protected override void OnCreate() => SceneObject.Create("Made");
    }
}

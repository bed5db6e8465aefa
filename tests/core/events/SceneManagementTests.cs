/*
 * Exercises the two callback-based scene services, one loading by name and one by address. Each
 * registered scene holds a single root named after it, so the names in Scenes.Roots tell which
 * scenes are loaded. Await turns a request with a callback into a blocking call by running the
 * host until the callback comes.
 */
namespace Qorvel.Core.Tests;

public sealed class SceneManagementTests : IDisposable
{
    private readonly TestHost _host = new();

    public SceneManagementTests() =>
        Array.ForEach(["Hall", "Kitchen", "Cellar"], name => Scenes.Register(name, () => [new SceneObject(name)]));

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Hall is both active and persistent at the first transition, so its unload is refused with an
    /// error while Kitchen still loads. The second transition can then remove Kitchen.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Transitions_replace_the_active_scene_but_spare_the_persistent_one(bool byAddress)
    {
        using ISceneManagementService scenes =
            byAddress ? new AddressablesSceneManagementService() : new SceneManagementService();
        Await(done => scenes.LoadScene("Hall", callback: done));
        scenes.SetPersistentScene("Hall");
        Await(done => scenes.TransitionToScene("Kitchen", done));
        Assert.StartsWith("Tried to unload the persistent scene Hall.", Assert.Single(_host.TakeErrors()));

        var kept = SceneObject.Create("Kept");
        // Ties the object to Hall, so it is listed right after Hall's root and outlives Kitchen.
        scenes.Persist(kept);
        Await(done => scenes.TransitionToScene("Cellar", done));

        Assert.Equal(["Hall", "Kept", "Cellar"], Scenes.Roots.Select(root => root.Name).Except([nameof(RoutineRunner)]));
        Assert.Equal("Cellar", scenes.ActiveScene.Name);
    }

    /// <summary>
    /// The refused load must still call its callback, or Await would not end; two more steps then
    /// let the first load finish.
    /// </summary>
    [Fact]
    public void A_second_load_is_refused_and_objects_made_meanwhile_follow_the_new_scene()
    {
        using var scenes = new SceneManagementService();
        scenes.LoadScene("Hall", additive: true);
        var stray = SceneObject.Create("Stray");
        Await(done => scenes.LoadScene("Hall", additive: true, callback: done));
        _host.Step(2);

        Assert.Equal(["Tried to load an already loaded scene Hall"], _host.Errors);
        Assert.Equal("Hall", stray.Scene!.Name);
    }

    /// <summary>
    /// Cellar is loaded without additive, so Kitchen goes, while Hall stays because it is
    /// persistent.
    /// </summary>
    [Fact]
    public void A_single_load_by_address_unloads_all_but_the_persistent_scene()
    {
        using var scenes = new AddressablesSceneManagementService();
        Await(done => scenes.LoadScene("Hall", callback: done));
        scenes.SetPersistentScene("Hall");
        Await(done => scenes.LoadScene("Kitchen", additive: true, callback: done));
        Await(done => scenes.LoadScene("Cellar", callback: done));

        Assert.Equal(["Hall", "Cellar"], Scenes.Roots.Select(root => root.Name).Except([nameof(RoutineRunner)]));
    }

    private void Await(Action<Action> request)
    {
        var isDone = false;
        request(() => isDone = true);
        _host.WaitUntil(() => isDone);
    }
}

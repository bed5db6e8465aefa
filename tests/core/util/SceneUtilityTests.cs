/*
 * Tests the helpers around scene objects: searches, transforms, deferred calls, pooling, culling,
 * rectangles, textures and text colours. Tests that depend on layout, timing or destruction spawn
 * a small tree and step the host before they read the result; the others work on plain objects at
 * once.
 */
namespace Qorvel.Core.Tests;

public sealed class SceneUtilityTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_name_search_tries_direct_children_first_and_a_collection_goes_depth_first()
    {
        var root = new SceneObject("A")
        {
            Children = [new SceneObject("B") { Children = [new SceneObject("n")] }, new SceneObject("n")],
        };
        // B comes first, so a depth-first search would meet A/B/n before A/n; the single search
        // must still prefer the direct child.
        Assert.Equal("A/n", root.Transform.FindChildWithName("n")!.GetHierarchyName());
        Assert.Equal(["A/B/n", "A/n"], root.Transform.FindChildrenWithName("n").Select(found => found.GetHierarchyName()));

        root.Spawn().Transform.DestroyAllChildren();
        _host.Step();
        Assert.Empty(root.GetChildren());
    }

    [Fact]
    public void Setting_one_component_keeps_the_others()
    {
        var child = new SceneObject { LocalPosition = new(1, 2, 3), LocalEuler = new(10, 20, 30) }.Transform;
        child.SetPosition(y: 5);
        // The parent is turned by 90 degrees, so keeping the world pose would change the child's
        // local values. The asserts below expect them unchanged, which means that SetParent keeps
        // the local pose.
        child.SetParent(new SceneObject { LocalEuler = new(0, 90, 0) }.Transform);
        child.SetLocalRotation(z: 50);

        Assert.Equal(new Vector3(1, 5, 3), child.LocalPosition);
        Assert.Equal(0, Vector3.Distance(new(10, 20, 50), child.LocalEuler), 0.01);
    }

    [Fact]
    public void Deferred_calls_run_when_due_and_end_with_their_component()
    {
        List<string> calls = [];
        var owner = new Group().Spawn();
        owner.ExecuteWithDelay(0, () => calls.Add("now"));
        owner.ExecuteWithDelay(1, () => calls.Add("later"));
        // Destroys the owner after about one second, while the call due at two is still waiting;
        // that call must then be dropped.
        owner.ExecuteWhen(() => calls.Contains("later"), () => owner.ForceDestroy(owner.SceneObject));
        owner.ExecuteWithDelay(2, () => calls.Add("never"));
        // No frame has run yet, so a delay of zero calls at once, inside ExecuteWithDelay.
        Assert.Equal(["now"], calls);
        _host.Run(3);
        Assert.Equal(["now", "later"], calls);
    }

    [Fact]
    public void A_scene_object_pool_grows_in_steps_and_reuses_what_comes_back()
    {
        var shelf = SceneObject.Create("Shelf");
        // Starts with three plates and grows by two: the fourth Get finds none left, which makes
        // five in all.
        var pool = new SceneObjectPool<Plate>(new Template<Plate>(() => new Plate()), shelf.Transform, 3, 2);
        var plates = Enumerable.Range(0, 4).Select(_ => pool.Get()).ToList();
        plates[0].ReturnMe();

        Assert.Equal(5, shelf.GetChildren().Length);
        // The returned plate comes back ahead of the fifth, which was never handed out, and
        // OnCreated is not called again.
        Assert.Equal("created spawned returned spawned ", pool.Get().History);
    }

    [Fact]
    public void An_element_is_culled_once_it_only_touches_its_container()
    {
        Group window = new() { Place = Place.TopLeft(100, 100, 0, 0) };
        // At 99 the element overlaps the 100-wide window by one unit and stays visible; at 100 the
        // edges only meet and it is hidden.
        UICulling element = new() { Place = Place.TopLeft(100, 100, 99, 0) };
        new Canvas(0) { Children = [window, element] }.Spawn();
        element.SetContainer(window.Rect);
        _host.Step(2);
        Assert.Equal(1, element.Get<VisibilityGroup>()!.Alpha);

        element.Place = Place.TopLeft(100, 100, 100, 0);
        _host.Step(2);
        Assert.Equal(0, element.Get<VisibilityGroup>()!.Alpha);

        window.SceneObject.Destroy();
        _host.Step(2);
        // Without its container the element switches itself off.
        Assert.False(element.Enabled);
    }

    [Fact]
    public void Rectangles_rescale_count_their_visible_corners_and_catch_the_pointer_unseen()
    {
        RaycastTarget area = new() { Place = Place.Center(200, 100, -540, 0) };
        new Canvas(0) { Children = [area] }.Spawn();
        _host.Step();
        Assert.Equal(2, area.Rect.CountCornersVisibleFrom(null));
        Assert.Same(area.SceneObject, Ui.HitTest(area.Rect.ScreenRect.Center));

        // The default mode fits inside: 200 x 100 takes the smaller factor, 0.5. COVER then takes
        // the larger one for 100 x 50, which is 2.
        area.Rect.Rescale(100, 100);
        Assert.Equal(new Vector2(100, 50), area.Rect.Size);
        area.Rect.Rescale(100, 100, RESCALE_MODE.COVER);
        Assert.Equal(new Vector2(200, 100), area.Rect.Size);
    }

    [Fact]
    public void A_sprite_is_cut_out_tinted_and_encoded_without_touching_its_sheet()
    {
        var sheet = new Texture(2, 1);
        sheet.SetPixel(1, 0, Color.White);
        var sprite = new Sprite(sheet, new PixelRect(1, 0, 1, 1));
        // The cut-out is one pixel, so the sheet's pixel (1, 0) is now (0, 0). Encoding and
        // loading it again tests the bytes as well.
        var tinted = ImageExtensions.LoadTexture(sprite.GetSpecificTexture().Colorize(new Color(1, 0, 0, 0.5f)).GetBytes())!;
        sprite.Rescale(8, 4);

        Assert.Equal(new Color(1, 0, 0), tinted.GetPixel(0, 0));
        Assert.Equal(Color.White, sheet.GetPixel(1, 0));
        // A sprite that covers its whole sheet gets the sheet itself and no copy, so writing to
        // that result would change the sheet.
        Assert.Same(sheet, new Sprite(sheet, sheet.Bounds).GetSpecificTexture());
    }

    /// <summary>
    /// The colours are fixed here because they must be the same in every run, which rules out
    /// string.GetHashCode, as .NET seeds it anew for each process. Different texts may share a
    /// colour, as the empty one and Tutorials do.
    /// </summary>
    [Theory]
    [InlineData("", "FF6666")]
    [InlineData("Kitchen", "CBFF66")]
    [InlineData("Treasury", "66FF6A")]
    [InlineData("Tutorials", "FF6666")]
    public void A_text_always_has_the_same_colour(string text, string colour) =>
        Assert.Equal(colour, text.GetUniqueColor().ToHexRgb());

    private sealed class Plate : APoolableComponent
    {
        public string History { get; private set; } = "";

        public override void OnCreated() => History += "created ";

        public override void OnSpawned() => History += "spawned ";

        public override void OnReturned() => History += "returned ";
    }
}

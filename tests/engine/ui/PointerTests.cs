/*
 * Checks how queued pointer input becomes touches, presses and clicks, and which object a point on
 * the screen hits. Most tests put a PointerArea or a button at the middle of the screen, and
 * handlers write what they hear into one list, whose order and length are then compared. The last
 * tests ask Ui directly about hits, without any gesture.
 */
namespace Zestory.Engine.Tests;

public sealed class PointerTests : UiTest
{
    private static readonly Vector2 Middle = Screen.Center;

    private readonly List<string> _heard = [];

    [Fact]
    public void A_click_within_one_frame_arrives_and_is_a_touch_that_begins_and_ends()
    {
        Show(NewArea());
        // All three are queued before one frame. The touch must still begin in one step and end in
        // the next, and the later move to the corner must not shift where it ended.
        Input.QueuePointerDown(Middle);
        Input.QueuePointerUp(Middle);
        Input.QueuePointerMove(Vector2.Zero);

        Host.Step();
        Assert.Equal(new Touch(Middle, TouchPhase.Began), Input.GetTouch(0));
        Host.Step();
        Assert.Equal(new Touch(Middle, TouchPhase.Ended), Input.GetTouch(0));
        Assert.Equal(["down", "up", "click"], _heard);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_on_a_destroyed_object_is_no_click()
    {
        PointerArea area = NewArea();
        Show(area);
        // The release is outside the area: it hears the up but no click. The second press is
        // followed by neither, as the area is destroyed before the release.
        Host.Drag(Middle, Vector2.Zero);
        Host.Press(Middle);
        area.SceneObject.Destroy();
        Host.Step();
        Host.Release(Middle);

        Assert.Equal(["down", "up", "down"], _heard);
    }

    [Fact]
    public void A_blocker_covers_a_button_until_a_canvas_of_its_own_lifts_it()
    {
        var button = new Button(() => _heard.Add("click")) { Place = Place.Center(300f, 100f), Children = [new Label("GO")] };
        // The image is clear yet blocks, and the exception must name it so that a failing test
        // shows what is in the way.
        new Canvas(5) { Children = [new Image(Color.Clear) { Name = "Blocker" }] }.Spawn();
        Show(button);
        Assert.Contains("Blocker", Assert.ThrowsAny<Exception>(() => Host.Tap("GO", within: 0.1f)).Message);

        // A canvas of its own at 10 puts the button above the blocker at 5. Once it is removed, a
        // tap at the same spot must go to the blocker, so the list keeps its single click.
        Canvas lift = button.SceneObject.Add(new Canvas(10));
        Host.Tap("GO");
        lift.RemoveComponent();
        Host.Step();
        Host.Tap(Middle);

        Assert.Equal(["click"], _heard);
    }

    /// <summary>
    /// Three events are down, up and click. A group that is not interactable still swallows the
    /// pointer, while one that does not block lets it through. Alpha is 0 in all cases, so being
    /// invisible alone changes nothing.
    /// </summary>
    [Theory]
    [InlineData(true, true, 3, true)]
    [InlineData(false, true, 0, true)]
    [InlineData(true, false, 0, false)]
    public void A_visibility_group_rules_the_pointer_below_it(bool interactable, bool blocks, int heard, bool isOverUi)
    {
        Show(new VisibilityGroup { Alpha = 0f, Interactable = interactable, BlocksInput = blocks, Children = [NewArea()] });
        Host.Tap(Middle);
        Assert.Equal((heard, isOverUi), (_heard.Count, Ui.IsPointerOver(Middle)));
    }

    [Fact]
    public void Hits_follow_rotation_scale_and_masks()
    {
        var bar = new Image { Place = Place.Center(400f, 20f), Angle = 45f, LocalScale = new Vector3(2f) };
        // Drawn last and so on top, but with no size it must not take the hits.
        var gone = new Image { LocalScale = Vector3.Zero };
        Show(new Mask { Place = Place.Center(500f, 1000f), Children = [bar] }, gone);

        // Scaled, the bar is 800 long and 40 thick; turned by 45 degrees it reaches about 283
        // right and up. So (240, 240) is on it and (240, -240) is not, while (260, 260) is on the
        // bar but past the mask's edge at 250.
        Assert.Equal(bar.SceneObject, Ui.HitTest(Middle + new Vector2(240f, 240f)));
        Assert.Null(Ui.HitTest(Middle + new Vector2(240f, -240f)));
        Assert.Null(Ui.HitTest(Middle + new Vector2(260f, 260f)));
    }

    [Fact]
    public void A_world_canvas_follows_its_point_and_can_be_left_out_of_a_test()
    {
        Camera camera = new Camera { LocalPosition = new(0f, 0f, -10f) }.Spawn();
        var bubble = new Image();
        new WorldCanvas(100f, 60f) { LocalPosition = new(1f, 2f, 0f), Children = [bubble] }.Spawn();
        Vector2 point = camera.WorldToScreen(new Vector3(1f, 2f, 0f)).AsVector2();

        // The bubble has no place of its own and fills the canvas, so its rectangle is 100 by 60
        // around the projected point.
        AssertAt(Rect.Around(point, new Vector2(100f, 60f)), bubble);
        Assert.Equal((true, false), (Ui.IsPointerOver(point), Ui.IsPointerOver(point, includeWorld: false)));
    }

    private PointerArea NewArea()
    {
        var area = new PointerArea { Place = Place.Center(200f, 200f), Children = [new Image()] };
        area.Pressed += _ => _heard.Add("down");
        area.Released += _ => _heard.Add("up");
        area.Clicked += _ => _heard.Add("click");
        return area;
    }
}

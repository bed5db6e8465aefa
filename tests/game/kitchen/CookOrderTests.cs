/*
 * Gives the player's cook one order at a time, by tap, key, drag or event, and checks what it does
 * with it. The test class is created anew for each case, so each has its own host, and Dispose
 * also fails a case whose host has recorded faults. PlayedMatch opens the match in manual play
 * unless told otherwise, and its helpers return once the cook has done what was tapped.
 */
namespace Game.Tests;

/// <summary>What single taps and switches do to the player's cook, alone in the first kitchen.</summary>
public sealed class CookOrderTests : IDisposable
{
    private readonly GameHost _host = PlayedMatch.HostIn("FirstKitchen");

    public void Dispose()
    {
        Assert.Empty(_host.Faults);
        _host.Dispose();
    }

    [Fact]
    public void Tapping_other_food_parks_the_carried_one_which_can_then_be_fetched_back()
    {
        var match = new PlayedMatch(_host, "GreekSalad");
        match.Fetch("Tomato");

        // Fetch returns when the cook holds the cheese, so by then the tomato must already have
        // been put on a worktop.
        match.Fetch("Cheese");
        Assert.Equal("WORKTOP", match.Recipe.GetIngredientById("Tomato")?.Location);

        match.Fetch("Tomato");
        Assert.Equal("WORKTOP", match.Recipe.GetIngredientById("Cheese")?.Location);
    }

    [Fact]
    public void A_tap_on_food_overrides_a_walk_to_the_floor()
    {
        var match = new PlayedMatch(_host, "GreekSalad");
        // Slowed down so that the walk is still under way when the cheese is tapped.
        match.Cook.NavigationAgent.Speed = 1f;
        _host.Tap(Camera.Main!.WorldToScreen(new Vector3(1f, 0f, -1.5f)).AsVector2());
        Assert.True(match.Cook.HasPositionTarget);

        match.Fetch("Cheese");
    }

    [Fact]
    public void Work_by_hand_holds_the_cook_and_hides_the_bubbles()
    {
        var match = new PlayedMatch(_host, "GreekSalad");
        match.Fetch("Tomato");
        match.BringTo(EStepType.CUTTING);
        // Gets the cook into the middle of cutting, so that the tap on the floor comes while its
        // hands are busy.
        _host.Run(0.5f);

        _host.Tap(Camera.Main!.WorldToScreen(Vector3.Zero).AsVector2());

        Assert.Equal(typeof(CookingState), match.Cook.StateMachine.CurrentState);
        Assert.Empty(PlayedMatch.Invitations);
    }

    [Fact]
    public void A_result_is_completed_even_when_its_follower_unlocks_first()
    {
        var match = new PlayedMatch(_host, "LoadedFries");
        match.Fetch("Potato");
        match.BringTo(EStepType.CUTTING);
        _host.WaitUntil(() => match.Cook.IsCarryingStepResult);

        // What another step's timer does when it ends in this very frame.
        match.Recipe.UpdateRecipe();
        // Two frames for the result to be booked after the early update. Bringing it to the grill
        // afterwards shows that the next step accepts it.
        _host.Step(2);

        Assert.Equal(EStepState.Completed, match.Recipe.Steps[0].State);
        match.BringTo(EStepType.GRILLING);
    }

    [Fact]
    public void Taking_over_stops_the_cook_and_points_out_what_turned_ready_meanwhile()
    {
        var match = new PlayedMatch(_host, "SundayRoast", automatic: true);
        _host.WaitUntil(() => match.Cook.StateMachine.IsIn<AMovingState>() && Ready() is not null);

        match.SwitchTo(manual: true);
        // Read right after the event with no frame in between, so the cook has to stop at once:
        // the comparison a second later is exact.
        Vector3 place = match.Cook.NavigationAgent.Position;
        _host.Run(1f);

        Assert.Equal(place, match.Cook.NavigationAgent.Position);
        // TakeFrom needs a bubble on that very station, so it times out if the food that got ready
        // under automatic play is not pointed out.
        match.TakeFrom(Ready()!);

        static FurnitureView? Ready() => Scenes.FindAll<FurnitureView>().Find(item => item.State == FurnitureState.COOKING_END);
    }

    [Fact]
    public void A_switch_that_is_taken_back_before_it_applies_does_nothing()
    {
        var match = new PlayedMatch(_host, "GreekSalad");
        // The walk keeps the cook busy, so that the switch to automatic has to wait. Both switches
        // come before the next frame, and three seconds give a forgotten one time to show.
        match.Cook.GoToClickPosition(Vector3.UnitZ * 1.5f);

        match.SwitchTo(manual: false);
        match.SwitchTo(manual: true);
        _host.Run(3f);

        Assert.True(match.Cook.ManualGameplay);
    }

    [Fact]
    public void A_tap_on_the_floor_sends_the_cook_there_in_automatic_play_too()
    {
        var match = new PlayedMatch(_host, "GreekSalad", automatic: true);
        var spot = new Vector3(1f, 0f, -1f);

        _host.Tap(Camera.Main!.WorldToScreen(spot).AsVector2());

        _host.WaitUntil(() => Vector3.Distance(match.Cook.NavigationAgent.Position, spot) < 0.15f, 2f);
        // After the detour the cook must return to its work by itself and finish the dish.
        _host.WaitUntil(() => match.Recipe.HasFinished, 60f);
    }

    [Fact]
    public void A_drag_moves_the_camera_within_bounds_and_is_no_tap()
    {
        var match = new PlayedMatch(_host, "GreekSalad");
        Vector3 before = Camera.Main!.Transform.Position;

        _host.Drag(new Vector2(200f, 900f), new Vector2(700f, 900f));
        _host.Run(1f);

        // A drag of 500 pixels to the right moves the camera left. At least 0.1 proves that it
        // moved, and at most 0.5 that it was held back.
        Assert.InRange(Camera.Main.Transform.Position.X - before.X, -0.5f, -0.1f);
        Assert.Equal(before.Z, Camera.Main.Transform.Position.Z, 0.01f);
        // The cook has had no order yet, so any state here would mean that the drag was taken for
        // a tap.
        Assert.Null(match.Cook.StateMachine.CurrentState);
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(90f, false)]
    public void A_press_that_wanders_a_little_is_still_a_tap(float travel, bool isTap)
    {
        var match = new PlayedMatch(_host, "GreekSalad");
        Vector2 press = Camera.Main!.WorldToScreen(new Vector3(1f, 0f, -1f)).AsVector2();

        _host.Press(press);
        Input.QueuePointerMove(press + new Vector2(travel, 0f));
        // The move is handled in a frame of its own while the pointer is down. The limit between
        // tap and drag lies somewhere from 30 to 90 pixels.
        _host.Step();
        _host.Release(press + new Vector2(travel, 0f));

        Assert.Equal(isTap, match.Cook.HasPositionTarget);
    }

    [Fact]
    public void The_tracking_camera_follows_the_cook_only_as_far_as_its_box()
    {
        Preferences.SetInt(GameSceneLogic.TrackingCameraKey, 1);
        var match = new PlayedMatch(_host, "GreekSalad");

        match.Cook.GoToClickPosition(Vector3.UnitX * 5f);
        _host.Run(4f);

        // The cook has to be well past x = 1, or the camera could stand there just because the
        // cook does.
        Assert.True(match.Cook.NavigationAgent.Position.X > 1.1f);
        Assert.Equal(1f, Camera.Main!.Transform.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_G_key_clears_the_stations_for_staff_only(bool isStaff)
    {
        _host.Options = _host.Options with { IsStaff = isStaff };
        // The changed options are set before the restart, and the match is opened after it.
        _host.Restart();
        var match = new PlayedMatch(_host, "GreekSalad");
        match.Fetch("Tomato");
        _host.Run(0.2f);

        _host.PressKey(Key.G);

        // Food bubbles do not count, as StationOf gives null for them. The carried tomato makes
        // stations ask for it, and those bubbles must be gone for staff and remain for others.
        Assert.Equal(!isStaff, PlayedMatch.Invitations.Exists(invitation => PlayedMatch.StationOf(invitation) is not null));
    }
}

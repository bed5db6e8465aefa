/*
 * Tests the small developer tools: the context overlay, the check for missing sprites, the
 * claiming of stations and the walking test character. They are driven by console commands, key
 * presses and bus events, and judged by what is then on screen, in the log or in the scene. Each
 * test builds its own host, where staff rights are set.
 */
using Game;
using Game.Aids;

namespace Qorvel.DebugTools.Tests;

public sealed class DeveloperAidsTests
{
    [Fact]
    public void The_context_overlay_names_the_screen_and_stays_as_it_was_left()
    {
        using var host = new StaffHost();
        new ContextViewer().Spawn();
        host.Step(2);
        // Raised while the overlay is hidden: the name must be remembered for when it is shown.
        host.Bus.Raise(new PerformanceContextChangeEvent { newContext = "pantry" });
        Assert.False(host.Sees("pantry"));
        host.Command("con::ShowCurrentContext");
        Assert.True(host.Sees("pantry"));

        host.RestartWithTools();
        new ContextViewer().Spawn();
        host.Step(2);
        // The overlay is visible without a new command, so that choice outlives the restart, while
        // the context does not.
        Assert.True(host.Sees("No context yet"));
        host.Command("con::HideCurrentContext");
        Assert.False(host.Sees("No context yet"));
    }

    [Fact]
    public void The_sprite_check_names_a_food_without_a_picture_once_a_run()
    {
        using var host = new StaffHost();
        string food = host.Tables.Recipes[0].Steps[0].Ingredients[0];
        // Takes away the picture of one food that a recipe is known to use, so the check has
        // something to report.
        SpriteLibraries.Ingredients.sprites.RemoveAll(entry => entry.key == host.Tables.GetIngredientSpriteRefById(food));
        for (int run = 0; run < 2; run++)
        {
            ConsoleCommands.CheckMissingIngredientsSprites();
            host.Step(5);
        }

        // One line for each of the two runs: a run names the food once, and the next run reports
        // it again.
        Assert.Equal(
            ["Missing sprite: " + food, "Missing sprite: " + food],
            host.Log.Select(line => line.Message).Where(message => message.StartsWith("Missing sprite")));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void C_claims_and_U_frees_the_stations_for_staff_who_are_not_typing(bool isStaff, bool isTyping, bool claims)
    {
        using var host = GameHost.Veteran(options: new() { IsStaff = isStaff });
        var furniture = new PlayedMatch(host, LevelService.FirstRecipeId).Kitchen.AllFurnitures;
        new ClaimFurnituresDebug().Spawn();
        // With a text box in focus the C is typing and must not claim anything.
        if (isTyping)
            new Theme.InputBox().Spawn().Focus();

        host.PressKey(Key.C);
        var claimed = furniture.FindAll(view => view.CookOwner == ClaimFurnituresDebug.Owner);
        Assert.Equal(claims, claimed.Count > 0);
        // Worktops are left out of the claim.
        Assert.DoesNotContain(claimed, view => view.Serves(EStepType.WORKTOP));
        host.PressKey(Key.U);
        Assert.DoesNotContain(furniture, view => view.CookOwner == ClaimFurnituresDebug.Owner);
    }

    /// <summary>
    /// Right is pressed and never released for sixty frames, which takes staff to -5 on the x axis;
    /// for a player the character stays at 0.
    /// </summary>
    [Theory]
    [InlineData(true, -5f)]
    [InlineData(false, 0f)]
    public void The_test_character_walks_for_staff_only(bool isStaff, float x)
    {
        using var host = new TestHost(new() { IsStaff = isStaff });
        var walker = new TestCharacterMovement(SceneObject.Create("Mesh").Transform).Spawn();
        Input.QueueKeyDown(Key.Right);
        host.Step(60);
        Assert.Equal(x, walker.Transform.Position.X, 0.1f);
    }
}

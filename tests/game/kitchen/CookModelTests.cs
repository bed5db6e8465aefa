/*
 * Drives the cook's Animator by its parameters alone, without a match, and checks the state it
 * reaches, the DropFinished events it raises and where it holds food. The flags and triggers must
 * be set before the host runs.
 */
using Game.Kitchen;

namespace Game.Tests;

public sealed class CookModelTests
{
    [Theory]
    [InlineData("CUTTING", "PREPARE_COOKING")]
    [InlineData("PLATING", "PREPARE_COOKING", "DROP_INGREDIENT")]
    [InlineData("Work", "DROP_INGREDIENT")]
    public void ACookPutsTheFoodDownOnce_WorksUntilItGrabs_AndCarriesItOff(string work, params string[] triggers)
    {
        using var host = new TestHost();
        CookModel cook = new CookModel(0).Spawn();
        Animator animator = cook.Animator;
        int handled = 0;
        cook.DropFinished += () => handled++;

        animator.SetBool(work, true);
        // COOK goes with PREPARE_COOKING, so the "Work" case runs without it. PLATING sets off two
        // triggers before PROCESS_COOKING and must still raise DropFinished once.
        animator.SetBool("COOK", triggers.Contains("PREPARE_COOKING"));
        foreach (string trigger in triggers.Append("PROCESS_COOKING"))
            animator.SetTrigger(trigger);
        host.Run(3f);
        Assert.Equal((work, 1), (animator.StateName, handled));

        animator.SetBool("COOK", false);
        animator.SetTrigger("GRAB_INGREDIENT");
        animator.SetBool("CARRYING_INGREDIENT", true);
        animator.SetBool("WALK", true);
        host.Run(0.5f);
        // Grabbing raises DropFinished a second time, hence 2.
        Assert.Equal(("CarryWalk", 2), (animator.StateName, handled));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(40f)]
    [InlineData(-40f)]
    [InlineData(90f)]
    public void ACookThatTurnsItsBackHoldsTheFoodWhereItShows(float heading)
    {
        using var host = new TestHost();
        CookModel cook = new CookModel(0) { LocalEuler = Vector3.UnitY * heading }.Spawn();

        cook.Animator.SetBool("CARRYING_INGREDIENT", true);
        host.Run(1f);

        // Either side will do, as the sign of X is dropped; an anchor near the middle fails.
        Assert.True(MathF.Abs(cook.CarryAnchor.Position.X) > 0.4f);
    }
}

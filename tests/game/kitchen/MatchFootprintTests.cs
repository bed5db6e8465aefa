/*
 * Guards the memory use of a match: what a frame allocates, and whether a kitchen can be collected
 * after the next one has been opened.
 */
namespace Game.Tests;

public sealed class MatchFootprintTests
{
    [Fact]
    public void A_frame_of_the_busiest_kitchen_allocates_little()
    {
        const int Frames = 25 * 60;
        using GameHost host = PlayedMatch.HostIn("StarlightPalace");

        // The first match of a process fills caches once, which is no cost of a frame.
        _ = new PlayedMatch(host, "Paella", automatic: true);
        host.Step(Frames);
        // Opened before the counter is read, so that loading the match is left out of the sum.
        _ = new PlayedMatch(host, "Paella", automatic: true);
        long before = GC.GetAllocatedBytesForCurrentThread();

        host.Step(Frames);

        // An average over 1500 frames, for this thread alone; single frames may go above 512
        // bytes.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 512);
    }

    [Fact]
    public void Nothing_keeps_a_kitchen_alive_once_it_has_been_left_mid_match()
    {
        using GameHost host = PlayedMatch.HostIn("StarlightPalace");
        // Playing happens in a method of its own, so no local here refers to the old match. Weak
        // references do not keep their targets alive.
        WeakReference[] left = PlayAWhile(host);

        _ = new PlayedMatch(host, "GreekSalad");
        GC.Collect();

        Assert.DoesNotContain(left, reference => reference.IsAlive);
        Assert.Empty(host.Faults);
    }

    private static WeakReference[] PlayAWhile(GameHost host)
    {
        var match = new PlayedMatch(host, "Paella");
        for (float end = Clock.Time + 20f; Clock.Time < end;)
            match.TapWhatInvites();
        return [.. Scenes.FindFirst<GameSceneLogic>()!.GetAllInChildren<Component>(includeInactive: true)
            .Select(part => new WeakReference(part))];
    }
}

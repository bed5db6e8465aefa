/*
 * Feeds entries to a batch manager built on the store of the fixture and checks which batches are
 * sent, in what order and on which attempt. Process notes the items and attempt number of each
 * batch in _sent, then returns or throws whatever _answer decides, so a test steers the outcome by
 * replacing that delegate.
 */
namespace Qorvel.Core.Tests;

public sealed class BatchManagerTests : StoreFixture
{
    private readonly List<string> _sent = [];
    private Func<Batch<int>, BATCH_RESPONSE> _answer = _ => BATCH_RESPONSE.REMOVE;

    [Fact]
    public void Batches_hold_one_over_the_limit_go_newest_first_and_survive_a_restart()
    {
        // A batch closes once it holds more than the limit, here two entries. Three batches
        // therefore take 1 to 6, and the seventh entry gets an empty id.
        var manager = NewManager(limit: 1, maxBatches: 3);
        var ids = Enumerable.Range(1, 7).Select(manager.AddToBatch).ToList();
        Assert.Equal("", ids[6]);
        Assert.Equal(["[Pipe] Max batches reached, entry discarded."], Host.TakeErrors());

        // The throw for 5,6 does not end the round, but the stop answer for 3,4 does. So 1,2 goes
        // unsent and later shows attempt 1 while the others show 2.
        _answer = batch => batch.Items[0] == 5 ? throw new IOException("down") : BATCH_RESPONSE.STOP_PROCESSING_QUEUE;
        Host.Restart();
        Assert.Equal(["5,6 #1", "3,4 #1"], _sent);

        _sent.Clear();
        _answer = _ => BATCH_RESPONSE.REMOVE;
        NewManager();
        Assert.Equal(["5,6 #2", "3,4 #2", "1,2 #1"], _sent);
        Assert.DoesNotContain(ids[..6], Store.HasDataKey);
    }

    [Fact]
    public void The_timer_flushes_only_with_focus_and_stops_with_the_manager()
    {
        var manager = NewManager();
        manager.AddToBatch(1);
        Host.Run(9.9f);
        Assert.Empty(_sent);
        Host.Run(0.2f);

        // Losing focus sends 2 by itself: had it still been waiting when 3 came, the two would
        // share one batch.
        manager.AddToBatch(2);
        Host.SetFocus(false);
        manager.AddToBatch(3);
        Host.Run(25);
        Assert.Equal(["1 #1", "2 #1"], _sent);

        Host.SetFocus(true);
        Host.Run(6);
        manager.AddToBatch(4);
        manager.Dispose();
        Host.Run(30);
        Assert.Equal(["1 #1", "2 #1", "3 #1"], _sent);
    }

    [Fact]
    public void Batches_of_the_earlier_layout_are_taken_over_once()
    {
        // The stored attempt count carries on, so 2 becomes #3. The second manager must find
        // nothing left to send.
        Store.SetStringInFile("OnProcessBatchesq", """{"value":[{"itemsToBatch":[1],"id":"a","attempts":2}]}""");
        Store.SetStringInFile("FailedBatchesq", """{"value":[{"itemsToBatch":[2],"id":"b","attempts":0}]}""");
        NewManager().Dispose();
        NewManager();
        Assert.Equal(["2 #1", "1 #3"], _sent);
    }

    private BatchManager<int> NewManager(uint limit = 60, uint maxBatches = 10) =>
        new(Store, Process, BatchOptions.WithSizeAndTimeLimit(10, limit, "q", maxBatches, 0), "Pipe");

    private Task<BATCH_RESPONSE> Process(Batch<int> batch)
    {
        _sent.Add($"{string.Join(',', batch.Items)} #{batch.Attempts}");
        return Task.FromResult(_answer(batch));
    }
}

/*
 * Pins down how EventDispatcher behaves when listeners change the bus, or throw, while an event is
 * being raised. Each test gets its own bus, and listeners write into _heard, so the list shows who
 * was reached and in what order.
 */
namespace Qorvel.Core.Tests;

public sealed class EventDispatcherTests
{
    private readonly EventDispatcher _bus = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void Changes_made_during_a_raise_wait_for_the_outermost_one()
    {
        void Removed(Served _) => _heard.Add("removed");
        void Added(Served _) => _heard.Add("added");
        _bus.AddListener<Burnt>(_ =>
        {
            _bus.RemoveListener<Served>(Removed);
            _bus.AddListener<Served>(Removed);
            _bus.AddListener<Served>(Added);
            // Raised twice on purpose: if the end of the first nested raise applied the changes,
            // the second would already say "added". Afterwards Removed is gone although it was
            // added again.
            _bus.Raise<Served>();
            _bus.Raise<Served>();
        });
        _bus.AddListener<Served>(Removed);
        _bus.Raise<Burnt>();
        _bus.Raise<Served>();

        Assert.Equal(["removed", "removed", "added"], _heard);
    }

    [Fact]
    public void Only_listeners_of_the_exact_class_hear_it_and_one_that_throws_stops_nobody()
    {
        using var host = new TestHost();
        _bus.AddListener<Served>(_ => _heard.Add("base"));
        _bus.AddListener<Burnt>(_ => throw new IOException("broken"));
        _bus.AddListener<Burnt>(_ => _heard.Add("exact"));
        // A Burnt raised as Served reaches neither list; the one "exact" and the one error come
        // from the next raise.
        _bus.Raise<Served>(new Burnt());
        _bus.Raise(new Burnt());

        Assert.Equal(["exact"], _heard);
        Assert.Equal(["IOException: broken"], host.TakeErrors());
    }

    [Fact]
    public void A_listener_may_clear_the_bus_and_use_it_again()
    {
        _bus.AddListener<Served>(_ =>
        {
            // Clearing works at once, silencing the listener still due in this raise, while the
            // one added next waits for the following raise.
            _bus.Clear();
            _bus.AddListener<Served>(_ => _heard.Add("new"));
        });
        _bus.AddListener<Served>(_ => _heard.Add("cleared"));
        _bus.Raise<Served>();
        _bus.Raise<Served>();

        Assert.Equal(["new"], _heard);
    }

    private class Served;

    private sealed class Burnt : Served;
}

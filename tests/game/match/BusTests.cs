/*
 * Checks that a listener added to the host's bus outlives a reset and new initialization of the
 * services, and then hears one trophy change exactly once.
 */
namespace Game.Tests;

public class BusTests
{
    [Fact]
    public void WhatListensOnTheBusesStillHearsTheServicesOnceTheyStartAgain()
    {
        using var host = GameHost.Veteran();
        var heard = 0;
        host.Bus.AddListener<TrophiesUpdatedEvent>(_ => heard++);

        ServicesInitializer.Instance!.ResetAllServices();
        host.Await(ServicesInitializer.Instance.InitializeServices());
        host.SetTrophies(30);

        Assert.Equal((1, 30), (heard, host.Player.CurrentTrophies));
        Assert.Empty(host.Faults);
    }
}

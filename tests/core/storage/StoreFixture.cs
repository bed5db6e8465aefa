/*
 * Gives each test a host of its own, disposed with the test. Store is looked up on each use, so it
 * stays right after a restart.
 */
namespace Qorvel.Core.Tests;

/// <summary>A host that runs the local store alone.</summary>
public abstract class StoreFixture : IDisposable
{
    protected TestHost Host { get; } = new(new TestHostOptions
    {
        Prepare = host => host.Await(host.StartBoot(typeof(DataCacheLocal), typeof(AnalyticsService))),
    });

    protected DataCacheLocal Store => Host.Service<DataCacheLocal>();

    public void Dispose() => Host.Dispose();

    protected string FileOf(string name) => Path.Combine(Host.DataFolder, "DataCacheLocal", name);
}

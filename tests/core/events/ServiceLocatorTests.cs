/*
 * Checks how ServiceLocator looks up and owns its instances. Disposal is visible through
 * MemoryStream.CanRead, which turns false once the stream is disposed.
 */
namespace Qorvel.Core.Tests;

public sealed class ServiceLocatorTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_instance_is_found_by_its_exact_type_and_disposed_only_when_it_is_let_go()
    {
        MemoryStream first = new(), second = new();
        ServiceLocator.RegisterService(first);
        // A refused registration must leave both streams open; only overwriting or unregistering
        // disposes the instance that is let go.
        Assert.Throws<ArgumentException>(() => ServiceLocator.RegisterService(second));
        Assert.Null(ServiceLocator.GetService<Stream>());
        Assert.True(first.CanRead);

        ServiceLocator.RegisterService(second, overwrite: true);
        Assert.Same(second, ServiceLocator.GetService<MemoryStream>());
        Assert.Equal((false, true), (first.CanRead, second.CanRead));

        ServiceLocator.UnregisterAll();
        Assert.Equal((false, false), (second.CanRead, ServiceLocator.HasService<MemoryStream>()));
    }
}

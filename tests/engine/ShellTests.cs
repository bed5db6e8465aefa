/*
 * Passes addresses to Shell.OpenLink and checks both its answer and the list the headless shell
 * keeps: web and mail addresses open, whatever the case of the scheme, while other schemes, paths,
 * options, line breaks and empty text are refused.
 */
namespace Zestory.Engine.Tests;

public sealed class ShellTests
{
    [Theory]
    [InlineData("https://example.com/a?b=c%20d", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("mailto:?subject=Help", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("httpx://example.com", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("mailto:a@example.com\nBcc: b@example.com", false)]
    [InlineData("", false)]
    public void OnlyWebAndMailAddressesAreOpened(string address, bool isOpened)
    {
        using var host = new TestHost();

        Assert.Equal(isOpened, Shell.OpenLink(address));
        Assert.Equal(isOpened ? [address] : [], Platform.Get<HeadlessShell>().Opened);
    }
}

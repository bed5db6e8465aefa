/*
 * Draws the loading screen in a window that is not headless and compares single pixels of its
 * screenshots with palette colours, first on the bar and then on the failure popup.
 */
using Qorvel.Theme;

namespace Zestory.Desktop.Tests;

public sealed class LoadingScreenTests
{
    [Fact]
    public void The_window_shows_the_bar_as_far_as_it_is_filled_and_the_failure_over_the_kitchen()
    {
        using var host = new TestHost(new TestHostOptions { IsHeadless = false });
        LoadingScreenView screen = new LoadingScreenView().Spawn(new Canvas(UiOrder.Loading).Spawn().Rect);
        screen.SetLoadingProgress(0.6f, "Loading services...", 0f);
        screen.ShowTimeoutSupportButton();
        host.Run(0.55f);
        Rect bar = host.WaitFor<Bar>().Rect.ScreenRect;
        // Both samples stand 100 pixels in from an end, so at 0.6 they fall on either side of the
        // fill's edge only while the bar is wider than 250 pixels.
        Vector2 filled = new(bar.Left + 100f, bar.Center.Y), empty = new(bar.Right - 100f, bar.Center.Y);

        Texture loading = host.Screenshot("loading");
        Assert.Equal(Palette.Gold.ToHexRgb(), loading.At(filled).ToHexRgb());
        Assert.Equal(Palette.Trough.ToHexRgb(), loading.At(empty).ToHexRgb());

        _ = screen.OnFailure();
        host.Run(1f);
        Vector2 insideThePanel = host.WaitFor<PopupFrame>().Rect.ScreenRect.Min + new Vector2(100f);
        Assert.Equal(Palette.Cream.ToHexRgb(), host.Screenshot("loading-failed").At(insideThePanel).ToHexRgb());
    }
}

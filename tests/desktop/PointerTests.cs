/*
 * Runs the game's loop on a real window, resizes it from outside to three shapes, and checks that
 * clicks given in canvas units hit or miss a button as drawn. The outside window sends the input
 * and takes the screenshots, while the loop runs in between until the game has caught up.
 */
namespace Zestory.Desktop.Tests;

/// <summary>Real clicks, sent through the X server to a window that the game's own loop runs.</summary>
public sealed class PointerTests
{
    private static readonly Color Backdrop = Color.Hex(0x3366cc);
    private static readonly Color Waiting = Color.Hex(0xcc3333);
    private static readonly Color Clicked = Color.Hex(0x33cc33);
    private static readonly Vector2 ButtonCenter = new(250f, 1600f);

    [Theory]
    [InlineData(540, 960)]
    [InlineData(900, 640)]
    [InlineData(360, 900)]
    public void EveryInstantClickReachesTheButtonUnderIt_WhateverTheWindowsShape(int width, int height)
    {
        using var folder = new TempFolder();
        using var host = new Host(new HostOptions { DataFolder = folder.Path, Assemblies = [typeof(Host).Assembly] });
        using var window = new GameWindow(height: 800);
        using var loop = new GameLoop(host, window);
        var face = new Image(Waiting);
        var button = new Button
        {
            Place = Place.BottomLeft(200f, 100f, ButtonCenter.X - 100f, ButtonCenter.Y - 50f),
            Children = [face],
        };
        new Canvas { Children = [new Image(Backdrop), button] }.Spawn();
        int clicks = 0;
        button.Clicked += () => (face.Color, clicks) = (Clicked, clicks + 1);

        loop.RunUntil(() => true);
        var outside = new XWindow(Environment.ProcessId);
        outside.Resize(width, height);
        // Waits until the game has taken up the new size. At 900 by 640 the height decides: 640 /
        // 1920 is a third of a pixel to a unit.
        loop.RunUntil(() => Screen.PixelsPerUnit == MathF.Min(width / 1080f, height / 1920f));
        Assert.Equal(Waiting, outside.Screenshot("test-before-click").At(ButtonCenter));

        // A miss, 70 from the centre where the button reaches only 50; the five after it fall
        // inside.
        outside.Click(ButtonCenter + new Vector2(0f, 70f));
        for (int i = 0; i < 5; i++)
            outside.Click(ButtonCenter + new Vector2(85f, -35f));
        // Waits for the queue to empty as well, so that a surplus click would be counted before
        // the check for exactly 5.
        loop.RunUntil(() => clicks >= 5 && !Input.HasQueuedEvents);

        Texture shown = outside.Screenshot("test-after-click");
        Assert.Equal(5, clicks);
        Assert.Equal(Clicked, shown.At(ButtonCenter));
        Assert.Equal(Backdrop, shown.At(ButtonCenter + new Vector2(120f, 0f)));
        // The canvas reaches the window's corner only at 9:16, as with 540 by 960, where both
        // products are 8640.
        Assert.Equal(width * 16 == height * 9, shown.GetPixel(1, 1) == Backdrop);
    }
}

/*
 * Checks what the UI puts into a draw list and how sprites become atlas pixels. The drawing tests
 * spawn nodes, call Ui.Draw on one reused list and read back its vertices and index counts. The
 * sprite tests need no canvas: they ask a sprite for a region and read its page, polling where a
 * bake arrives later. The last test counts allocations over layout, scrolling and drawing
 * together.
 */
namespace Zestory.Engine.Tests;

public sealed class UiDrawingTests : UiTest
{
    private readonly UiDrawList _list = new();

    /// <summary>
    /// Y points up, so the top quarter of a 200 by 100 image starts at y 75. A radial fill runs
    /// clockwise from the top, with its angle taken on a square that is then stretched: 0.5625 of a
    /// turn is 22.5 degrees past the bottom, and 100 - 100 * tan(22.5°) gives x 58.58.
    /// </summary>
    [Theory]
    [InlineData(FillMode.FromLeft, 0.25f, 0f, 0f, 50f, 100f)]
    [InlineData(FillMode.FromTop, 0.25f, 0f, 75f, 200f, 25f)]
    [InlineData(FillMode.Radial, 0.25f, 100f, 50f, 100f, 50f)]
    [InlineData(FillMode.Radial, 0.5625f, 58.58f, 0f, 141.42f, 100f)]
    public void A_fill_uncovers_its_share(FillMode mode, float amount, float x, float y, float width, float height)
    {
        Show(new Image { Place = Place.BottomLeft(200f, 100f), FillMode = mode, FillAmount = amount });
        Ui.Draw(_list);

        Vector2[] corners = [.. _list.Vertices.ToArray().Select(vertex => vertex.Position)];
        Assert.Equal(0f, Vector2.Distance(new Vector2(x, y), corners.Aggregate(Vector2.Min)), 0.01f);
        Assert.Equal(0f, Vector2.Distance(new Vector2(x + width, y + height), corners.Aggregate(Vector2.Max)), 0.01f);
    }

    [Fact]
    public void Canvases_draw_in_their_order_and_negative_ones_behind_the_world()
    {
        foreach (int order in (int[])[2, -1, 1])
            new Canvas(order) { Children = [new Image { Place = Place.BottomLeft(10f, 10f, x: 100f + order) }] }.Spawn();
        Ui.Draw(_list);

        // Each image is a quad of four vertices and six indices, and its x of 100 + order tells
        // whose it is. Order -1 goes behind the world; orders 1 and 2 share one batch over it.
        Assert.Equal([99f, 101f, 102f], _list.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Position.X));
        Assert.Equal((6, 12), (_list.BehindWorld[0].IndexCount, _list.OverWorld[0].IndexCount));
    }

    [Fact]
    public void Art_has_its_size_by_address_and_a_missing_sprite_is_logged_and_replaced()
    {
        Assert.Equal(new Vector2(900f, 520f), Sprites.Get("Logo")!.Size);
        Assert.Equal("Missing", Sprites.Get("NoSuchPicture")!.Name);
        Assert.Contains("NoSuchPicture", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void A_sprite_is_baked_for_the_size_it_is_shown_at_while_the_nearest_serves()
    {
        var sprite = new Sprite("Red", new Vector2(100f), canvas => canvas.Clear(SkiaSharp.SKColors.Red));
        Screen.PixelsPerUnit = 1f;
        TextureRegion small = sprite.GetRegion(50f);
        Assert.Equal(new Color(1f, 0f, 0f), small.Texture.GetPixel(small.Area.X, small.Area.Y));

        // The first request for the larger size still gets the 50 pixel bake; repeating the call
        // sees the 200 pixel one arrive.
        Assert.Equal(50, sprite.GetRegion(200f).Area.Width);
        Assert.True(SpinWait.SpinUntil(() => sprite.GetRegion(200f).Area.Width == 200, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void A_full_atlas_starts_over_with_what_is_shown_and_grows_only_when_that_does_not_fit()
    {
        Screen.PixelsPerUnit = 1f;
        Sprite[] posters = [.. Enumerable.Range(1, 3).Select(shade => new Sprite(
            "Poster", new Vector2(1100f), canvas => canvas.Clear(new SkiaSharp.SKColor((byte)(shade * 51), 0, 0))))];

        foreach (int shown in (int[])[0, 1, 2, 0])
        {
            ShowAWhile(posters[shown]);
            (Texture page, PixelRect area) = posters[shown].Region;
            // A poster shown alone must land on the first page again. Its red of 51, 102 or 153
            // out of 255 proves that the area holds this poster and not an earlier one.
            Assert.Same(Atlas.Shared.FirstPage, page);
            Assert.Equal((shown + 1) / 5f, page.GetPixel(area.X, area.Y).R, 0.01f);
        }
        // More than one fresh start in 100 frames would mean that the atlas keeps emptying itself
        // instead of growing.
        Assert.InRange(ShowAWhile(posters), 0, 1);

        static int ShowAWhile(params Sprite[] sprites) => Enumerable.Range(0, 100).Count(frame =>
        {
            Array.ForEach(sprites, sprite => _ = sprite.Region);
            return Atlas.Shared.StartOverIfFull();
        });
    }

    /// <summary>
    /// The pixel read lies near the view box's corner. In the second row the use shifts the
    /// circle's centre from 9 to 0, which puts that corner 7.07 away, inside the radius of 9.
    /// </summary>
    [Theory]
    [InlineData("<rect x='-5' y='-5' width='10' height='10' fill='#f00'/></svg>", 1f, 0)]
    [InlineData("<g fill='#f00'><use href='#dot' x='-9'/></g><defs><circle id='dot' cx='9' r='9'/></defs></svg>", 1f, 0)]
    [InlineData("<rect", 0f, 1)]
    [InlineData("<text>Not supported</text></svg>", 0f, 1)]
    [InlineData("<circle r='9' style='fill:#f00'/></svg>", 0f, 1)]
    [InlineData("<g id='loop'><use href='#loop'/></g></svg>", 0f, 1)]
    public void In_real_time_a_file_is_read_on_a_worker_and_a_damaged_one_is_logged(string body, float red, int errors)
    {
        using var folder = new TempFolder();
        folder.Write("Dot.svg", $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='-5 -5 10 10'>{body}");
        Sprite sprite = SvgFile.ToSprite(Path.Combine(folder.Path, "Dot.svg"));
        Worker.RunsInline = false;

        Assert.Null(sprite.GetRegionIfReady(40f));
        // A damaged file gets a region too, so the wait ends in the failing rows as well.
        Assert.True(SpinWait.SpinUntil(() => sprite.GetRegionIfReady(40f) is not null, TimeSpan.FromSeconds(30)));

        (Texture page, PixelRect area) = sprite.GetRegion(40f);
        Assert.Equal((red, errors), (page.GetPixel(area.X + 2, area.Y + 2).R, Host.TakeErrors().Count));
    }

    [Fact]
    public void A_frame_allocates_nothing_even_while_it_lays_out_and_scrolls()
    {
        var (counter, burst) = (new Label("", TextStyle.Default with { Outline = 0.1f }), new Burst { Rate = 30f });
        var frame = new Sprite("Frame", new Vector2(40f), _ => { }) { Border = 10f };
        Node[] rows =
            [counter, new Image(frame) { Place = Place.Size(height: 3000f) }, new Grid(50f, 50f) { Children = [new Image()] }];
        var list = new ScrollView { Children = [new Column { Children = rows }] };
        Show(list, burst);
        // The first run lets buffers reach their size, so that the second measures steady frames.
        Play();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            for (int i = 0; i < 120; i++)
            {
                // The text shrinks from ten characters to one and starts again, so the label
                // changes in each frame.
                counter.SetText("0123456789".AsSpan(i % 10));
                list.Velocity = new Vector2(0f, 10f);
                Host.Step();
                Ui.Draw(_list);
            }
        }
    }
}

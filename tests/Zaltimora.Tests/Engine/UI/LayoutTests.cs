/*
 * Lays out small widget trees and compares sizes and places with sums done by hand. Changes to the
 * tree or the display show in the results after a world step, so each layout test steps before it
 * asserts. Layout positions are those of a widget's centre, measured from its parent's centre with
 * y upwards, while PixelBounds counts from the top left of the window. The last two tests also
 * draw, to measure allocations and batches.
 */
using Zaltimora.Art;

namespace Zaltimora.Tests.Engine;

public sealed class LayoutTests : IDisposable
{
    readonly BareWorld world = new();
    readonly Canvas canvas = Scenes.Add(new Canvas());

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(960, 640, 850, 590, 100)]
    [InlineData(2560, 1280, 2340, 1180, 200)]
    [InlineData(480, 640, 425, 615, 50)]
    public void The_safe_area_fits_any_window_and_anchors_take_up_the_rest(
        int width,
        int height,
        int x,
        int y,
        int side
    )
    {
        var corner = canvas.Add(new Widget().Sized(100, 40).Anchored(Anchor.BottomRight, 10, 10));
        world.World.DisplaySize = new(width, height);
        world.Step();

        // The scale is the smaller of width / 960 and height / 640. At 2560 by 1280 that is 2, so
        // the widget is 200 by 80 with margins of 20, and x is 2560 - 200 - 20 = 2340.
        Assert.Equal(new(x, y, side, side * 2 / 5), corner.PixelBounds);
    }

    [Fact]
    public void A_row_shares_what_is_left_and_an_offset_counts_from_the_layout()
    {
        var (one, three) = (new Widget().Growing(), new Widget().Growing(3).At(5, 0));
        canvas.Add(new Row(10).Sized(520, 50).With(new Widget().Wide(100), new Widget().Wide(70).Hidden(), one, three));
        world.Step();

        // The hidden widget takes neither width nor a gap: 520 - 100 - 2 * 10 leaves 400, shared 1
        // to 3.
        Assert.Equal((new Vector2(100, 50), new Vector2(300, 50)), (one.Size, three.Size));
        // The last widget spans -40 to 260 in the row, so its centre is 110. At adds 5 to its
        // position and leaves the layout's own figure alone.
        Assert.Equal((110, 115), (three.LayoutPosition.X, three.Position.X));
    }

    [Fact]
    public void A_grid_orders_by_name_and_skips_what_is_hidden()
    {
        Widget[] cells = [new("c"), new("a"), new("b") { Active = false }, new("d")];
        canvas.Add(
            new Grid(2, 0) { CellHeight = 10 }
                .Sized(200, 20)
                .With(cells)
        );
        world.Step();

        // By name the order is a, c, d, with no hole for the hidden b. The expected places follow
        // the array instead: c is second in the top row, a first, and d starts the next row.
        Assert.Equal([new(50, 5), new(-50, 5), new(-50, -5)], cells.Where(c => c.Active).Select(c => c.LayoutPosition));
    }

    [Fact]
    public void A_grid_of_set_cells_hugs_the_cells_it_shows()
    {
        var grid = new Grid(6, 8) { CellWidth = 100 }.With(new Widget().Tall(20), new Widget().Tall(20));
        var window = canvas.Add(new Column().Anchored(Anchor.Center).With(grid));
        world.Step();
        // Two cells of 100 and one gap of 8: the four unused columns add no width.
        Assert.Equal(208, window.Size.X);

        grid.With(Enumerable.Range(0, 6).Select(_ => new Widget().Tall(20)));
        world.Step();
        // Eight cells fill one row of six and start another: 6 * 100 + 5 * 8 = 640 wide, 2 * 20 +
        // 8 = 48 high.
        Assert.Equal(new(640, 48), window.Size);
    }

    [Fact]
    public void A_list_kept_to_its_end_gathers_at_the_bottom_until_it_is_long_enough_to_scroll()
    {
        var list = canvas.Add(new ScrollView(new Column(0)) { KeepsToEnd = true }.Sized(200));
        list.Items.With(new Widget().Tall(50), new Widget().Tall(50));
        world.Step();
        // Items 100 high in a view of 200 leave nothing to scroll, and resting on the bottom edge
        // puts their centre at -50.
        Assert.Equal((0f, -50f), (list.Range, list.Items.LayoutPosition.Y));

        list.Items.With(Enumerable.Range(0, 4).Select(_ => new Widget().Tall(50)));
        // Any offset past the end counts as the end. Six items are 300 high, so the range is 100
        // and their centre lies at 50 when the bottom edges meet.
        list.Offset = float.MaxValue;
        world.Step();
        Assert.Equal((100f, 50f), (list.Range, list.Items.LayoutPosition.Y));

        list.Offset = 0;
        world.Step();
        Assert.Equal(-50f, list.Items.LayoutPosition.Y);
    }

    [Fact]
    public void Text_wraps_then_shrinks_and_only_then_is_cut()
    {
        const string Words = "El balón es redondo y el partido dura noventa minutos";
        var wrapped = new Label(Typefaces.Body, 20, Words) { Wraps = true };
        var (shrunk, cut) = (new Label(Typefaces.Body, 20, Words), new Label(Typefaces.Body, 20, Words));
        // The three widths call for the three outcomes: 300 with wrapping, 70% of the printed
        // width that shrinking can still make up for, and 100 that it cannot.
        canvas.Add(new Column().With(wrapped.Wide(300), shrunk.Wide(shrunk.PrintedWidth * 0.7f), cut.Wide(100)));
        world.Step();

        Assert.Equal(50, wrapped.Size.Y);
        Assert.Equal((false, false, true), (wrapped.IsCut, shrunk.IsCut, cut.IsCut));
    }

    [Fact]
    public void Colour_codes_are_plain_text_unless_the_label_asks_for_them()
    {
        var label = new Label(Typefaces.Body, 20, "[ff0000]Gol[-]");
        var plain = new Label(Typefaces.Body, 20, "Gol").PrintedWidth;
        // With markup off the brackets and digits take room like other characters, which more than
        // doubles the width of the bare word.
        Assert.True(label.PrintedWidth > plain * 2);

        label.Markup = true;
        Assert.Equal(plain, label.PrintedWidth);
    }

    [Fact]
    public void A_counter_written_into_its_label_ticks_without_allocating_and_reads_back()
    {
        var counter = canvas.Add(new Label(Typefaces.Body, 20, "Kick-off"));
        var (digits, tick) = (new char[4], 0);
        // The first frames may allocate while code is compiled and buffers grow. They also show
        // each digit once before the measuring starts.
        Tick(40);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Tick(30);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The count carries on between the two calls, 40 + 30 frames from 0, so the last number
        // written is 69.
        Assert.Equal("0069", counter.Text);
        var wide = counter.PrintedWidth;
        counter.Text = "1";
        Assert.True(counter.PrintedWidth < wide / 2);

        void Tick(int frames)
        {
            for (var i = 0; i < frames; i++, tick++)
            {
                ((uint)tick).TryFormat(digits, out _, "D4");
                counter.Write(digits);
                world.Step();
                canvas.Draw();
            }
        }
    }

    [Fact]
    public void A_still_screen_of_300_widgets_is_one_batch_and_allocates_nothing()
    {
        var (icon, look) = (Pictures.Find("icon-cash"), new ControlLook(new(Colour.White, 8), Colour.Black));
        // Each entry is a button, a row, a picture and a label: 75 * 4 = 300 widgets.
        var rows = Enumerable
            .Range(0, 75)
            .Select(i =>
                new Button(look).With(
                    new Row().With(new Picture(icon).Sized(24), new Label(Typefaces.Body, 18, $"Row {i}"))
                )
            );
        canvas.Add(new Grid(5).With(rows));
        // Lets what is made once on first layout and drawing be made before the rounds are
        // measured.
        Frames(3);

        // A one-off allocation on this thread spoils one round; a frame that allocates spoils them all.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => BytesOfTenFrames()));
        Assert.Equal(1, canvas.Draw().Batches.Length);

        long BytesOfTenFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frames(10);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                world.Step();
                canvas.Draw();
            }
        }
    }
}

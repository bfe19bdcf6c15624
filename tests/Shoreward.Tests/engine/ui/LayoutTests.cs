/*
 * Checks where widgets end up on a canvas whose origin is the bottom left corner, with y pointing
 * up. Tests build a small tree, let `Show` step a frame so that the layout is done, and compare
 * screen rectangles with sums worked out by hand. Changes made afterwards need another `Step`, or
 * `RebuildLayout`, before sizes are read. The last test measures allocation instead of placement.
 */
using static Shoreward.Tests.UiRun;

namespace Shoreward.Tests;

public class LayoutTests
{
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(2560, 1080, 2560, 1080)]
    public void TheCanvasGrowsAlongTheSpareAxisAndCornersFollow(int width, int height, int unitsWide, int unitsHigh)
    {
        using var ui = new UiRun();
        var corner = ui.Show(new UiRect().At(Anchor.TopRight, -30, -30).Sized(60));

        ui.Host.ScreenSize = new Vector2(width, height);
        ui.Step();

        // The tighter axis sets the scale and the other gains units. At 1024 by 768 the scale is
        // 1024 / 1920, so 768 pixels become 1440 units, and the corner's margin of 30 units
        // shrinks to 16 pixels.
        Assert.Equal(new Vector2(unitsWide, unitsHigh), Vector2.Round(ui.Canvas.Size));
        Assert.Equal(width - 30f * width / unitsWide, corner.ScreenRect.Max.X, 0.01);
        Assert.Equal(height - 30f * width / unitsWide, corner.ScreenRect.Max.Y, 0.01);
    }

    [Fact]
    public void MovesAndNewParentsThroughTheTransformAreKept()
    {
        using var ui = new UiRun();
        var holder = ui.Show(new UiRect().At(Anchor.BottomLeft, 100, 100).Sized(200));
        var marker = ui.Show(new UiRect().At(Anchor.BottomLeft));

        marker.Transform.Position = new Vector3(150, 120, 0);
        ui.Step();
        Assert.Equal(new Vector2(150, 120), marker.AnchoredPosition);

        // Keeping the world placement turns (150, 120) into (50, 20) under a holder that stands at
        // (100, 100).
        marker.Transform.SetParent(holder.Transform, keepWorldPlacement: true);
        Assert.Equal(new Vector2(50, 20), marker.AnchoredPosition);

        // Without it the local (50, 20) is kept and now counts from the canvas corner, so the
        // marker moves on screen.
        marker.Transform.SetParent(ui.Canvas.Transform, keepWorldPlacement: false);
        Assert.Equal(new Vector3(50, 20, 0), marker.Transform.Position);
    }

    [Fact]
    public void AColumnFitsItsShownChildrenAndShrinksAgain()
    {
        using var ui = new UiRun();
        UiRect wide,
            bar,
            last;
        var column = ui.Show(
            new Column(spacing: 10, padding: 5)
            {
                (wide = new UiRect().Sized(100, 20)),
                (bar = new UiRect().Tall(4).Filling()),
                new UiRect().Sized(500).Hidden(),
                new UiRect().Sized(500).Floating(),
                (last = new UiRect().Sized(40, 30)),
            }.At(Anchor.BottomLeft)
        );
        // The width is the widest shown child plus padding, 100 + 10. The height is 20 + 4 + 30,
        // two gaps of 10 and padding of 10, which makes 84. The hidden and the floating child add
        // neither size nor a gap. The last child is centred, (110 - 40) / 2 = 35.
        Assert.Equal(Box(0, 0, 110, 84), column.ScreenRect);
        Assert.Equal(Box(5, 45, 105, 49), bar.ScreenRect);
        Assert.Equal(Box(35, 5, 75, 35), last.ScreenRect);

        wide.SceneObject.Destroy();
        column.RebuildLayout();
        // With the wide child gone the width follows the last one, 40 + 10, and the height loses
        // 20 and one gap. The filling bar must not hold the column at its old width.
        Assert.Equal(Box(0, 0, 50, 54), column.ScreenRect);
    }

    [Fact]
    public void ARowGivesSpareRoomToGrowersAndSqueezesTextWhenFull()
    {
        using var ui = new UiRun();
        Label label;
        UiRect gap,
            icon;
        var row = ui.Show(
            new Row
            {
                (label = new Label(Text, "one")),
                (gap = new UiRect().Tall(1).Growing()),
                (icon = new UiRect().Sized(20)),
            }
                .At(Anchor.BottomLeft)
                .Wide(100)
        );
        // The label takes 30 and the icon 20, which leaves 50 of the 100 for the grower.
        Assert.Equal(50, gap.Size.X);

        label.Text = "one two three";
        ui.Step();
        // The text would need 130 but gets the 80 that the icon leaves, so it wraps. Two lines
        // make the row 50 tall, and the icon is centred again at (50 - 20) / 2 = 15.
        Assert.Equal(["one two", "three"], ui.DrawnTexts());
        Assert.Equal(new Vector2(100, 50), row.Size);
        Assert.Equal(Box(80, 15, 100, 35), icon.ScreenRect);
    }

    [Fact]
    public void AGridFillsInReadingOrder()
    {
        using var ui = new UiRun();
        UiRect[] cells = [new(), new(), new()];
        ui.Show(new Grid(columns: 2, new Vector2(30, 20), spacing: 10).Holding(cells).At(Anchor.BottomLeft));

        // The first row is the upper one, so it starts at y = 20 + 10, and the second column
        // starts at x = 30 + 10.
        Assert.Equal(
            [Box(0, 30, 30, 50), Box(40, 30, 70, 50), Box(0, 0, 30, 20)],
            cells.Select(cell => cell.ScreenRect)
        );
    }

    [Fact]
    public void AnIdleInterfaceAllocatesNothing()
    {
        using var ui = new UiRun();
        var row = new Row
        {
            new Label(Text with { Outline = 2 }, "12 <b>coins</b>"),
            new Button(Sprite(40, 40, border: 8)),
        };
        ui.Show(new ScrollView(ScrollAxes.Both) { new Grid(2, new Vector2(200)) { row } }.Sized(500));
        var list = new UiDrawList();
        // One rebuild before the measurement lets buffers and caches fill, so that the loop sees
        // only the steady state.
        list.Rebuild();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            ui.Step();
            list.Rebuild();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

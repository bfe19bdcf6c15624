/*
 * Checks the quads that an Image turns into, without looking at pixels. Each test shows an image
 * in a UiRun, calls Draw and reads the quads' corners, texture coordinates, clip or colour.
 * Corners A and C lie opposite each other, with A at the low end and C at the high end of an
 * upright quad.
 */
using static Shoreward.Tests.UiRun;

namespace Shoreward.Tests;

public class ImageTests
{
    [Theory]
    [InlineData(FillMode.Horizontal, 0.3f)]
    [InlineData(FillMode.Vertical, 0.6f)]
    [InlineData(FillMode.Radial, 0.625f)]
    [InlineData(FillMode.Radial, 1)]
    [InlineData(FillMode.Radial, 0)]
    public void AFillCoversItsShareOfTheImage(FillMode mode, float amount)
    {
        using var ui = new UiRun();
        ui.Show(new Image(Sprite(30, 30, border: 10)) { FillMode = mode, FillAmount = amount }.Sized(100));

        // Half the cross product of the diagonals is a quad's area, also when it has shrunk to a
        // triangle. The sign depends on the winding, so a flipped quad would lower the sum and an
        // overlap would raise it.
        var area = ui.Draw().Sum(quad => Vector2.Cross(quad.At.C - quad.At.A, quad.At.D - quad.At.B) / 2);

        Assert.Equal(amount * 100 * 100, area, 1f);
    }

    [Theory]
    [InlineData(100, 10)]
    [InlineData(10, 5)]
    public void SlicedCornersStaySquare(float height, float corner)
    {
        using var ui = new UiRun();
        ui.Show(new Image(Sprite(30, 30, border: 10)).At(Anchor.BottomLeft).Sized(200, height));

        Assert.Equal(Box(0, 0, corner, corner), ui.Draw()[0].At.Bounds);
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 0.25f, 0.75f)]
    [InlineData(0.5f, 0, 0, 0.5f)]
    [InlineData(0.5f, 1, 0.5f, 1)]
    public void ACoverCropsAroundItsFocus(float focusX, float focusY, float fromV, float toV)
    {
        using var ui = new UiRun();
        ui.Show(
            new Image(Sprite(100, 200)) { Covers = true, CoverFocus = new Vector2(focusX, focusY) }
                .At(Anchor.BottomLeft)
                .Sized(100)
        );

        var quad = Assert.Single(ui.Draw());

        Assert.Equal(Box(0, 0, 100, 100), quad.At.Bounds);
        Assert.Equal((0, fromV, 1, toV), (quad.Uv.A.X, quad.Uv.A.Y, quad.Uv.C.X, quad.Uv.C.Y));
    }

    [Theory]
    [InlineData(150, 1)]
    [InlineData(400, 3)]
    public void ACoverWiderThanItsWidestDrawsTheSpritesEdgesOut(float width, int quads)
    {
        using var ui = new UiRun();
        ui.Show(
            new Image(Sprite(100, 100)) { Covers = true, WidestCover = 2 }
                .At(Anchor.BottomLeft)
                .Sized(width, 100)
        );

        var drawn = ui.Draw();

        Assert.Equal(quads, drawn.Length);
        var bounds = drawn.Select(quad => quad.At.Bounds).ToArray();
        Assert.Equal(
            Box(0, 0, width, 100),
            new Rect(
                bounds.Aggregate(bounds[0].Min, (min, box) => Vector2.Min(min, box.Min)),
                bounds.Aggregate(bounds[0].Max, (max, box) => Vector2.Max(max, box.Max))
            )
        );
        if (quads == 1)
            return;

        // The picture covers the middle 200 as it would a window of that shape, and only its outermost columns run on.
        var (left, middle, right) = (
            drawn.Single(quad => quad.At.Bounds.Max.X <= 100),
            drawn.Single(quad => quad.At.Bounds.Min.X == 100),
            drawn.Single(quad => quad.At.Bounds.Min.X >= 300)
        );
        Assert.Equal((Box(100, 0, 300, 100), 0, 1), (middle.At.Bounds, middle.Uv.A.X, middle.Uv.C.X));
        Assert.True(left.Uv.C.X < 0.01f && right.Uv.A.X > 0.99f, $"{left.Uv} {right.Uv}");
        // Spread over a width of 200, the square sprite would be 200 tall, so the 100 on show are
        // its middle half.
        Assert.All(drawn, quad => Assert.Equal((0.25f, 0.75f), (quad.Uv.A.Y, quad.Uv.C.Y)));
    }

    [Fact]
    public void ACoverTallerThanItsNarrowestKeepsTheSpritesScaleAndDrawsItsTopAndBottomOut()
    {
        using var ui = new UiRun();
        ui.Show(
            new Image(Sprite(200, 100)) { Covers = true, NarrowestCover = 2 }
                .At(Anchor.BottomLeft)
                .Sized(200, 300)
        );

        var drawn = ui.Draw();

        // The whole picture at its own scale in the middle, as a window of its own shape would show it.
        Assert.Equal(3, drawn.Length);
        // At a width of 200 the limit of 2 makes the picture 100 tall, which leaves a band of 100
        // below and above it.
        var middle = drawn.Single(quad => quad.At.Bounds.Min.Y == 100);
        Assert.Equal(
            (Box(0, 100, 200, 200), 0, 1, 0, 1),
            (middle.At.Bounds, middle.Uv.A.X, middle.Uv.C.X, middle.Uv.A.Y, middle.Uv.C.Y)
        );
        var (below, above) = (
            drawn.Single(quad => quad.At.Bounds.Max.Y <= 100),
            drawn.Single(quad => quad.At.Bounds.Min.Y >= 200)
        );
        Assert.Equal((Box(0, 0, 200, 100), Box(0, 200, 200, 300)), (below.At.Bounds, above.At.Bounds));
        Assert.True(below.Uv.C.Y < 0.01f && above.Uv.A.Y > 0.99f, $"{below.Uv} {above.Uv}");
    }

    [Fact]
    public void ChildrenInheritClippingAndOpacityButNotGrey()
    {
        using var ui = new UiRun();
        var frame = new Image(Color.White) { Opacity = 0.5f, Material = new Material("Grey", Shading.Grey) };
        ui.Show(frame.Clipping().Holding(new Image(Color.Red), new Image(Color.Red).At(Anchor.Center, 300)));

        var quads = ui.Draw();

        // Exactly two quads are expected from the three images: the grey frame first, then one red
        // child drawn without grey.
        Assert.Equal([true, false], quads.Select(quad => quad.IsGrey));
        // The child sets no opacity of its own, so its alpha of 0.5 comes from the frame.
        Assert.Equal((frame.ScreenRect, 0.5f), (quads[1].Clip, quads[1].Color.A));
    }
}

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

    [Fact]
    public void ChildrenInheritClippingAndOpacityButNotGrey()
    {
        using var ui = new UiRun();
        var frame = new Image(Color.White) { Opacity = 0.5f, Material = new Material("Grey", Shading.Grey) };
        ui.Show(frame.Clipping().Holding(new Image(Color.Red), new Image(Color.Red).At(Anchor.Center, 300)));

        var quads = ui.Draw();

        Assert.Equal([true, false], quads.Select(quad => quad.IsGrey));
        Assert.Equal((frame.ScreenRect, 0.5f), (quads[1].Clip, quads[1].Color.A));
    }
}

/*
 * Drives buttons, scroll views and a drop-down with simulated pointer input and checks which
 * widget reacts. `UiRun` helpers such as `Tap`, `Drag` and `TurnWheel` take screen points, which
 * equal canvas units here, and widgets shown without a position sit around `Middle`. Click
 * counters carry on through a test, so an assertion covers the gestures made since the last one.
 */
namespace Shoreward.Tests;

public class PointerTests
{
    private static readonly Vector2 Middle = Canvas.DesignSize / 2;

    [Fact]
    public void OnlyAPressThatEndsOnAnAvailableUncoveredButtonClicks()
    {
        using var ui = new UiRun();
        var clicks = 0;
        var button = ui.Show(new Button(clicked: () => clicks++) { new Label(UiRun.Text, "Go") });

        ui.Tap(Middle);
        Assert.Equal(1, clicks);

        // Four gestures that must not click follow: a release off the button, a tap while it is
        // disabled, a tap on a cover and a cancelled press. The count is checked once after them,
        // and the final tap proves that the button still works.
        ui.Drag(Middle, Middle + new Vector2(300, 0));
        button.IsInteractable = false;
        ui.Tap(Middle);
        button.IsInteractable = true;
        // A fully transparent image still takes the pointer as long as it blocks.
        var cover = ui.Show(new Image(Color.Clear).Stretch().Blocking());
        ui.Tap(Middle);
        cover.BlocksPointer = false;
        ui.Press(Middle);
        Input.Push(new FingerEvent(FingerEvent.Mouse, PointerPhase.Cancel, Middle));
        ui.Step();
        Assert.Equal(1, clicks);

        ui.Tap(Middle);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void ADragFromAButtonScrollsWithoutClickingAndGlidesOnWhilePaused()
    {
        using var ui = new UiRun();
        var clicks = 0;
        var button = new Button(clicked: () => clicks++).Stretch();
        var scroll = ui.Show(new ScrollView(ScrollAxes.Horizontal) { button }.Sized(400));
        scroll.Content.Wide(3000);
        // A stopped clock shows that the glide runs on unscaled time.
        Clock.Scale = 0;

        ui.Drag(Middle, Middle - new Vector2(150, 0));
        var atRelease = scroll.Content.AnchoredPosition.X;
        ui.Run(0.5f);
        // This point lies 100 units outside the view, which reaches 200 from the middle. The
        // button stretches under it within the wide content, so a click here would mean that the
        // clipped part still takes input.
        ui.Tap(Middle + new Vector2(300, 0));

        Assert.Equal(0, clicks);
        Assert.False(button.IsPressed);
        Assert.InRange(atRelease, -170, -140);
        // The glide has to carry the content at least 100 units further after the release.
        Assert.True(scroll.Content.AnchoredPosition.X < atRelease - 100);
    }

    [Fact]
    public void ContentSpringsBackFromPastItsEndAndTheWheelStopsThere()
    {
        using var ui = new UiRun();
        var scroll = ui.Show(new ScrollView(ScrollAxes.Vertical).Sized(400));
        scroll.Content.Tall(600);

        // Content of 600 in a view of 400 has 200 units to travel. Dragging down from the start
        // pulls it the wrong way, below zero, and it then springs back.
        ui.Drag(Middle, Middle - new Vector2(0, 200));
        Assert.True(scroll.Content.AnchoredPosition.Y < 0);
        ui.Run(2);
        Assert.Equal(Vector2.Zero, scroll.Content.AnchoredPosition);

        ui.TurnWheel(Middle, -10);
        // The wheel stops dead at the far end, 600 - 400 = 200, with no overshoot.
        Assert.Equal(new Vector2(0, 200), scroll.Content.AnchoredPosition);
    }

    [Fact]
    public void EveryTargetOfAnObjectHearsADragAndTheReleaseComesBeforeItsEnd()
    {
        using var ui = new UiRun();
        Listener first = new(),
            second = new();
        ui.Show(new ScrollView(ScrollAxes.Both).Stretch().With(first).With(second));

        // A single frame of movement keeps the record to one "drag" entry.
        ui.Drag(Middle, Middle + new Vector2(100), frames: 1);

        Assert.Equal(["down", "begin", "drag", "up", "end"], first.Heard);
        Assert.Equal(first.Heard, second.Heard);
    }

    [Fact]
    public void ADropDownChoosesFromItsListAndFoldsAwayOnAClickBesideIt()
    {
        using var ui = new UiRun();
        var list = ui.Show(new DropDown(UiRun.Text, null) { Options = ["a", "b", "c"] }.Sized(200, 50));

        ui.Tap(list);
        // The point 100 units below the middle falls on the second option, whose index is 1.
        ui.Tap(Middle - new Vector2(0, 100));
        Assert.Equal(1, list.Value);

        ui.Tap(list);
        ui.Tap(Vector2.One);
        // A list still open would draw its options too, so a lone "b" means that it has folded.
        Assert.Equal(["b"], ui.DrawnTexts());
    }

    /// <summary>
    /// Sits on the same object as the scroll view and writes down the order in which press and drag
    /// calls arrive.
    /// </summary>
    private sealed class Listener : SceneComponent, IPressTarget, IDragTarget
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");

        public void OnBeginDrag(PointerEvent pointer) => Heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => Heard.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => Heard.Add("end");
    }
}

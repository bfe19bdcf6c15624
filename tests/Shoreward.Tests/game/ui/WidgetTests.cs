/*
 * Tests the reusable widgets on their own: the card carousel, sample spawning, scroll focusing and
 * the swelling button. Each test shows a widget in a bare UI run, acts on it, lets frames pass and
 * compares positions or scales with worked numbers. The carousel tests share a helper that builds
 * the slider and its cards, where a card in focus rests at 300.
 */
namespace Shoreward.Tests;

public class WidgetTests
{
    [Fact]
    public void SlotsWidenRoundTheFocusAndFarCardsStack()
    {
        using var ui = new UiRun();
        var (slider, cards) = Carousel(ui, cards: 7);
        float[] inView = [];
        slider.onScrollValueChanged = values => inView = values;
        // The helper has already made this call, but before the callback was attached. Repeating
        // it delivers the values.
        slider.AfterRuntimeSetup();

        Assert.Equal(1050, slider.Size.X);
        // Slots lie 300 apart next to the focus at 300 and 250 apart beyond that.
        Assert.Equal([-250, 0, 300, 600, 850, 1100], Enumerable.Range(-1, 6).Select(slider.IndexToPointer));
        // A position maps to the slot at or before it: -1 falls in slot -1, which begins at -250,
        // and -251 in slot -2.
        Assert.Equal([-2, -1, 0, 2, 3], new float[] { -251, -1, 0, 600, 850 }.Select(slider.PointerToIndex));
        // The fifth card would have its slot at 1100 but is held at 900, and the last two share
        // 930.
        Assert.Equal([0, 300, 600, 850, 900, 930, 930], cards.Select(card => MathF.Round(card.AnchoredPosition.X)));
        Assert.Equal([1, 1, 1, 1, 0, 0, 0], inView);
        Assert.Equal(0.8f, cards[6].Transform.LocalScale.X, 0.001f);
        // A higher sibling index draws later, so in the stack the nearer card covers the farther
        // one.
        Assert.True(cards[4].Transform.SiblingIndex > cards[5].Transform.SiblingIndex);
    }

    [Fact]
    public void TapsAndFlingsEndWithACardInFocus()
    {
        using var ui = new UiRun();
        var (slider, cards) = Carousel(ui, cards: 3);
        var focused = new List<int>();
        slider.onScrollClamping = focused.Add;

        ui.Tap(cards[0]);
        ui.Run(0.3f);
        Assert.Equal(300, cards[0].AnchoredPosition.X);

        // Flings far past the last card, which must still end up in focus.
        ui.Drag(cards[0].ScreenRect.Center, cards[0].ScreenRect.Center - new Vector2(900, 0), frames: 4);
        ui.Run(0.5f);
        Assert.Equal(300, cards[2].AnchoredPosition.X);
        // One report for the tap and one for the fling, with no cards in between.
        Assert.Equal([0, 2], focused);
    }

    [Fact]
    public void ACarouselHiddenInMidFlingComesBackOnASlot()
    {
        using var ui = new UiRun();
        var (slider, cards) = Carousel(ui, cards: 3);
        ui.Drag(cards[1].ScreenRect.Center, cards[1].ScreenRect.Center + new Vector2(900, 0), frames: 4);

        // Hiding cuts the fling short between slots, so showing it again has to put a card back in
        // focus.
        slider.SceneObject.SetActive(false);
        slider.SceneObject.SetActive(true);
        ui.Step();

        Assert.Equal(300, cards[0].AnchoredPosition.X);
    }

    [Fact]
    public void SpawningReplacesEarlierCopiesAndKeepsTheSample()
    {
        using var ui = new UiRun();
        var sample = Sample.Of(() => new Image(Color.Red).Sized(50));
        var row = ui.Show(new Row { new UiRect(), sample });

        UIUtil.SpawnSample<Image>(row, sample, 5);
        var copies = UIUtil.SpawnSample<Image>(row, sample, 2);
        row.RebuildLayout();

        // The second spawn clears the five earlier copies and also the plain rect that was in the
        // row, but not the sample.
        Assert.Equal([sample, .. copies], row.ToList());
        // Two copies of 50 each, so the sample itself takes up no room.
        Assert.Equal(100, row.Size.X);
    }

    [Theory]
    [InlineData(50, 0)]
    [InlineData(700, -500)]
    [InlineData(990, -600)]
    public void FocusingCentresAnItemAsFarAsTheContentAllows(float itemX, float contentX)
    {
        using var ui = new UiRun();
        ui.Host.ScreenSize = new Vector2(960, 540);
        var item = new UiRect().At(Anchor.Left, itemX).Pivoted(Anchor.Center);
        var scroll = ui.Show(
            new ScrollView(ScrollAxes.Horizontal) { item }
                .At(Anchor.TopLeft)
                .Sized(400)
        );
        scroll.Content.Wide(1000);

        // The view is 400 wide and the content 1000, so an item at 700 is centred by 200 - 700 =
        // -500. For 50 the sum is 150, held at 0, and for 990 it is -790, held at 400 - 1000 =
        // -600.
        UIUtil.SetScrollViewHorizontalFocus(scroll, item.Transform);
        Assert.Equal(contentX, scroll.Content.AnchoredPosition.X, 0.01f);

        // Moves the content away again, so that the animated focus has to reach the same place by
        // itself.
        scroll.NormalizedPosition = Anchor.Center;
        scroll.StartRoutine(scroll.FocusOnItem(item, speed: 4));
        ui.Run(0.5f);
        Assert.Equal(contentX, scroll.Content.AnchoredPosition.X, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AButtonSwellsWhilePausedAndDoesNotStaySwollenWhenHidden(bool isInteractable)
    {
        using var ui = new UiRun();
        var button = ui.Show(new OrvekButton());
        button.SetInteractable(isInteractable);
        // With game time stopped, the button can only swell if it runs on unscaled time.
        Clock.Scale = 0;

        ui.Press(button.ScreenRect.Center);
        ui.Run(0.2f);
        Assert.Equal(1.2f, button.Transform.LocalScale.X, 0.001f);

        button.SceneObject.SetActive(false);
        // No frame is stepped after hiding, so the scale must be reset at once.
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    private static (CardSlider, UiRect[]) Carousel(UiRun ui, int cards)
    {
        var slider = ui.Show(new CardSlider(() => new Button().Sized(200, 300)));
        var made = slider.RuntimeSetup(cards);
        slider.AfterRuntimeSetup();
        return (slider, made);
    }
}

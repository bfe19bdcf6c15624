/*
 * Tests the frame that builds windows by group and opens and closes them. A frame is made from
 * templates in three groups: Home and Battle are activated on request, while Overlay is built
 * during Setup. Refused requests report an error and do not throw, so the tests read the reported
 * errors from the run. Probe stands in as a window and records its lifecycle calls, which shows
 * whether a request had any effect.
 */
namespace Shoreward.Tests;

public class WindowFrameTests
{
    [Fact]
    public void RefusedRequestsSayWhyAndChangeNothing()
    {
        using var run = new HeadlessRun();
        var frame = Frame();
        // Sets the stage for the refusals: Home is active with Map open, Battle was never
        // activated, so its Pause window does not exist, and Noti is built but closed.
        frame.ActivateGroup(GroupID.Home);
        frame.ShowWindow(WindowID.Map);
        var map = frame.GetWindow<Probe>(WindowID.Map)!;

        (Action Request, string Error)[] refusals =
        [
            (() => frame.ActivateGroup(GroupID.Home), "Activate group Home fail!"),
            (() => frame.ActivateGroup(GroupID.Overlay), "Activate group Overlay fail!"),
            (() => frame.ReActiveGroup(GroupID.Battle), "ReActiveGroup group Battle fail!"),
            (() => frame.ReActiveGroup(GroupID.Overlay), "ReActiveGroup group Overlay fail!"),
            (() => frame.ShowWindow(WindowID.Map), "Show window Map fail because it already open!"),
            (() => frame.HideWindow(WindowID.Noti), "Hide window Noti fail because it already hide!"),
            (() => frame.ShowWindow(WindowID.Pause), "UIFrame show window Pause fail!"),
            (() => frame.GetWindow<Probe>(WindowID.Pause), "UIFrame get window Pause fail!"),
        ];
        foreach (var (request, error) in refusals)
        {
            request();
            run.ExpectError(error);
        }

        Assert.Same(map, frame.GetWindow<Probe>(WindowID.Map));
        // A refused second ShowWindow must not reach OnShow again, which would add another "show
        // ".
        Assert.Equal("setup show ", map.Calls);
    }

    [Fact]
    public void AGroupsWindowsAreRebuiltWithItWhileTheOverlayStays()
    {
        using var run = new HeadlessRun();
        var frame = Frame();
        // Fetched before any group is activated, since Setup already built it.
        var overlay = frame.GetWindow<Probe>(WindowID.Noti);
        frame.ActivateGroup(GroupID.Battle);
        frame.ShowWindow(WindowID.Pause);
        var first = frame.GetWindow<Probe>(WindowID.Pause)!;

        frame.ReActiveGroup(GroupID.Battle);

        Assert.False(first.Exists());
        // The old window is destroyed without OnHide being called. Its record is a plain string
        // and can still be read.
        Assert.Equal("setup show ", first.Calls);
        // The replacement is built but left closed, even though the old one was open.
        Assert.Equal("setup ", frame.GetWindow<Probe>(WindowID.Pause)!.Calls);
        Assert.Same(overlay, frame.GetWindow<Probe>(WindowID.Noti));
    }

    [Fact]
    public void ATemplateWithoutAWindowIsReportedAndItsRequestsAreRefused()
    {
        using var run = new HeadlessRun();
        // A plain UiRect is no Window, so this template cannot be set up.
        var frame = Frame(new UISetting().With<UiRect>(GroupID.Home, WindowID.Shop));

        frame.ActivateGroup(GroupID.Home);
        frame.ShowWindow(WindowID.Shop);

        run.ExpectError("Windows setup fail. UiRect dont have Window component!");
        run.ExpectError("Show window Shop fail");
        // The faulty template must not keep the other window of its group from being built.
        Assert.NotNull(frame.GetWindow<Probe>(WindowID.Map));
    }

    private static UIFrame Frame(UISetting? setting = null)
    {
        // The frame is put on a canvas with its event system before Setup builds the windows.
        var frame = new UIFrame
        {
            setting = (setting ?? new UISetting())
                .With<Probe>(GroupID.Home, WindowID.Map)
                .With<Probe>(GroupID.Battle, WindowID.Pause)
                .With<Probe>(GroupID.Overlay, WindowID.Noti),
            eventSystem = new EventSystem(),
        };
        new Canvas().With(frame.eventSystem).With(frame);
        frame.Setup();
        return frame;
    }

    /// <summary>
    /// Appends a word for each lifecycle call, so one string gives both their order and their
    /// number.
    /// </summary>
    private sealed class Probe : Window
    {
        public string Calls { get; private set; } = "";

        protected override void OnSetup() => Calls += "setup ";

        protected override void OnShow() => Calls += "show ";

        protected override void OnHide() => Calls += "hide ";
    }
}

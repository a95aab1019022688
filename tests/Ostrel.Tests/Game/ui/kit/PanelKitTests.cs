/*
 * Exercises the panel manager with a Spy panel that records its lifecycle hooks, so the order of
 * calls can be compared as text. The constructor registers a template that ties each new Spy to
 * the running test. Tests can set _dress to add components before a panel opens, and _onHook to
 * act from inside a hook, which is how re-entrant opening and closing is provoked. Closing removes
 * a panel from the lookup at once, but its node is destroyed later, so tests step the host before
 * checking that.
 */
using Ostrel.Content;
using static Ostrel.Content.Ui;

namespace Ostrel.Tests;

public sealed class PanelKitTests : CanvasFixture
{
    private const string Name = nameof(Spy);

    private readonly List<string> _calls = [];
    private Action<Spy, string>? _onHook;
    private Action<RectNode>? _dress;

    public PanelKitTests() => Host.Catalog.AddBuiltInTemplate(Name, () =>
    {
        var root = Box().With(new Spy { Test = this });
        _dress?.Invoke(root);
        return root;
    });

    [Fact]
    public void APanelIsInitialisedOnceMovesBetweenLayersAndKeepsItsFirstData()
    {
        var (first, second) = (new SpyData(), new SpyData());
        var panel = Open(UILevel.Window, first);
        AssertCovers(panel, 0, 0, 1920, 1080);
        PanelKit.HidePanel<Spy>();

        // Opening a panel that is only hidden brings back the same instance and moves it to the
        // requested layer, but the new data is ignored.
        Assert.Same(panel, PanelKit.OpenPanel<Spy>(second));
        Assert.Same(first, panel.Data);
        Assert.Equal((UIRoot.Instance.View, UILevel.View), (panel.Node.Parent, panel.Info!.Level));

        PanelKit.ClosePanel(Name);
        Assert.Null(PanelKit.GetPanel<Spy>());
        Host.Step();
        Assert.True(panel.IsDestroyed);
        // Hide appears twice because closing a visible panel hides it first. Init appears once,
        // although the panel was opened twice.
        Assert.Equal(["init", "open", "show", "hide", "open", "show", "hide", "close"], _calls);
    }

    [Fact]
    public void GettingTakesTheFirstOfSeveralAndClosingTheLastOrTheVeryOne()
    {
        var panels = Enumerable.Range(0, 3).Select(_ => PanelKit.OpenPanel<Spy>(null, PanelOpenType.Multiple, null, Name)!).ToList();

        // Closing by type takes the most recently opened panel, while getting by type returns the
        // oldest.
        PanelKit.ClosePanel<Spy>();
        Assert.Same(panels[0], PanelKit.GetPanel<Spy>());
        panels[0].CloseSelf();
        // The repeated call must do nothing. If it fell back to closing by type, it would take
        // panels[1] as well.
        panels[0].CloseSelf();

        Assert.Equal([panels[1]], PanelKit.Table.Panels);
    }

    [Theory]
    [InlineData("init", "init hide close")]
    [InlineData("open", "init open hide close")]
    [InlineData("show", "init open show hide close")]
    public void APanelThatClosesItselfWhileOpeningStaysClosed(string hook, string calls)
    {
        // The hook closes the panel at the chosen stage and again from within its own close, which
        // must not recurse. Later opening hooks are skipped, yet hide and close still run, even if
        // show never did.
        _onHook = (panel, name) => (name == hook || name == "close" ? panel : null)?.CloseSelf();

        Assert.False(Open().Node.ActiveSelf);
        Assert.Equal(calls, string.Join(' ', _calls));
    }

    [Fact]
    public void AClosingPanelCanOpenAnotherOfItsClass()
    {
        var first = Open();
        // The comparison with first limits this to one replacement. It opens while the first panel
        // is still closing, so removing the old one must not take the new one with it.
        _onHook = (panel, hook) => _ = panel == first && hook == "close" ? Open() : null;

        first.CloseSelf();
        Host.Step();

        Assert.False(PanelKit.GetPanel<Spy>()!.IsDestroyed);
    }

    [Fact]
    public void AMissingTemplateOrADestroyedPanelLeavesNoEntry()
    {
        Assert.Throws<InvalidOperationException>(() => PanelKit.OpenPanel("Nowhere", UILevel.View));
        // The node is destroyed without going through the manager, which must still drop its
        // entry, just as a failed open must leave none.
        Open().Node.DestroyImmediate();

        Assert.Empty(PanelKit.Table.Panels);
    }

    [Fact]
    public void TransitionsHoldBackTheHooksAndACanvasOfItsOwnSendsAPanelToTheTop()
    {
        _dress = root => root.With(new UIPanelTransition(), new Canvas());
        var panel = Open();
        Assert.Same(UIRoot.Instance.Main, panel.Node.Parent);
        // With a transition, show is held back until the animation ends, so open is still the last
        // call at this point.
        Assert.Equal("open", _calls[^1]);
        Host.Run(0.6f);

        panel.CloseSelf();
        // Hide waits for the closing transition in the same way, although the panel can no longer
        // be found from the moment it closes.
        Assert.Equal("show", _calls[^1]);
        Assert.Null(PanelKit.GetPanel<Spy>());

        Host.Run(0.6f);
        Assert.True(panel.IsDestroyed);
    }

    [Fact]
    public void PagesAreMadeOnceAndOnlyAChangeOfPageIsReported()
    {
        BaseSubPanel Template() => PageTemplate<SpyPage>(page => Page().Edit(_ => page.Calls = _calls));
        var group = Show(() => Page().Add(new SubPanelGroup { Templates = [Template(), Template()] }));
        group.OnPanelChanged += index => _calls.Add($"changed{index}");

        group.ShowPanel(0);
        group.ShowPanel(1);
        group.HidePanel(1);
        group.ShowPanel(1);
        group.ShowPanel(1, forceShow: true);
        group.ShowPanel(0);

        // Showing page 1 again after hiding it reopens it without a report, because the current
        // page has not changed; forceShow reports it anyway. Init appears once for each page.
        Assert.Equal("init open changed0 hide init open changed1 hide open open changed1 hide open changed0", string.Join(' ', _calls));
        // Page 0 was made first but is now the last child, so showing a page also moves it to the
        // end, in front of the other.
        Assert.Equal([false, true], group.Node.Children.ToArray().Select(page => page.ActiveSelf));
    }

    private static Spy Open(UILevel level = UILevel.View, SpyData? data = null) => PanelKit.OpenPanel<Spy>(level, data, null, Name)!;

    private sealed class SpyData : UIPanelData;

    private sealed class Spy : UIPanel<SpyData>
    {
        public PanelKitTests Test = null!;

        protected override void OnInit(IUIData? data) => Note("init");

        protected override void OnOpen(IUIData? data) => Note("open");

        protected override void OnShow() => Note("show");

        protected override void OnHide() => Note("hide");

        protected override void OnClose() => Note("close");

        private void Note(string hook)
        {
            // The call is recorded before the test's action runs, so hooks triggered by that
            // action appear after the one that caused them.
            Test._calls.Add(hook);
            Test._onHook?.Invoke(this, hook);
        }
    }

    private sealed class SpyPage : BaseSubPanel
    {
        public List<string> Calls = null!;

        protected override void OnInit(IUIData? data) => Calls.Add("init");

        protected override void OnOpen(IUIData? data) => Calls.Add("open");

        protected override void OnHide() => Calls.Add("hide");
    }
}

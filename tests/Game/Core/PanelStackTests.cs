/*
 * Drives the UI service in a running game and checks its panel stack, its notices and its
 * temporary window. Each test makes its calls, then compares Shown, the active children of the
 * main canvas in order, with Calls, the log of enter, pause and resume. Both are needed, since a
 * paused panel can still be visible.
 */
namespace Plinkaroo.Tests.Core;

public sealed class PanelStackTests : CoreGame
{
    static IUISystem UI => Services.UI;

    static List<string> Shown => [.. UI.MainCanvas.Node.Children.Where(child => child.Active).Select(child => child.Name)];

    [Fact]
    public void ClosingHandsItsMessageDownAndACachedPanelComesBack()
    {
        Start();
        UI.ShowPanel("A");
        UI.ShowPanel("B");
        // B is already on top, so this adds nothing: the log below has one B enter() before the
        // close.
        UI.ShowPanel("B");
        var first = UI.GetTopUI();
        Assert.Equal(["B"], Shown);

        UI.CloseCurrentPanel(needCache: true);
        Game.Step();
        Assert.Equal(["A"], Shown);
        UI.ShowPanel("B");
        // The cached node is reused but entered afresh, and A is paused a second time.
        Assert.Same(first, UI.GetTopUI());
        Assert.Equal(["A enter()", "A pause", "B enter()", "A resume(from B)", "A pause", "B enter()"], Calls);
    }

    [Fact]
    public void ReplacingTheTopLeavesThePanelBelowAloneAndTheMenuNeverCloses()
    {
        Start();
        UI.ShowPanel("mainpage");
        UI.CloseCurrentPanel();
        UI.ShowPanel("missing");
        // Unlike ShowPanel, this leaves the panel below visible and sends it no pause. A's closing
        // message then goes to B, not to the menu.
        UI.OnlyShowPanel("A");
        UI.OnlyCloseCurrentPanel();
        UI.OnlyShowPanel("B");
        Game.Step();

        Assert.Equal(["mainpage enter()", "A enter()", "B enter(from A)"], Calls);
        Assert.Equal(["mainpage", "B"], Shown);
        Assert.Contains("未找到关卡：prefabs/ui/page/missing", Lines);
    }

    [Fact]
    public void NoticesShowOneAtATimeOverAPausedPanel()
    {
        Start();
        Mount<NoticePanel>("object/One");
        Mount<NoticePanel>("object/Two");
        UI.ShowPanel("A");
        UI.ShowNotice("One");
        // Two waits until One is closed. A is paused once for each notice but resumed once, and
        // the surplus close below adds nothing.
        UI.ShowNotice("Two");
        Assert.Equal(["A", "One(Clone)"], Shown);
        UI.CloseCurrentNotice();
        Assert.Equal(["A", "Two(Clone)"], Shown);
        Assert.False(UI.GetTopUI()!.Get<CanvasGroup>().Interactable);

        UI.CloseCurrentNotice();
        UI.CloseCurrentNotice();
        Assert.Equal(["A enter()", "A pause", "A pause", "A resume()"], Calls);
    }

    [Fact]
    public void TheTemporarySlotHoldsOneWindow()
    {
        Start();
        Mount<Question>("object/Question");
        UI.ShowLoadingPanel(10, "");
        UI.ShowConfirmPanel("missing");
        Game.Step();
        Assert.Equal(["LoadMask(Clone)"], Shown);

        var confirmed = 0;
        UI.ShowConfirmPanel("Question", () => confirmed++);
        Game.Step();
        Assert.Equal(["Question(Clone)"], Shown);
        Assert.Equal(1, confirmed);

        UI.ShowLoadingPanel(10, "", updateAction: UI.CloseCurrentTempPanel);
        Game.Step();
        Assert.Empty(Shown);
    }

    /// <summary>
    /// Height over width is 1.78 and 1.6 in the rows without an inset, 2.17 and 1.2 in the others.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0)]
    [InlineData(1200, 1920, 0)]
    [InlineData(1080, 2340, 97.5)]
    [InlineData(2000, 2400, 100)]
    public void OnlyTallAndWideScreensGetATopInset(float width, float height, float inset) => Assert.Equal(inset, UISystem.TopInset((width, height)));

    sealed class Question : ConfirmPanel
    {
        public override void OnEnter() => ConfirmEnter();
    }
}

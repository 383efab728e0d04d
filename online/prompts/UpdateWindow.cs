/*
 * Shows the one store button that fits this build and confirms when it is pressed. The press sinks
 * the button's cap and then calls ConfirmEnter. OnCreate adds the handler that opens the store
 * link, and OnStart adds the one that closes the panel after it.
 */
namespace Plinkaroo.Online;

/// <summary>Offers the newer version: two hands point at the button that leads to this build's store.</summary>
public sealed class UpdateWindow : ConfirmPanel
{
    Node leftHandRt = null!;
    Node rightHandRt = null!;
    Node activeUpRt = null!;
    bool isDown;

    public override void OnPointerDown(PointerEvent e)
    {
        // isDown is never cleared, so repeated presses confirm once.
        if (isDown || !e.IsOver("Button"))
            return;
        isDown = true;
        activeUpRt.AnchorTo((0, 0), 0.05f).OnComplete(ConfirmEnter);
    }

    protected override void OnCreate()
    {
        var window = Node["Window"];
        window.Scaled(0.3f).ScaleTo(1, 0.3f).Ease(Ease.OutBack);
        leftHandRt = window["LeftHand"];
        rightHandRt = window["RightHand"];
        // A version ending in "ios_cn" shows "Btnios", the button it shares with "ios", but its
        // link is "store.ios_cn".
        activeUpRt = window[StoreChannel.ButtonOf(BuildInfo.VERSION)].Show()["Up"];
        OnConfirmEnter += () => this.OpenLink(StoreChannel.LinkOf(BuildInfo.VERSION));
    }

    protected override void OnStart()
    {
        var ui = Services.UI;
        Point();
        OnConfirmEnter += ui.CloseCurrentTempPanel;
        OnConfirmCancle += ui.CloseCurrentTempPanel;
        Node["Window/BtnCancle"].OnClick(ConfirmCancle);
        if (StoreChannel.ForbidsUpdatePrompt(BuildInfo.VERSION))
            ui.CloseCurrentTempPanel();
    }

    /// <summary>
    /// Both hands take 0.8 s a round, so the right hand's end can restart both.
    /// </summary>
    void Point()
    {
        Poke(leftHandRt, -1);
        Poke(rightHandRt, 1).OnComplete(Point);
    }

    static Tween Poke(Node hand, float side)
    {
        hand.KillTweens();
        return hand.AnchorTo((580 * side, -270), 0.4f).Then(hand.AnchorTo((750 * side, -270), 0.4f));
    }
}

/*
 * Raises the hand into view, after which Wave starts itself again through OnComplete and so keeps
 * repeating. The first release of a touch opens the link and closes the notice.
 */
namespace Plinkaroo.Online;

/// <summary>A hand holds up a screen and waves it now and then.</summary>
public sealed class BilibiliNotice : InvitationNotice
{
    Node hand = null!;

    public override void OnPointerUp(PointerEvent e)
    {
        if (TakeFinalTap())
            OpenAndClose("bilibili");
    }

    protected override void OnStart()
    {
        hand = Node["Hand"].Turned(15);
        Play("zhifangxia");
        hand.TurnTo(0, 0.5f);
        hand.AnchorTo((0, 0), 0.5f).Ease(Ease.OutBack).OnComplete(Wave);
    }

    void Wave()
    {
        var delay = Rand.Float(1, 3);
        hand.KillTweens();
        Play("zhifangxia");
        hand.AnchorTo((0, -100), 0.4f).Delay(delay);
        hand.TurnTo(15, 0.1f).Delay(delay).Then(hand.TurnTo(-10, 0.1f)).Then(hand.TurnTo(5, 0.1f)).OnComplete(() =>
        {
            // The turns take 0.3 seconds and the drop 0.4, so the drop is still running and would
            // work against the return.
            hand.KillTweens();
            hand.TurnTo(0, 0.05f);
            hand.AnchorTo((0, 0), 0.1f).OnComplete(Wave);
        });
    }
}

/*
 * Keeps a phone ringing through two methods that start each other: Ring ends in Settle, and Settle
 * ends in Ring. An accepted release opens the link at once, then fades the card out, and only
 * after the fade stops the sound and closes.
 */
namespace Plinkaroo.Online;

/// <summary>A phone rings until it is answered.</summary>
public sealed class TiktokNotice : InvitationNotice
{
    const string RingClip = "dianhua";

    Node phone = null!;

    public override void OnPointerUp(PointerEvent e)
    {
        if (!TakeFinalTap())
            return;
        this.OpenLink("douyin");
        Node.Get<CanvasGroup>().FadeTo(0, 0.1f).OnComplete(() =>
        {
            this._StopSFX(RingClip);
            Close();
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        phone = Node["Phone"];
        Node["Icon/Name_cn"].Show();
        Node["Icon/Name_en"].Hide();
    }

    protected override void OnStart() => Ring();

    void Ring()
    {
        // The scaling takes 1 + 0.3 + 0.1 s and the turning 1 + 0.05 + 0.05 + 0.3 s, so both end
        // near 1.4 s. Killing leftovers keeps one round from running into the next.
        phone.KillTweens();
        Play(RingClip);
        Buzz(0.5f);
        phone.ScaleTo(1.1f, 0.3f).Delay(1).OnComplete(() => phone.ScaleTo(1, 0.1f));
        phone.TurnTo(-30, 0.05f).Delay(1).OnComplete(() =>
        {
            Buzz(0.7f);
            phone.TurnTo(25, 0.05f).OnComplete(Settle);
        });
    }

    void Settle()
    {
        Buzz(0.9f);
        phone.TurnTo(-15, 0.1f).Then(phone.TurnTo(5, 0.1f)).Then(phone.TurnTo(0, 0.1f)).OnComplete(Ring);
    }

    static void Buzz(float strength) => Services.Plugin.Vibrate(13, 0, strength, strength);
}

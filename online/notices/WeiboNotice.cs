/*
 * Flies a letter down in four Drift legs and swaps it for the open sheet when it is clicked.
 * OpenLetter sets isOpened, and until then a release never reaches TakeFinalTap.
 */
namespace Plinkaroo.Online;

/// <summary>A letter drifts to the ground; one tap opens it and the next follows its invitation.</summary>
public sealed class WeiboNotice : InvitationNotice
{
    Node paper = null!;
    Node shadow = null!;
    bool isOpened;

    public override void OnPointerUp(PointerEvent e)
    {
        if (isOpened && TakeFinalTap())
            OpenAndClose("weibo");
    }

    protected override void OnStart()
    {
        paper = Node["Paper"].OnClick(OpenLetter);
        shadow = Node["Shadow"];
        Drift(30, (250, 450), 0.7f).OnComplete(() => Drift(-20, (-500, -300), 0.6f).OnComplete(Land));
    }

    /// <summary>
    /// Only the sideways position follows the letter; the shadow stays at ground height.
    /// </summary>
    protected override void OnFrame() => shadow.X = paper.X;

    void Land()
    {
        // Growing for 0.7 s matches the last two legs, 0.5 + 0.2 s, so the shadow is full as the
        // letter touches down.
        shadow.ScaleTo(1, 0.7f).Ease(Ease.InOutSine);
        Drift(10, (150, -600), 0.5f).OnComplete(() => Drift(0, (-130, -700), 0.2f, Ease.InSine));
    }

    /// <summary>
    /// Turns and moves the letter together, and returns the move so that the next leg can wait for
    /// it.
    /// </summary>
    Tween Drift(float angle, Vector2 to, float seconds, Ease ease = Ease.InOutSine)
    {
        paper.TurnTo(angle, seconds).Ease(ease);
        return paper.AnchorTo(to, seconds).Ease(ease);
    }

    void OpenLetter()
    {
        React("zhi");
        Node["Main"].Show().Scaled(0.5f).ScaleTo(1, 0.2f).Ease(Ease.OutBack);
        paper.Hide();
        shadow.Hide();
        isOpened = true;
    }
}

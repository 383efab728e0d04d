/*
 * Follows one piece through its states as taps and the oil's triggers arrive. OnPointerDown
 * handles the toss and the taking out, handing the flight to the page's JumpInPot and JumpOutPot;
 * OnTriggerStay handles sinking, rising and browning in between. The page's pointerId is shared by
 * the pieces, so a finger held on one blocks taps on the others.
 */
namespace Plinkaroo.Levels.FryTempura;

/// <summary>
/// One piece of tempura. Tapped raw on its plate it is tossed into the oil; once it has lain on the bottom for a moment and
/// risen to the surface it turns golden, and a second tap flips it out.
/// </summary>
sealed class FryTempuraController : Controller<FryTempuraPage>
{
    /// <summary>Raw on its plate, tossed and sinking, risen from the bottom, golden at the surface, taken out.</summary>
    public const int Raw = 0, Sinking = 1, Rising = 2, Fried = 3, Out = 4;

    public Body Rb { get; private set; } = null!;
    public Node Rt { get; private set; } = null!;
    public Canvas Canvas { get; private set; } = null!;
    public Collider colider2D { get; private set; } = null!;
    public CanvasGroup canvasGroup = null!;
    public int stateId;
    public bool isLocked;
    public Tween? delayTween;

    protected override void OnStart()
    {
        Rt = Node;
        Rb = Node.Get<Body>();
        Canvas = Node.Get<Canvas>();
        colider2D = Node.Get<Collider>();
        canvasGroup = Node.Get<CanvasGroup>();
        // Off until the toss, so a piece on its plate sets off no trigger.
        colider2D.Enabled = false;
        stateId = Raw;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (page.pointerId != PointerLocker.Free || isLocked)
            return;
        page.pointerId = e.Id;
        if (stateId == Fried)
        {
            stateId = Out;
            page.JumpOutPot(this);
            _PlaySFX("so");
            Vibrate();
            page.pointerId = PointerLocker.Free;
            canvasGroup.BlocksHits = false;
            isLocked = true;
        }
        else if (stateId == Raw)
        {
            if (Node.Name.Contains("shrimp"))
                _PlaySFX("yitanrou");
            else
                _PlayRandomSFX("yezicila01", "zhaishuyeka");
            colider2D.Enabled = true;
            Node[0].Active = false;
            Canvas.OverrideSorting = true;
            // Each toss takes the next higher order, so a later piece is drawn over the earlier
            // ones.
            Canvas.SortingOrder = ++page.curDepthId;
            page.JumpInPot(this);
            canvasGroup.BlocksHits = false;
            Vibrate();
            stateId = Sinking;
        }
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == page.pointerId)
            page.pointerId = PointerLocker.Free;
    }

    protected override void OnTriggerStay(Collider other)
    {
        // This is called again and again while the piece overlaps a trigger, so a pending timer
        // must block it; otherwise each call would start another. The timer clears itself on kill
        // as well as on completion, or the piece could never get to the surface step.
        if (delayTween != null)
            return;
        if (stateId == Sinking && other.Node.Name.Contains("bottomTrigger"))
        {
            delayTween = Node.After(FryTempuraPage.BottomRest, () =>
            {
                stateId = Rising;
                Node.Layer = "IgnoreUI";
            }).RealTime().OnKill(() => delayTween = null).OnComplete(() => delayTween = null);
        }
        else if (stateId == Rising && other.Node.Name.Contains("topTrigger"))
        {
            stateId = Fried;
            Node.Layer = Layers.Default;
            DumpChange();
            canvasGroup.BlocksHits = true;
        }
    }

    public void DumpChange()
    {
        // Ends the endless FireAnim wobble begun at the splash, which would fight the squash
        // below. The squashes keep the area about even: 1.3 times 0.769 is 1.
        Node.KillTweens();
        Node.Get<Image>().Enabled = false;
        Node[0].Active = true;
        _PlayRandomSFX("kaca01", "kaca02").SetPitch(Rand.Float(0.8f, 1)).SetVolume(Rand.Float(0.8f, 1));
        Node.ScaleTo(1.3f, 0.7692308f, 0.1f).Then(Node.ScaleTo(0.8333333f, 1.2f, 0.13f)).Then(Node.ScaleTo(1, 0.07f));
        page.FirstFried(this);
    }
}

/*
 * Moves the brush between its resting place and the finger, and feeds its movement to the page's
 * tufts. The page calls HandleBrushIn once the foam is gone, and its landing sets canClick, which
 * CanGrab demands. OnFixedStep then compares heights to tell a downward stroke from other
 * movement. The model bobs through StartF at rest and is levelled by StopF when grabbed.
 */
namespace Plinkaroo.Levels.VerovBathe;

/// <summary>The hairbrush. Moving down it smooths the tufts under its bristles; otherwise it only stirs them.</summary>
sealed class VerovBatheBrushController : DragController<VerovBathePage>
{
    static readonly Vector2 Home = (-36, -812);

    public Node _rtTheModle = null!, _rtRange = null!;
    public bool canClick;

    Odometer stroke;
    float lastBrushY;

    public void HandleBrushIn() => Node.AnchorJumpTo(Home, 500, 1, 0.3f).OnComplete(() => canClick = true);

    protected override void OnCreate()
    {
        // Starting from the present height keeps the first step from counting as a downward
        // stroke.
        lastBrushY = Node.Y;
        ChangeState(0);
        StartF();
    }

    protected override void OnFixedStep()
    {
        // This runs whether or not the brush is held. Only a falling Y smooths tufts; standing
        // still counts as stirring, like moving up or sideways.
        if (Node.Y < lastBrushY)
            page.HairHideAnim(_rtRange);
        else
            page.HairNormalAnim(_rtRange, Node.Position);
        lastBrushY = Node.Y;
    }

    protected override bool CanGrab(PointerEvent e) => canClick;

    protected override void OnGrab(PointerEvent e)
    {
        ChangeState(1);
        Node.Lift(1.1f, 0.1f);
        StopF();
        _PlaySFX("binggannaqi");
        Vibrate();
    }

    protected override void OnMove(PointerEvent e)
    {
        Node.Anchored = Node.ClampRectToCanvas(page.Node);
        // The overlap is tested first, so travel away from Verov is not added to the stroke. Over
        // him, sound and vibration come once per 1000 units of movement.
        if (!page.IsOverlapRect(Node) || !stroke.Passed(e.Delta.Length, every: 1000))
            return;
        _PlaySFX($"shuamao0{Rand.Int(1, 5)}");
        Vibrate(Rand.Int(8, 15));
    }

    protected override void OnRelease()
    {
        ChangeState(0);
        Vibrate();
        Node.Lift(1, 0.1f);
        // A brush let go close to Home slides back; from farther away it jumps in an arc and
        // splashes.
        if (Vector2.Distance(Node.Anchored, Home) <= VerovBatheSoapController.JumpDistance)
        {
            Node.AnchorTo(Home, 0.1f);
            return;
        }
        Node.AnchorJumpTo(Home, 600, 1, 0.3f).OnComplete(() =>
        {
            StartF();
            _PlaySFX("shuidi");
        });
    }

    /// <summary>
    /// Child 0 is the idle picture and child 1 the held one, in the order the scene adds them.
    /// </summary>
    void ChangeState(int stateId) => _rtTheModle.ShowOnly(stateId);

    void StartF()
    {
        _rtTheModle.KillTweens();
        _rtTheModle.AnchorYTo(30, 1.5f).Ease(Ease.InOutSine).Yoyo(-1);
    }

    void StopF()
    {
        _rtTheModle.KillTweens();
        _rtTheModle.AnchorYTo(0, 0.1f).Ease(Ease.InOutSine);
    }
}

/*
 * Runs the suction while the straw is held: grabbing starts the looping effect and the point
 * effector, and letting go stops both. On each fixed step in between, Judge updates a timer for
 * every pearl in page.BubbleList and passes one that meets its tests to Capture. Capture takes it
 * off the list at once, but the page hears of it through CheckWin only when the pearl's 0.1 second
 * move into the tip ends.
 */
namespace Plinkaroo.Levels.SuckingBubbleTea;

/// <summary>The straw. While it is held its tip draws pearls in, and takes those that have been near it long enough.</summary>
sealed class SuckingBubbleStrawController : DragController<SuckingBubbleTeaPage>
{
    public const float RestingScale = 0.9f;

    /// <summary>World units from the tip within which a pearl's time counts.</summary>
    const float NearRadius = 4;

    const float NearSeconds = 0.3f;

    /// <summary>World units from the tip within which a pearl is taken, and how far above the tip it may lie.</summary>
    const float CaptureRadius = 1.5f;
    const float CaptureHeight = 1;

    /// <summary>Canvas units a second at which a pearl runs up the straw.</summary>
    const float RunSpeed = 3500;

    static readonly Vector2 SuckedIn = (0.6f, 0);

    public Node _rtPointer = null!;
    public PointEffector _point2D = null!;
    public Collider _cupCollider = null!;
    public Node _rtVfx1 = null!;
    public Node _rtVfx2 = null!;
    public Node _rtStartPoint = null!;
    public Node _rtEndPoint = null!;
    public Node _rtStrawEnterPoint = null!;
    public Spawner runners = null!;

    /// <summary>Seconds that each pearl has spent near the tip, less those spent away.</summary>
    readonly Dictionary<Node, float> _bubbleDict = [];

    Cooldown slurp;
    float _playXiSFXTimeInterval = 0.4f;
    Tween? sucking;

    protected override Vector2 Limit(Vector2 wanted) => _cupCollider.ClosestPoint(wanted);

    protected override void OnGrab(PointerEvent e)
    {
        BeginSucking();
        Node.Lift(1, 0.1f).OnFixedStep();
        Vibrate();
    }

    protected override void OnRelease()
    {
        EndSucking();
        Node.Lift(RestingScale, 0.1f).OnFixedStep();
        Vibrate();
    }

    protected override void OnFixedStep()
    {
        if (!IsHeld)
            return;
        if (slurp.Ready(_playXiSFXTimeInterval))
        {
            _playXiSFXTimeInterval = Rand.Float(0.4f, 2);
            _PlaySFX("xiguan").SetPitch(Rand.Float(0.5f, 1.2f));
        }
        // Backwards, because Capture removes the pearl from this list during the walk.
        for (int i = page.BubbleList.Count - 1; i >= 0; i--)
            Judge(page.BubbleList[i]);
    }

    void Judge(Node pearl)
    {
        Vector2 offset = pearl.Position - _rtPointer.Position;
        float change = offset.Length < NearRadius ? Time.FixedStep : -Time.FixedStep;
        // A pearl first seen starts at one step wherever it lies; after that it gains or loses a
        // step, never going below 0. With steps of 0.02 seconds, about 15 near steps reach
        // NearSeconds. Letting go doesn't clear the timers, so they carry over to the next hold.
        float seconds = _bubbleDict[pearl] = _bubbleDict.TryGetValue(pearl, out float before) ? MathF.Max(0, before + change) : Time.FixedStep;
        if (seconds >= NearSeconds && offset.Length < CaptureRadius && offset.y < CaptureHeight)
            Capture(pearl);
    }

    void Capture(Node pearl)
    {
        // Off the list first, so that later steps don't judge the pearl again while it moves in.
        page.BubbleList.Remove(pearl);
        _bubbleDict.Remove(pearl);
        pearl.Get<Body>().Type = BodyType.Static;
        pearl.SetParent(_rtPointer);
        pearl.SizeTo(Vector2.Min(pearl.Size, (100, 100)), 0.1f);
        pearl.LocalMoveTo((0, 100), 0.1f).OnComplete(() =>
        {
            pearl.Hide();
            RunUpTheStraw();
            page.CheckWin();
            page.ShakeCup();
        });
        Vibrate();
        _PlaySFX($"bo0{Rand.Int(1, 4)}");
    }

    void RunUpTheStraw()
    {
        var runner = runners.Spawn(_rtStartPoint.Position, scale: 0);
        // With the ends at 100 and 1330, as the scene builds them, 1230 / 3500 gives about 0.35
        // seconds.
        float seconds = Vector2.Distance(_rtStartPoint.Anchored, _rtEndPoint.Anchored) / RunSpeed;
        runner.ScaleTo(1, 0.07f).OnFixedStep();
        runners.ReleaseAfter(runner, runner.AnchorTo(_rtEndPoint.Anchored, seconds).Linear().OnFixedStep());
        // Another pearl may arrive mid-stretch, so the mouth goes back to scale 1 before it
        // stretches again.
        _rtStrawEnterPoint.KillTweens();
        _rtStrawEnterPoint.Scaled(1).ScaleYTo(1.4f, 0.1f).OnFixedStep().Then(_rtStrawEnterPoint.ScaleYTo(1, 0.1f).OnFixedStep());
    }

    void BeginSucking()
    {
        ChangeState(shown: _rtVfx1, hidden: _rtVfx2);
        // Each image shrinks in 0.15 seconds and then swaps with the other, which ChangeState
        // resets to full scale; the loop runs until EndSucking kills it.
        sucking = Tween.Sequence()
            .Append(_rtVfx1.ScaleTo(SuckedIn, 0.15f).Ease(Ease.OutSine)).AppendCallback(() => ChangeState(_rtVfx2, _rtVfx1))
            .Append(_rtVfx2.ScaleTo(SuckedIn, 0.15f).Ease(Ease.OutSine)).AppendCallback(() => ChangeState(_rtVfx1, _rtVfx2))
            .Loops(-1).Link(Node);
        _point2D.Enabled = true;
    }

    void EndSucking()
    {
        // Killed first, or the loop would go on swapping the images while the shown one shrinks
        // away.
        sucking?.Kill();
        (_rtVfx1.Active ? _rtVfx1 : _rtVfx2).ScaleTo(SuckedIn, 0.1f);
        _point2D.Enabled = false;
    }

    static void ChangeState(Node shown, Node hidden)
    {
        shown.Scaled(1).Show();
        hidden.Scaled(1).Hide();
    }
}

namespace Plinkaroo.Levels.GrindPepper;

/// <summary>A grain of pepper: it falls from the mill, and a real one then hops to a bare spot on the steak and stays.</summary>
sealed class GrindPepperParticleController : Controller<GrindPepperPage>
{
    /// <summary>Speed of the hop to a spot, and its shortest and longest time.</summary>
    const float HopSpeed = 800, HopMin = 0.18f, HopMax = 0.35f;
    /// <summary>From this far on the grain jumps to its spot rather than slides.</summary>
    const float JumpFrom = 80;

    public bool isReal;
    public Tween? fallTweener;
    GrindPepperPage? owner;

    public void Init(GrindPepperPage page, Vector3 bornWorldPos, bool isReal, float fallTime, float pos01Y, float pos02Y)
    {
        owner = page;
        this.isReal = isReal;
        Node.Position = (bornWorldPos.x, bornWorldPos.y, 0);
        float landY = Rand.Float(MathF.Min(pos01Y, pos02Y), MathF.Max(pos01Y, pos02Y));
        fallTweener?.Kill();
        fallTweener = Node.MoveYTo(landY, fallTime).Ease(Ease.InQuad).OnComplete(OnFallComplete);
    }

    public void OnFallComplete()
    {
        fallTweener = null;
        if (owner is not { } page)
            return;
        if (!isReal || page.targetsFull)
        {
            page.ReleasePar(Node);
            return;
        }
        if (!page.RentNearestTarget(Node.Position, out _, out var target) || target is null)
        {
            Node.KillTweens();
            Node.ScaleTo(0, 0.1f).Link(Node).OnComplete(() => page.ReleasePar(Node));
            return;
        }
        var parent = Node.Parent!;
        var end = WorldPosToAnchoredInParent(target.Position, parent);
        float d = Vector2.Distance(Node.Anchored, end);
        float duration = Maths.Clamp(d / HopSpeed, HopMin, HopMax);
        var hop = d >= JumpFrom
            ? Node.AnchorJumpTo(end, Maths.Clamp(d * 0.35f, 25, 80), 1, duration)
            : Node.AnchorTo(end, duration);
        hop.Ease(Ease.OutQuad).OnComplete(() =>
        {
            Node.SetParent(page.Node["table/meat"], keepWorldPose: true);
            Enabled = false;
        });
    }

    public void ResetRuntime()
    {
        isReal = false;
        fallTweener?.Kill();
        fallTweener = null;
    }

    /// <summary>A world point as an anchored position in <paramref name="destParent"/>.</summary>
    public Vector2 WorldPosToAnchoredInParent(Vector3 targetWorld, Node destParent) =>
        destParent.ScreenToLocal(Camera.Main.WorldToScreen(targetWorld));

    public void OnFallingUpdate() { }

    protected override void OnDisable()
    {
        Node.KillTweens();
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        fallTweener?.Kill();
        base.OnDestroy();
    }
}

namespace Plinkaroo.Levels.CleanFossil;

/// <summary>The soft brush. It raises dust while it takes earth off, and slides back into view when let go.</summary>
sealed class CleanFossilBrushController : DragController<CleanFossilPage>
{
    /// <summary>Canvas units that one move must cover to be heard.</summary>
    const float AudibleMove = 9;

    static readonly BrushShape Bristles = BrushShape.Ellipse(70, 46);

    public List<CleanFossilItemController> itemControllerList = [];

    /// <summary>Its pictures at rest and pressed down, and the middle of its bristles.</summary>
    public Node brush1Rt = null!, brush2Rt = null!, brushTextureRt = null!;

    public Particles brushParticle = null!;

    Vector2 lastPos;
    float dragTime;
    Cooldown sound;

    protected override void OnFrame()
    {
        if (itemControllerList.TrueForAll(fossil => fossil.IsOk))
            page.Win();
        if (Time.Now - dragTime > 0.1f)
            Dust(false);
    }

    public override void OnBeginDrag(PointerEvent e) => Dust(IsHeldBy(e));

    protected override void OnGrab(PointerEvent e)
    {
        Press(true);
        _PlaySFX("suliaoka");
        lastPos = Node.Anchored;
        sound = default;
    }

    protected override void OnMove(PointerEvent e)
    {
        dragTime = Time.Now;
        bool haveDirty = false;
        foreach (var fossil in itemControllerList)
            haveDirty |= fossil.Paint(brushTextureRt.ScreenPosition, Bristles);
        Dust(haveDirty);
        if (Vector2.Distance(Node.Anchored, lastPos) > AudibleMove && sound.Ready(0.3f))
        {
            _CheckSFX("tu");
            Vibrate(10);
        }
        lastPos = Node.Anchored;
    }

    protected override void OnRelease()
    {
        Press(false);
        Dust(false);
        _PlaySFX("suliao2");
        Node.AnchorTo(Node.ClampPointToCanvas(page.Node, 250, -250, 300, -300), 0.1f);
    }

    void Press(bool down)
    {
        Node.KillTweens();
        brush1Rt.Show(!down);
        brush2Rt.Show(down);
    }

    void Dust(bool on)
    {
        if (on && !brushParticle.IsEmitting)
            brushParticle.Play();
        else if (!on && brushParticle.IsEmitting)
            brushParticle.Stop();
    }
}

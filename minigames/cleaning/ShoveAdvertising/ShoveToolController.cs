namespace Plinkaroo.Levels.ShoveAdvertising;

/// <summary>The scraper: under the flyers on its way up, and over them on any other.</summary>
sealed class ShoveToolController : GrabController<ShoveAdvertisingPage>
{
    static readonly string[] Rips = ["ka01", "ka02", "ka03", "kaca01", "kaca02"];

    public Node img = null!, shadow = null!;

    Vector2 targetPos;

    protected override void OnCreate() => targetPos = Node.Position;

    protected override void OnFixedStep()
    {
        // Once won, the scraper is put away by its own glide: the body stops chasing the finger's last spot.
        if (!page.IsWin)
            Node.Get<Body>().MovePosition(targetPos);
    }

    protected override void OnGrab(PointerEvent e)
    {
        Raise(1.1f, -25);
        _PlaySFX("jinshuding");
        Vibrate();
    }

    protected override void OnMove(PointerEvent e)
    {
        // Judged by the target, since the body only moves at physics steps and would seem to stand still between them.
        var lastPos = targetPos;
        targetPos = (e.World + GrabOffset).ClampToScreen(0, 0, 0, 0, Node);
        bool scrapes = (int)(targetPos.y * 100) > (int)(lastPos.y * 100) && !page.IsWin;
        Node.Get<Collider>().Enabled = scrapes;
        Node.Ordered(scrapes ? 5 : 20, SortingLayer.GameUI);
    }

    protected override void OnRelease() => Raise(1, -15);

    protected override void OnTriggerEnter(Collider other)
    {
        var throwing = (other.Node.Position - Node.Position).XY.Normalized * Rand.Int(10, 30);
        page.KnockOff(other.Node, (throwing.x, throwing.y * 1.2f));
        Vibrate(18);
        _CheckSFX(Rand.Pick(Rips), 1, 1);
    }

    void Raise(float scale, float shadowY)
    {
        img.Lift(scale, 0.15f);
        shadow.KillTweens();
        shadow.LocalMoveTo((0, shadowY), 0.15f);
    }
}

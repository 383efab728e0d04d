namespace Plinkaroo.Levels.ScrapeRust;

/// <summary>The scraper. It bites only on the way up, and then slips under the flakes.</summary>
sealed class ScrapeRustShovelController : GrabController<ScrapeRustPage>
{
    Vector2 originPos, lastPos, targetPos;

    /// <summary>A flake has just come off, at which the scraper catches for a moment.</summary>
    bool isClean;

    Collider coll => Node.Get<Collider>();

    protected override void OnStart()
    {
        originPos = Node.Position;
        coll.Enabled = false;
        StartRoutine(MoveCoroutine());
    }

    protected override void OnGrab(PointerEvent e)
    {
        Node.Lift(1, 0.1f);
        Node.TurnTo(0, 0.1f);
        targetPos = Node.Position;
        _PlaySFX("naqizhuzi");
    }

    protected override void OnMove(PointerEvent e)
    {
        // The body moves only at the physics step, so it is the finger that tells which way it is going.
        (lastPos, targetPos) = (targetPos, e.World);
        coll.Enabled = (int)(targetPos.y * 100) > (int)(lastPos.y * 100);
        Node.Get<UIDepth>().SetOrder(SortingLayer.GameUI, coll.Enabled ? 5 : 15);
    }

    protected override void OnRelease()
    {
        coll.Enabled = false;
        Node.Lift(0.9f, 0.3f);
        Node.MoveTo(originPos, 0.3f);
        Node.TurnTo(Rand.Int(-45, 45), 0.3f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Parent == page.axeRt)
            CleanRust(other.Node);
    }

    void CleanRust(Node flake)
    {
        isClean = true;
        var impulse = (flake.Position - Node.Position).XY.Normalized * Rand.Int(10, 30);
        page.KnockOff(flake, (impulse.x, impulse.y * 1.2f));
        Vibrate(18);
        _PlayRandomSFX("ka01", "ka02", "ka03", "kaca01", "kaca02");
    }

    IEnumerator MoveCoroutine()
    {
        while (true)
        {
            if (IsHeld && isClean)
                yield return 0.02f;
            isClean = false;
            if (IsHeld)
                Node.Get<Body>().MovePosition(targetPos);
            yield return Wait.FixedStep;
        }
    }
}

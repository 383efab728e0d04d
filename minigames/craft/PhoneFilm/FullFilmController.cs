namespace Plinkaroo.Levels.PhoneFilm;

/// <summary>The new screen film. Carried and let go near its place on the phone, it snaps on and the level is won.</summary>
sealed class FullFilmController : Controller<PhoneFilmPage>
{
    /// <summary>How near its place, in world units, the film must be let go to stick.</summary>
    const float SnapReach = 0.5f;

    /// <summary>Share of the drop distance that the snap overshoots past the place.</summary>
    const float Overshoot = 0.6f;

    public Node rightPos = null!;
    public Vector2 posDelta;
    public bool isOk;

    protected override void OnCreate() => rightPos = page.Node["phone/rightPos"];

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOk)
            return;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        _PlaySFX("bolipingnaqi");
        posDelta = Node.Position.XY - e.World.XY;
        Node.LocalTurnTo(0, 0.17f);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isOk)
            return;
        var wanted = new Vector3(e.World.x + posDelta.x, e.World.y + posDelta.y, -0.01f);
        Node.Position = wanted.ClampToScreen(0, 0, 0, 0);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (isOk)
            return;
        CheckPos();
    }

    public void CheckPos()
    {
        float dist = Vector3.Distance(rightPos.Position, Node.Position);
        if (dist >= SnapReach)
            return;
        Services.Plugin.Vibrate(20, 0, 1, 0.8f);
        _PlaySFX("ding");
        isOk = true;
        Node.KillTweens();
        Vector2 target = rightPos.Position.XY;
        var toward = (target - Node.Position.XY).Normalized;
        Node.LocalTurnTo(Rand.Int(-5, 5), 0.07f).Then(Node.LocalTurnTo(0, 0.2f));
        Vector2 past = target + toward * (Overshoot * dist);
        Node.MoveTo((past.x, past.y, 0), 0.07f).Then(Node.MoveTo((target.x, target.y, 0), 0.2f)).OnComplete(() =>
        {
            Node.Position = (target.x, target.y, 0);
            // Fitted, the film is part of the phone and goes wherever the phone goes.
            Node.SetParent(page.phoneTrans);
            page.HandlePhotoShow();
            page.Win();
            // Once its pulse is over, the mended phone and its film come to the middle, big.
            page.Node.After(0.3f, () => page.Present([page.phoneTrans], (0, -40), 1.1f));
        });
    }
}

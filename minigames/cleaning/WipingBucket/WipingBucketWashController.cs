/*
 * Turns drags of the cloth into wiping, sound and foam. Each move passes the cloth's centre to the
 * page, which tests it against the stains, then foams once for each unfinished stain under the
 * finger.
 */
namespace Plinkaroo.Levels.WipingBucket;

/// <summary>The washcloth. It wipes at its centre, and foams while the finger is over a stain.</summary>
sealed class WipingBucketWashController : DragController<WipingBucketPage>
{
    public Spawner particles = null!;

    protected override Vector2 Limit(Vector2 wanted) => wanted.ClampToScreen(0, 0, 0, 0, Node);

    protected override void OnGrab(PointerEvent e)
    {
        Node.Lift(1.1f, 0.1f);
        Node.TurnTo(0, 0.1f);
        Vibrate();
    }

    protected override void OnMove(PointerEvent e)
    {
        if (page.IsWin)
            return;
        page.EraseStain(Node.ScreenPosition);
        foreach (var stain in page.stains)
        {
            if (stain.isComplate || !stain.Node.ContainsScreenPoint(e.Position))
                continue;
            _CheckSFX($"bo0{Rand.Int(1, 4)}", volume: 0.2f);
            GenerateBubble();
        }
        _CheckSFX($"ca{Rand.Int(1, 4)}");
    }

    protected override void OnRelease()
    {
        if (page.IsWin)
            return;
        Vibrate();
        Node.Lift(1, 0.2f);
        Node.TurnTo(Rand.Int(-15, 15), 0.2f);
        // The page refuses to turn the bucket while the cloth is held, so a front finished during
        // the drag gets its turn here.
        page.CheckStage();
    }

    void GenerateBubble()
    {
        var bubble = particles.Spawn(Node.Position, 0.5f);
        bubble.Anchored += (Rand.Int(-200, 200), Rand.Int(-80, 80));
        bubble.ScaleTo(Rand.Float(0.8f, 1.3f), 0.2f);
        bubble.Get<Body>().AddImpulse(Rand.Int(-10, 10), 0);
        // The delayed fade doubles as the bubble's lifetime: 0.3 to 0.8 s of delay plus 0.3 s of
        // fade.
        particles.ReleaseAfter(bubble, bubble.FadeTo(1, 0.3f).Delay(Rand.Float(0.3f, 0.8f)));
    }
}

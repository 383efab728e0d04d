namespace Plinkaroo.Levels.PeelingApple;

/// <summary>
/// The peeler. Held, it follows the finger and peels wherever its blade passes over the apple, with scraping sounds and buzzes
/// that follow the stroke's speed; let go, it drops on the worktop and tips over, and the stroke is judged.
/// </summary>
sealed class PeelingAppleScraperController : DragController<PeelingApplePage>
{
    /// <summary>World units a frame above which a stroke is fast: it sounds and buzzes every frame.</summary>
    const float FastStroke = 0.5f;

    /// <summary>Seconds between two sounds of a slow stroke.</summary>
    const float SlowSoundGap = 0.2f;

    /// <summary>The apple's shiver: its stretch, and the seconds of each of its three steps.</summary>
    const float ShiverStretch = 1.053f, ShiverStep = 0.08f;

    public Body rb = null!;
    public Node brushHead = null!, obj = null!, targetArea = null!, shadow = null!;
    public PeelingAppleObjController skin01 = null!;

    Vector2 lastPos, direction;
    float timer;

    /// <summary>Held, with its blade on the apple, where the last stamp took peel off.</summary>
    bool IsPeeling => skin01.isBrushed && IsHeld && ContainsWorldPoint(brushHead.Position, targetArea);

    public static bool ContainsWorldPoint(Vector3 spWorld, Node targetArea) =>
        targetArea.ContainsScreenPoint(Camera.Main.WorldToScreen(spWorld));

    protected override void OnStart()
    {
        lastPos = Node.Position.XY;
        StartRoutine(nameof(BornPar));
        StartRoutine(nameof(ShakeBackImg));
    }

    protected override void OnGrab(PointerEvent e)
    {
        rb.Type = BodyType.Kinematic;
        rb.Stop();
        skin01.StopCor();
        Node.Lift(1.05f);
        Node.LocalTurnTo(0, 0.15f);
        Vibrate(15);
        _PlaySFX("jinshuding");
        shadow.ShadowTo((20, -20));
    }

    protected override void OnMove(PointerEvent e) => Node.Anchored = Node.ClampRectToCanvas(MainCanvas, -100, 100, -300, 0);

    protected override void OnRelease()
    {
        rb.Type = BodyType.Dynamic;
        rb.AddAngularImpulse(-5);
        skin01.StartCor();
        Node.Lift(1);
        shadow.ShadowTo((10, -10));
    }

    protected override void OnFrame()
    {
        if (!ContainsWorldPoint(brushHead.Position, targetArea))
        {
            skin01.ResetBrushState();
            return;
        }
        if (IsHeld)
            skin01.CheckPaintWithMoveUV(Camera.Main.WorldToScreen(brushHead.Position));
        direction = Node.Position.XY - lastPos;
        if (IsHeld && skin01.isBrushed)
            Scrape();
        lastPos = Node.Position.XY;
    }

    /// <summary>A fast stroke sounds and buzzes every frame, and harder; a slow one every so often, and more gently.</summary>
    void Scrape()
    {
        float speed = direction.Length;
        int duration;
        float strength, volume;
        if (speed > FastStroke)
        {
            (duration, strength, volume) = (Rand.Int(10, 15), Rand.Float(0.6f, 1), 1);
        }
        else
        {
            timer += Time.Delta;
            if (timer <= SlowSoundGap)
                return;
            (duration, strength, volume) = (Rand.Int(5, 15), Rand.Float(0.4f, 0.8f), Maths.Lerp(0.5f, 0.8f, 2 * speed));
        }
        timer = 0;
        Services.Plugin.Vibrate(duration, 0, strength, Rand.Float(0.3f, 0.7f));
        _CheckSFX($"xuepi0{Rand.Int(1, 4)}", 1, volume);
    }

    /// <summary>Bits of peel fly from the blade while it peels, the faster the stroke the more.</summary>
    IEnumerator BornPar()
    {
        while (true)
        {
            if (IsPeeling)
            {
                page.BornParticle(brushHead.Position.XY, false);
                yield return Maths.Lerp(0.2f, 0.02f, (direction.Length - 0.2f) / 0.09f);
            }
            else
                yield return null;
        }
    }

    /// <summary>The apple shivers while it is peeled.</summary>
    IEnumerator ShakeBackImg()
    {
        while (true)
        {
            if (!IsPeeling)
            {
                yield return null;
                continue;
            }
            obj.ShakeRotation(0.15f, (0, 0, 1), vibrato: 15, randomness: 90, fadeOut: true);
            obj.ScaleTo(new Vector3(ShiverStretch, 1 / ShiverStretch, 1), ShiverStep);
            yield return ShiverStep;
            obj.ScaleTo(new Vector3(1 / ShiverStretch, ShiverStretch, 1), ShiverStep);
            yield return ShiverStep;
            obj.ScaleTo(Vector3.One, ShiverStep);
            yield return ShiverStep;
        }
    }
}

namespace Plinkaroo.Levels.WhipGyro;

[Template("WhipGyroPage")]
sealed class WhipGyroScene : LevelScene<WhipGyroPage>
{
    /// <summary>Where the top's centre stays on the square: the far left of the chalk ring, above grandma's head, leaving the
    /// right for the whip, whose lash comes in from there.</summary>
    static readonly Vector2 ArenaAt = (-105, 280);
    static readonly Vector2 ArenaSize = (510, 640);
    /// <summary>The whip lies slanted on the ground, its lash towards the top.</summary>
    public const float WhipRestAngle = 6;
    /// <summary>The line of the square near the bottom where a let-go whip comes to rest.</summary>
    const float GroundY = -1010;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("limitRT").At(ArenaAt).Sized(ArenaSize);

        // Grandma, who played with tops like this one as a girl, waits at the near edge of the yard to see it roar again;
        // she stands nearer than the dust the top kicks up.
        var grandma = page.Person("grandmaCalm", (-420, -1240)).Scaled(0.8f).Depth(9).NoHit();
        // The edge of the square that a let-go whip drops back onto, by grandma's feet.
        var ground = page.Child("ground").At(0, GroundY - 200).Sized(1440, 400).Body(BodyType.Static).BoxCollider();

        var top = page.Child("top").At(-100, 120).Sized(440, 440).Depth(10)
            .CircleCollider(165).AsTrigger();
        // A painted tin top, about the size of grandma's two hands, seen from the side: before its first stroke it lies tipped
        // over on its flank; once whipped it stands up on its steel point and spins.
        top.Image("topStand").Named("upright").Sized(528, 528).At(0, -88).NoHit().Hide();
        top.Image("topLying").Sized(528, 528).At(0, -88).NoHit();
        top.Image("topSpin").Sized(352, 352).NoHit().Hide();
        // At the roar a whirl of light rises from the knob on the crown.
        var fire = top.Child("fire").At(0, 112).Hide();
        fire.Image("flame").Pivoted(0.5f, 0).NoHit();
        // The painted bands smear into streaks the faster it spins.
        var blur = top.Image("topBlur").Named("blur").Sized(352, 528).At(0, -88).NoHit();
        blur.Alpha = 0;
        blur.Add<BlurGrows>();
        top.Add<StandsWhenSpun>();
        top.Add(new GyroController
        {
            // Strokes and bounces feed the top far past the house ranges, up to the roar that wins.
            speedRange = (1.5f, 40),
            rotateRange = (180, 3000),
            firstBoost = (6, 720),
            firstDecay = (3, 90),
            boost = (2, 200),
            decay = (1.5f, 60),
        });

        // Whirl marks round the top that thicken as it is whipped faster, so each stroke shows.
        var whirl = page.Image("whirl").Named("whirlMarks").Sized(500, 500).Depth(11).NoHit();
        whirl.Alpha = 0;
        whirl.Add(new WhirlFollows { top = top });
        // Dust kicked up round the tip, thicker the faster the top is driven.
        var dust = page.Image("dust").Named("dustPuffs").Depth(8).NoHit();
        dust.Alpha = 0;
        dust.Add(new DustFollows { top = top });

        var contact = page.Child("parPool");
        contact.Image("hit").Named("par").NoHit().Hide();
        var sparks = page.Child("parPool02");
        var spark = sparks.Child("par").Sized(120, 120).Body(BodyType.Dynamic, gravity: -0.5f, mass: 1).NoHit().Hide();
        foreach (var kind in new[] { "sparkStar", "sparkGleam", "sparkDot" })
            spark.Image(kind).NoHit().Hide();

        // The whip lies on the yard, its lash pointing up from the handle towards the top. The grip is drawn over the top and the
        // lash behind it, so that a stroke lands on the top's flank and the tip wraps round its far side. Let go, it drops back
        // to the square's near edge, upright, away from the top; at the win, with its own collider off, it drops out of the picture.
        var whip = page.HitArea("whip", 240, 460).At(220, GroundY + 232).Depth(12).Turned(WhipRestAngle)
            .Body(BodyType.Dynamic, gravity: 12, drag: 0.5f, angularDrag: 3, freezeRotation: true).BoxCollider();
        var handle = whip.Image("handle").Named("obj").NoHit().Shadowed(10, -10);
        var lash = handle.Child("lr").At(0, 180).Depth(9).Rope(Color.White, 22).PolygonCollider((0, 0), (1, 0), (0, 1))
            .Styled(line =>
            {
                line.Sprite = Art["lashBraid"];
                line.Tiled = true;
            });
        // Only the handle rests on the ground; the lash passes over it.
        Physics.IgnorePair(lash.Get<Collider>(), ground.Get<Collider>());
        lash.Child("reach").At(0, 420);
        lash.Image("tassel").NoHit().Add<LashTip>();
        // A shorter lash, so the whole whip stays on the square as it swings. It curls mostly to the left, so that held to the
        // top's right it strikes the top's flank and never reaches out past the screen's right edge.
        whip.Add(new WhipBezierLineController { colliderWidth = 30, segmentLength = 52, bendRange = (-1, 7), bendBodySpeed = (42, 50) });
        // Until it is first taken up, the lash lies coiled on the sand beside the handle rather than standing up in the air.
        var coil = page.Image("lashCoil").At(390, GroundY + 380).Depth(11).NoHit();
        whip.Add(new CoiledUntilTaken { coil = coil, lash = lash });
        // At the roar the top's path glows on the sand round the middle, where it glides to spin.
        var trail = page.Image("winTrail").At(0, -210).Depth(7).NoHit();
        trail.Alpha = 0;
        trail.Add<TrailGlowsAtWin>();
        page.FirstMoveHint(whip, to: top);
        // A chalky swish from the lash's tip to the top says what the whip is for; it goes once the whip is first taken up.
        page.Image("swishCue").At(250, 40).Turned(24).Depth(7).NoHit().Add<SwishCueGoes>();
        page.Add<SpinBuild>();
        page.Add(new TopWinShow { watcher = grandma });
    }
}

/// <summary>Grandma waits calmly and gasps for a moment each time the whipping takes the spin another sixth of the way to a
/// roar; from five sixths on she cheers the top on. She cheers once the top has won, and the yard cheers round the top once it
/// has glided to the middle. The top, not the page, is won, so the page's own win hooks stay quiet.</summary>
sealed class TopWinShow : Controller<WhipGyroPage>
{
    public Node watcher = null!;
    /// <summary>The top's glide to the middle at the win.</summary>
    const float GlideTime = 0.5f;
    /// <summary>How long a gasp shows before she is calm again.</summary>
    const float GaspTime = 1.4f;
    /// <summary>The step of the build from which she cheers rather than gasps.</summary>
    const int CheerStage = 5;
    bool done;
    int cheered;
    float gaspLeft;
    Sprite? calm;

    protected override void OnStart() => calm = watcher.Sprite;

    protected override void OnLateFrame()
    {
        if (done)
            return;
        var gyro = page.gyroCol;
        if (gyro.IsWin)
        {
            done = true;
            watcher.Rejoice();
            Tween.After(GlideTime, () => page.Celebrate(gyro.Node, kind: Celebration.Shine)).Link(page.Node);
            return;
        }
        if (gyro.hasSpeed)
        {
            int stage = 1 + (int)(page.Node.Get<SpinBuild>().value * 6);
            if (stage > cheered)
            {
                watcher.Rejoice(stage >= CheerStage ? "grandmaJoy" : "grandmaWow");
                gaspLeft = GaspTime;
            }
            cheered = Math.Max(cheered, stage);
        }
        if (gaspLeft > 0 && (gaspLeft -= Time.Delta) <= 0 && cheered < CheerStage)
            watcher.Sprite = calm;
    }
}

/// <summary>The standing top shows from the moment the first stroke swaps the lying picture for the spinning one.</summary>
sealed class StandsWhenSpun : Controller
{
    protected override void OnLateFrame()
    {
        Node["upright"].Active = Node[2].Active;
    }
}

/// <summary>The whirl marks ride with the top, turn with its spin and show more the faster it spins.</summary>
sealed class WhirlFollows : Controller<WhipGyroPage>
{
    public Node top = null!;

    protected override void OnLateFrame()
    {
        var gyro = page.gyroCol;
        Node.Position = top.Position.WithZ(Node.Position.z);
        Node.Scale = top[2].Scale;
        float build = page.Node.Get<SpinBuild>().value;
        Node.Alpha = Maths.MoveTowards(Node.Alpha, build, Time.Delta * 2);
        Node.LocalAngle -= gyro.rotateSpeed * 0.25f * Time.Delta;
    }
}

/// <summary>The swish cue fades out the first time the whip is held.</summary>
sealed class SwishCueGoes : Controller<WhipGyroPage>
{
    bool going;

    protected override void OnLateFrame()
    {
        going |= page.lineCol.isDown || page.gyroCol.hasSpeed;
        if (going)
            Node.Alpha = Maths.MoveTowards(Node.Alpha, 0, Time.Delta * 4);
    }
}

/// <summary>The dust puffs sit under the top's tip and swell and thicken with its spin.</summary>
sealed class DustFollows : Controller<WhipGyroPage>
{
    public Node top = null!;

    protected override void OnLateFrame()
    {
        float build = page.Node.Get<SpinBuild>().value;
        Node.Position = (top.Position + new Vector3(0, -3.7f * top.Scale.y, 0)).WithZ(Node.Position.z);
        Node.Scale = Vector3.One * (0.4f + 0.6f * build);
        Node.Alpha = Maths.MoveTowards(Node.Alpha, Maths.Clamp01(build * 1.4f), Time.Delta * 2);
    }
}

/// <summary>The tassel rides on the lash's last point.</summary>
sealed class LashTip : Controller
{
    protected override void OnLateFrame()
    {
        var line = Node.Parent!.Get<Line>();
        if (line.Count > 1)
        {
            Node.LocalPosition = line[line.Count - 1];
            Node.LocalAngle = (line[line.Count - 1] - line[line.Count - 2]).XY.Angle - 90;
        }
    }
}

/// <summary>The smeared bands over the top's body show more the faster it spins.</summary>
sealed class BlurGrows : Controller<WhipGyroPage>
{
    protected override void OnLateFrame()
    {
        Node.Alpha = Maths.MoveTowards(Node.Alpha, page.Node.Get<SpinBuild>().value, Time.Delta * 3);
    }
}

/// <summary>How far the whipping has got towards the roar that wins, from 0 to 1: both the spin and the travel must reach
/// theirs, and the travel is the slower to build, so it counts for more. It follows a stroke at once and sinks only slowly
/// between strokes, so the blur, whirl, dust and watchers grow steadily with the play.</summary>
sealed class SpinBuild : Controller<WhipGyroPage>
{
    /// <summary>How fast the build sinks, a share a second, while the top slows between strokes.</summary>
    const float Sink = 0.15f;
    public float value;

    protected override void OnFrame()
    {
        var gyro = page.gyroCol;
        if (gyro.isok)
        {
            value = 1;
            return;
        }
        if (!gyro.hasSpeed)
            return;
        float spin = Maths.Clamp01((gyro.rotateSpeed - gyro.rotateRange.x) / (GyroController.WinSpin - gyro.rotateRange.x));
        float travel = Maths.Clamp01((gyro.speed - gyro.speedRange.x) / (GyroController.WinSpeed - gyro.speedRange.x));
        float now = 0.1f + 0.3f * spin + 0.6f * travel;
        value = Math.Max(now, value - Sink * Time.Delta);
    }
}

/// <summary>Before the whip is first held its lash shows coiled on the sand; from the first hold on it is the live lash.</summary>
sealed class CoiledUntilTaken : Controller<WhipGyroPage>
{
    public Node coil = null!;
    public Node lash = null!;
    bool taken;

    protected override void OnLateFrame()
    {
        taken |= page.lineCol.isDown || page.gyroCol.hasSpeed;
        coil.Active = !taken;
        lash.Get<Line>().Enabled = taken;
        lash["tassel"].Active = taken;
    }
}

/// <summary>The glowing path fades in once the top is won.</summary>
sealed class TrailGlowsAtWin : Controller<WhipGyroPage>
{
    protected override void OnLateFrame()
    {
        if (page.gyroCol.isok)
            Node.Alpha = Maths.MoveTowards(Node.Alpha, 1, Time.Delta * 3);
    }
}

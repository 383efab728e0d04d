namespace Plinkaroo.Levels.WhipGyro;

[Template("WhipGyroPage")]
sealed class WhipGyroScene : LevelScene<WhipGyroPage>
{
    /// <summary>The chalk ring on the square: the top's centre stays inside it.</summary>
    static readonly Vector2 ArenaAt = (0, 20);
    static readonly Vector2 ArenaSize = (920, 1140);
    /// <summary>The whip lies slanted on the ground, its lash towards the top.</summary>
    public const float WhipRestAngle = 16;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("limitRT").At(ArenaAt).Sized(ArenaSize);

        // A boy waits beside the ring to see the top roar.
        var kid = page.Person("kidCapCalm", (-470, -1225)).Scaled(0.6f).NoHit();

        var top = page.Child("top").At(-120, 40).Sized(440, 440).Depth(10)
            .CircleCollider(200).AsTrigger();
        top.Image("topBody").At(0, -60).NoHit();
        top.Image("topRest").NoHit();
        top.Image("topSpin").NoHit().Hide();
        var fire = top.Child("fire").At(0, 30).Hide();
        fire.Image("flame").Pivoted(0.5f, 0).NoHit();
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
        var whirl = page.Image("whirl").Named("whirlMarks").Sized(620, 620).Depth(9).NoHit();
        whirl.Alpha = 0;
        whirl.Add(new WhirlFollows { top = top });

        var contact = page.Child("parPool");
        contact.Image("hit").Named("par").NoHit().Hide();
        var sparks = page.Child("parPool02");
        var spark = sparks.Child("par").Sized(120, 120).Body(BodyType.Dynamic, gravity: -0.5f, mass: 1).NoHit().Hide();
        foreach (var kind in new[] { "sparkStar", "sparkGleam", "sparkDot" })
            spark.Image(kind).NoHit().Hide();

        // The whip lies on the square, the lash pointing up from its handle towards the top.
        var whip = page.HitArea("whip", 220, 440).At(430, -800).Turned(WhipRestAngle).Body(BodyType.Dynamic, gravity: 0, drag: 3, angularDrag: 3).BoxCollider();
        var handle = whip.Image("handle").Named("obj").NoHit().Shadowed(10, -10);
        var lash = handle.Child("lr").At(0, 185).Rope(Color.White, 28).PolygonCollider((0, 0), (1, 0), (0, 1))
            .Styled(line =>
            {
                line.Sprite = Art["lashBraid"];
                line.Tiled = true;
            });
        lash.Child("reach").At(0, 420);
        lash.Image("tassel").NoHit().Add<LashTip>();
        whip.Add(new WhipBezierLineController { colliderWidth = 30 });
        page.FirstMoveHint(whip, to: top);
        page.Add(new TopWinShow { kid = kid });
    }
}

/// <summary>The boy watches wide-eyed once the top spins. Once the top has won the boy cheers, and the square cheers round the top
/// once it has glided to the middle. The top, not the page, is won, so the page's own win hooks stay quiet.</summary>
sealed class TopWinShow : Controller<WhipGyroPage>
{
    public Node kid = null!;
    /// <summary>The top's glide to the middle at the win.</summary>
    const float GlideTime = 0.5f;
    bool done;
    bool wowed;
    int cheered;
    protected override void OnLateFrame()
    {
        // The boy's eyes go round once the top is whipped into a spin.
        if (!wowed && page.gyroCol is { hasSpeed: true, IsWin: false })
        {
            wowed = true;
            kid.Sprite = kid.Art["kidCapWow"];
            kid.Squash(1.05f, 0.1f, 0.15f, rest: kid.Scale.XY);
        }
        // And bounces with glee each time the whipping takes the spin up another quarter of the way to a roar.
        if (page.gyroCol is { hasSpeed: true, IsWin: false } gyro)
        {
            int stage = (int)(Maths.Clamp01(gyro.rotateSpeed / GyroController.WinSpin) * 4);
            if (stage > cheered)
                kid.Rejoice("kidCapWow");
            cheered = Math.Max(cheered, stage);
        }
        if (done || page.gyroCol is not { IsWin: true })
            return;
        done = true;
        kid.Rejoice();
        var picture = page.gyroCol.Node;
        Tween.After(GlideTime, () => page.Celebrate(picture, kind: Celebration.Shine)).Link(page.Node);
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
        float build = gyro.hasSpeed ? Maths.Clamp01(gyro.rotateSpeed / GyroController.WinSpin) : 0;
        Node.Alpha = Maths.MoveTowards(Node.Alpha, build, Time.Delta * 2);
        Node.LocalAngle -= gyro.rotateSpeed * 0.25f * Time.Delta;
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

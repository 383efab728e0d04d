namespace Plinkaroo.Levels.CombHair;

[Template("CombHairPage")]
sealed class CombHairScene : LevelScene<CombHairPage>
{
    /// <summary>Canvas units between two points of a hair, and between those of its tight loop over a tooth.</summary>
    const float Step = 66, LoopStep = 48;

    /// <summary>Where the comb lies on the bathroom counter, below the mirror: wide teeth on the left, fine on the right.</summary>
    static readonly Vector2 CombAt = (0, -20);

    /// <summary>The comb nearly as wide as the counter's clear middle: about 900 across.</summary>
    const float CombScale = 0.72f;

    /// <summary>The mirror over the counter, and the girl seen in it (her picture and her faces drawn at the mirror's
    /// scale, so these are the middles of their view boxes).</summary>
    static readonly Vector2 MirrorAt = (0, 650), GirlAt = (0, 606), FaceAt = (0, 711);

    /// <summary>The girl's size in the mirror, against her drawing.</summary>
    const float GirlScale = 0.6f;

    /// <summary>The waste bin on the floor below the counter, where the pulled hair goes, and the middle of its mouth.</summary>
    public static readonly Vector2 BinAt = (0, -990), BinMouth = (0, -900);

    /// <summary>The middle of the teeth, from the comb's middle, their width and the height of the area they catch.</summary>
    const float TeethX = 0, TeethWidth = 1200, TeethY = -113, TeethHeight = 306;

    /// <summary>Where the gleam runs along the comb's back at the end, from the comb's middle: from one end to the other.</summary>
    public const float SweepFrom = -470, SweepTo = 470, SweepY = 112;

    /// <summary>Where each of the five tangles is caught, behind a front tooth (on the comb's own scale, a clean stretch
    /// of teeth apart from the next), how many points it runs through, the way it falls out over the counter once clear of
    /// the teeth (degrees; the tangles fan out from lower left to lower right), how far it curls to and fro about that way
    /// and where its curl starts, and the tint over its chestnut hairs, so that no two tangles are quite alike.</summary>
    static readonly (float x, int points, float way, float sway, float phase, Color tint)[] Hairs =
    [
        (-519, 10, -112, 46, 0, Color.Hex("#ffffff")),
        (-279, 9, -100, -50, 1.3f, Color.Hex("#f6ece4")),
        (-39, 10, -88, 52, 2.1f, Color.Hex("#fff4ea")),
        (201, 9, -78, -48, 0.7f, Color.Hex("#f0e4da")),
        (441, 10, -68, 46, 2.8f, Color.Hex("#fbf0e6")),
    ];

    /// <summary>Degrees that a tangle may turn at each point as it curls out over the counter.</summary>
    const float Turn = 44;

    /// <summary>Points of a lock that run straight up between the teeth from its knot before it loops back over them.</summary>
    const int Straight = 3;

    /// <summary>Degrees that a lock turns at each point of its loop over the teeth.</summary>
    const float Loop = 60;

    /// <summary>How far a whole lock sways to and fro across the way it runs, and how quickly along its points, so that it
    /// lies in soft waves.</summary>
    const float Wave = 8, WaveRate = 1.1f;

    /// <summary>Half the width of a lock where it is fullest, a little way out of the comb.</summary>
    const float HalfWidth = 66;

    /// <summary>How full a lock is along its length (0 at the comb, 1 at its tip): gathered where the teeth hold it, fuller
    /// as it falls loose, narrowing to a soft point where its hairs part.</summary>
    static Curve Tapering() => new((0, 0.52f), (0.3f, 0.78f), (0.62f, 0.96f), (0.86f, 0.62f), (1, 0.06f));


    /// <summary>How far below a lock's tip the first pull leads: down into the bin's mouth.</summary>
    static readonly Vector2 PullBy = (0, -300);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // A girl looks into her bathroom mirror, her hair tousled, worried by the comb she left on the counter below,
        // clogged with tangles of her loose hair: glad as it comes clean, and her hair combed smooth at the end.
        page.Image("girl").NoHit().At(GirlAt).Scaled(GirlScale);
        // Her head, which the cheer keeps off.
        page.Child("head").Sized(480, 520).At(0, 747).Scaled(GirlScale).NoHit().IsAFace(300);
        page.Image("frizz").Named("frizz").NoHit().At(GirlAt).Scaled(GirlScale);
        page.Image("sleek").Named("sleek").NoHit().At(GirlAt).Scaled(GirlScale).Hide();
        var faces = Page.faces = page.Child("faces").At(FaceAt).Scaled(GirlScale).NoHit();
        faces.Image("faceSad").Named("sad");
        faces.Image("faceHope").Named("hope").Hide();
        faces.Image("faceCalm").Named("calm").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");
        page.Image("mirror").NoHit().At(MirrorAt);
        // The bin stands open on the floor; each tangle pulled out lands on the heap in its mouth, and the lid shuts at the end.
        page.Image("binLid").Named("binLid").NoHit().At(BinAt);
        page.Image("binBack").NoHit().At(BinAt);
        var heap = Page.heap = page.Child("heap").At(BinAt).NoHit();
        foreach (var n in Enumerable.Range(1, Hairs.Length))
            heap.Image($"tuft{n}").Named($"tuft{n}").NoHit().Hide();
        // The teeth, which the hairs are pulled out of; the comb's back lies above them.
        var comb = page.Child("Comb").Sized(TeethWidth * CombScale, TeethHeight * CombScale)
            .At(CombAt + new Vector2(TeethX, TeethY) * CombScale);
        var art = page.Image("comb").Named("combArt").NoHit().At(CombAt).Scaled(CombScale);
        art.Image("combShine").Named("shine").NoHit().Hide();
        // The comb's back is drawn again over the locks.
        var spine = page.Image("combSpine").Named("spine").NoHit().At(CombAt).Scaled(CombScale);
        // A gleam that sweeps along the clean comb's back at the end, from its wide teeth to its fine.
        spine.Image("combSweep").Named("sweep").NoHit().At(SweepFrom, SweepY).Hide();

        foreach (var (n, (x, count, way, sway, phase, tint)) in Hairs.Index())
        {
            var hair = page.Child($"hair{n + 1}").With<CombHairController>();
            // Knotted at the tips of the teeth, the lock runs up between them, loops over a tooth and falls back out over
            // the counter in loose curls, each its own way: where each point lies and which way the lock runs there. Pulled,
            // the loop draws out of the teeth after the finger.
            List<(Vector2 at, Vector2 along)> path = [];
            Vector2 at = CombAt + new Vector2(x, -275) * CombScale;
            float heading = 90;
            for (int i = 0; i < count; i++)
            {
                path.Add((at, new Vector2(1, 0).Rotated(heading)));
                if (i >= Straight - 1 && i < Straight + 2)
                    heading -= Loop;
                else if (i > 0)
                    heading += Math.Clamp(way + sway * MathF.Sin(i * 1.1f + phase) - heading, -Turn, Turn);
                at += new Vector2(i is >= Straight - 1 and < Straight + 1 ? LoopStep : Step, 0).Rotated(heading);
            }
            List<Node> points = [];
            for (int i = 0; i < count; i++)
            {
                var point = hair.Child($"p{i}").At(path[i].at).Sized(160, 160);
                point.HitArea("hit", 160, 160);
                point.Body(i == 0 ? BodyType.Static : BodyType.Dynamic, gravity: 0, drag: 2).CircleCollider(12).AsTrigger();
                if (i > 0)
                    points[^1].Joint(new DistanceJoint(), to: point);
                point.With<CombHairController.PointMono>();
                points.Add(point);
            }
            // The lock is drawn through knots that ride on its points, swaying a little to and fro across the way it runs.
            List<Node> knots = [];
            for (int i = 0; i < count; i++)
            {
                float wander = Wave * MathF.Sin(i * WaveRate + 0.5f) + 4 * MathF.Sin(i * 1.3f);
                knots.Add(points[i].Child($"b{i}").At(path[i].along.Perpendicular * wander));
            }
            // The tip runs on past the last point, so that it is never cut square.
            knots.Add(points[^1].Child("bEnd").At(path[^1].along * 50));
            // The lock's body: a band of many fine hairs side by side, running along it, full where it falls loose and
            // thinning to its tip.
            hair.Child("line").NoHit().Line(tint, HalfWidth * 1.9f).Through(knots)
                .Styled(rope => (rope.Sprite, rope.Tiled, rope.WidthCurve) = (Art["hairTile"], true, Tapering()));
            points[0].Image("knot").NoHit().At(0, 100);
        }
        // The teeth on each side of a lock pass in front of it, so that the locks are caught between the teeth.
        page.Image("combTeethFront").NoHit().At(CombAt).Scaled(CombScale);
        spine.ToFront();
        // The bin's front passes over the tangles as they drop into it.
        page.Image("binFront").NoHit().At(BinAt);
        page.Image("binShut").Named("binShut").NoHit().At(BinAt).Hide();
        // A gleam on the clean teeth where each lock was, shown once it is out.
        foreach (var (n, (x, _, _, _, _, _)) in Hairs.Index())
            spine.Image($"gleam{n + 1}").NoHit().At(x, -120).Hide();
        // The comb, which the cheer rings at the end.
        Page.done = page.Child("done").Sized(1000, 420).At(CombAt + new Vector2(0, 20)).NoHit();
        // The hint takes the middle tangle by its tip and pulls it down into the bin.
        var grip = page[$"hair3/p{Hairs[2].points - 1}"];
        page.FirstMoveHint(grip, page.Child("pullTo").At(grip.Anchored + PullBy));
        // A dashed arrow runs down beside that tip until the first lock is taken, to the left of the hint's hand.
        page.Image("pullArrow").NoHit().At(grip.Anchored + new Vector2(-170, -200)).With<PullCue>();
    }
}

/// <summary>The opening's arrow down from the first lock: it fades once a finger takes a lock.</summary>
sealed class PullCue : Controller<CombHairPage>
{
    bool gone;

    protected override void OnFrame()
    {
        if (gone || !page.Node.Children.Any(child => child.TryGet<CombHairController>(out var hair)
                && (hair.isOk || hair.points.Any(point => point.isDown))))
            return;
        gone = true;
        Node.FadeTo(0, 0.25f);
    }
}

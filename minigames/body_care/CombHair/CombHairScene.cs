namespace Plinkaroo.Levels.CombHair;

[Template("CombHairPage")]
sealed class CombHairScene : LevelScene<CombHairPage>
{
    /// <summary>Canvas units between two points of a hair, and between those of its tight loop over a tooth.</summary>
    const float Step = 76, LoopStep = 48;

    /// <summary>Where the girl holds up her comb in both hands, at her chest over the dressing table: wide teeth on the
    /// left, fine on the right.</summary>
    static readonly Vector2 CombAt = (0, 60);

    /// <summary>The comb a little wider than her shoulders, as it is held out towards us: about 900 across.</summary>
    const float CombScale = 0.72f;

    /// <summary>Where the girl's picture, her faces and her hands round the comb's ends lie: each is drawn in the
    /// backdrop's own frame, so these are the middles of their view boxes.</summary>
    static readonly Vector2 GirlAt = (0, 365), FaceAt = (0, 540), HandsAt = (0, 130);

    /// <summary>The middle of the teeth, from the comb's middle, their width and the height of the area they catch.</summary>
    const float TeethX = 0, TeethWidth = 1200, TeethY = -113, TeethHeight = 306;

    /// <summary>Where the gleam runs along the comb's back at the end, from the comb's middle: from one end to the other.</summary>
    public const float SweepFrom = -470, SweepTo = 470, SweepY = 112;

    /// <summary>Where each of the five locks is caught, behind a front tooth (on the comb's own scale, a clean stretch
    /// of teeth apart from the next), how many points it runs through (so that the locks end at different lengths), the
    /// way it hangs down over the table once clear of the teeth (degrees; the locks fan out from lower left to lower
    /// right, as hair left in a comb falls open), how far it waves to and fro about that way and where its
    /// wave starts, and the tint over its chestnut hairs, so that no two locks are quite alike.</summary>
    static readonly (float x, int points, float way, float sway, float phase, Color tint)[] Hairs =
    [
        (-519, 12, -108, 14, 0, Color.Hex("#ffffff")),
        (-279, 12, -100, -18, 1.3f, Color.Hex("#f6ece4")),
        (-39, 13, -88, 20, 2.1f, Color.Hex("#fff4ea")),
        (201, 12, -76, -18, 0.7f, Color.Hex("#f0e4da")),
        (441, 12, -70, 14, 2.8f, Color.Hex("#fbf0e6")),
    ];

    /// <summary>Degrees that a lock may turn at each point as it waves down over the table.</summary>
    const float Turn = 28;

    /// <summary>Points of a lock that run straight up between the teeth from its knot before it loops back over them.</summary>
    const int Straight = 3;

    /// <summary>Degrees that a lock turns at each point of its loop over the teeth.</summary>
    const float Loop = 60;

    /// <summary>How far a whole lock sways to and fro across the way it runs, and how quickly along its points, so that it
    /// lies in soft waves.</summary>
    const float Wave = 8, WaveRate = 1.1f;

    /// <summary>Half the width of a lock where it is fullest, a little way out of the comb.</summary>
    const float HalfWidth = 92;

    /// <summary>How full a lock is along its length (0 at the comb, 1 at its tip): gathered where the teeth hold it, fuller
    /// as it falls loose, narrowing to a soft point where its hairs part.</summary>
    static Curve Tapering() => new((0, 0.52f), (0.3f, 0.78f), (0.62f, 0.96f), (0.86f, 0.62f), (1, 0.06f));


    /// <summary>How far below a lock's tip the first pull leads: down and off the table's near edge.</summary>
    static readonly Vector2 PullBy = (0, -420);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // A girl in her pink bedroom sits at her dressing table and holds up her comb, thick with her own chestnut hair:
        // worried at first, glad as it comes clean. Her hair is tousled until the comb is clean, then combed smooth.
        page.Image("girl").NoHit().At(GirlAt);
        // Her head, which the cheer keeps off.
        page.Child("head").Sized(480, 520).At(0, 600).NoHit().IsAFace(300);
        page.Image("frizz").Named("frizz").NoHit().At(GirlAt);
        page.Image("sleek").Named("sleek").NoHit().At(GirlAt).Hide();
        var faces = Page.faces = page.Child("faces").At(FaceAt).NoHit();
        faces.Image("faceSad").Named("sad");
        faces.Image("faceHope").Named("hope").Hide();
        faces.Image("faceCalm").Named("calm").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");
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
            // Knotted at the tips of the teeth, the lock runs up between them, loops over a tooth and hangs back down over
            // the table in soft waves, each its own way: where each point lies and which way the lock runs there. Pulled,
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
            points[0].Image("knot").NoHit();
        }
        // The teeth on each side of a lock pass in front of it, so that the locks are caught between the teeth.
        page.Image("combTeethFront").NoHit().At(CombAt).Scaled(CombScale);
        spine.ToFront();
        // Her fingers close round the comb's two ends, over its back.
        page.Image("hands").NoHit().At(HandsAt);
        // A gleam on the clean teeth where each lock was, shown once it is out.
        foreach (var (n, (x, _, _, _, _, _)) in Hairs.Index())
            spine.Image($"gleam{n + 1}").NoHit().At(x, -120).Hide();
        // The comb, which the cheer rings at the end.
        Page.done = page.Child("done").Sized(1000, 420).At(CombAt + new Vector2(0, 20)).NoHit();
        // The hint takes the middle lock by its tip and pulls it down, off the table.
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

namespace Plinkaroo.Levels.CombHair;

[Template("CombHairPage")]
sealed class CombHairScene : LevelScene<CombHairPage>
{
    /// <summary>Canvas units between two points of a hair.</summary>
    const float Step = 68;

    /// <summary>Where the comb is held, its handle in a child's hand coming in from the left; its teeth run from the middle
    /// of it to the right.</summary>
    static readonly Vector2 CombAt = (40, 600);

    /// <summary>The middle of the teeth, from the comb's middle, and their width.</summary>
    const float TeethX = 165, TeethWidth = 930;

    /// <summary>Where the hand grips the comb's handle, from the comb's middle, and the hand's scale.</summary>
    static readonly Vector2 GripAt = (-440, 168);
    const float HandScale = 0.5f;

    /// <summary>Where each lock is caught, over a tooth between two front teeth, how many points it hangs by (so that the
    /// locks end at different heights) and its shades: shadow, body, light and shine.</summary>
    static readonly (float x, int points, Color[] hues)[] Hairs =
    [
        (-210, 12, Shades("#5c321d", "#8e5431", "#b9783f", "#dca066")),
        (-30, 13, Shades("#62351f", "#985b35", "#c48446", "#e6ad72")),
        (150, 11, Shades("#58301b", "#8a512f", "#b5743d", "#d89c62")),
        (330, 13, Shades("#603420", "#94583a", "#be7e48", "#e2a86e")),
        (510, 12, Shades("#5a311c", "#8c5332", "#b77740", "#daa066")),
    ];

    static Color[] Shades(params string[] hex) => [.. hex.Select(Color.Hex)];

    /// <summary>The strands drawn over a lock's body: where each lies across it (a share of its half width), its shade,
    /// its width, and the share of the lock's length at which it ends, so that the ends are uneven.</summary>
    static readonly (float across, int shade, float width, float ends)[] Strands =
    [
        (-0.62f, 3, 9, 0.78f), (-0.4f, 2, 12, 0.96f), (-0.12f, 0, 9, 0.88f), (0.1f, 2, 11, 1f),
        (0.34f, 0, 10, 0.9f), (0.58f, 0, 12, 0.72f), (-0.26f, 3, 7, 0.6f),
    ];

    /// <summary>Half the width of a lock where it leaves the comb.</summary>
    const float HalfWidth = 46;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The teeth, which the hairs are pulled out of; the comb's back lies above them.
        var comb = page.Child("Comb").Sized(TeethWidth, 320).At(CombAt + (TeethX, -40));
        var art = page.Image("comb").Named("combArt").NoHit().At(CombAt);
        art.Image("combShine").Named("shine").NoHit().Hide();
        // The comb's back is drawn again over the locks, and its face on it.
        var spine = page.Image("combSpine").NoHit().At(CombAt);
        var faces = Page.faces = spine.Child("faces").At(TeethX, 165).Scaled(0.62f).NoHit();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceOuch").Named("ouch").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");

        foreach (var (n, (x, count, hues)) in Hairs.Index())
        {
            var hair = page.Child($"hair{n + 1}").With<CombHairController>();
            List<Node> points = [];
            for (int i = 0; i < count; i++)
            {
                // Caught behind the comb's back, it hangs down over a tooth and below the teeth in a gentle wave.
                float wave = i < 4 ? 0 : 16 * MathF.Sin((i - 4) * 0.8f + n);
                var point = hair.Child($"p{i}").At(CombAt + (x + wave, 160 - Step * i)).Sized(160, 160);
                point.HitArea("hit", 160, 160);
                point.Body(i == 0 ? BodyType.Static : BodyType.Dynamic, gravity: 1, drag: 2).CircleCollider(12).AsTrigger();
                if (i > 0)
                    points[^1].Joint(new DistanceJoint(), to: point);
                point.With<CombHairController.PointMono>();
                points.Add(point);
            }
            // The lock waves as it falls and its tip curls a little aside; it is drawn through knots that ride on its points.
            float curl = n % 2 == 0 ? 1 : -1;
            Vector2 Sway(int i, float t) => (26 * MathF.Sin(i * 0.8f + n * 1.7f) * MathF.Min(1, t * 2.5f) + curl * 30 * t * t, 0);
            List<Node> Knots(string name, float across, float ends)
            {
                int last = Math.Max(2, (int)MathF.Round(ends * (count - 1)));
                List<Node> knots = [];
                for (int i = 0; i <= last; i++)
                {
                    float t = i / (float)(count - 1);
                    // Strands keep their place across the lock and draw together towards its tip.
                    float spread = HalfWidth * (1 - 0.85f * t * t);
                    knots.Add(points[i].Child($"{name}{i}").At(Sway(i, t) + (across * spread, 0)));
                }
                // The tip runs on past the last point and bends away, so that no end is cut square.
                float tEnd = last / (float)(count - 1);
                knots.Add(points[last].Child($"{name}End").At(Sway(last, tEnd) + (across * 20 + curl * 24, -58)));
                return knots;
            }
            // The lock's body, plump at the comb and tapering to a soft point.
            hair.Child("line").NoHit().Line(hues[1], HalfWidth * 2).Inked(7).Through(Knots("b", 0, 1))
                .Styled(rope => rope.WidthCurve = new Curve((0, 1), (0.55f, 0.85f), (1, 0.06f)));
            // Its shadow side, its lit side and single strands, each running out at its own length.
            hair.Child("shade").NoHit().Line(hues[0], 22).Through(Knots("s", 0.55f, 0.92f))
                .Styled(rope => rope.WidthCurve = Curve.Linear(1, 0.1f));
            hair.Child("light").NoHit().Line(hues[2], 26).Through(Knots("l", -0.38f, 0.9f))
                .Styled(rope => rope.WidthCurve = Curve.Linear(1, 0.1f));
            foreach (var (k, (across, shade, width, ends)) in Strands.Index())
                hair.Child($"fine{k}").NoHit().Line(hues[shade], width).Through(Knots($"f{k}_", across, ends))
                    .Styled(rope => rope.WidthCurve = Curve.Linear(1, 0.15f));
            points[0].Image("knot").NoHit();
        }
        // The teeth on each side of a lock pass in front of it, so that the locks are caught between the teeth.
        page.Image("combTeethFront").NoHit().At(CombAt);
        spine.ToFront();

        // A child's hand holds the comb by its handle, the arm coming up from the left edge.
        var holder = page.Child("holder").At(CombAt + GripAt).NoHit().ReachesInFromEdge();
        var fist = holder.Hand("handHold", Skin.Tan, Hue.Violet).Scaled(HandScale).NoHit();
        var grip = Hands.Point("handHold", "grip") * HandScale;
        fist.At(-grip);
        var cuff = Hands.Point("handHold", "cuff") * HandScale - grip;
        holder.Child("forearm").Rope(Hue.Violet, 150, cuff + (0, 40), cuff + (-10, -120), cuff + (-120, -380), cuff + (-460, -680))
            .Styled(sleeve => sleeve.Smooth = true).ToBack();

        // The wicker basket on the counter under the comb that the pulled hairs drop into, drawn in front of them: a ball
        // of hair shows in it for each lock that is out.
        var bin = Page.bin = page.Child("bin").At(170, -620).Scaled(0.9f).NoHit();
        bin.Image("binBack").NoHit();
        foreach (var n in Enumerable.Range(1, Hairs.Length))
            bin.Image($"curl{n}").NoHit().Hide();
        bin.Image("binFront").NoHit();
        page.FirstMoveHint(page["hair3/p8"], page.Child("pullTo").At(page["hair3/p8"].Anchored + (0, -380)));
    }
}

namespace Plinkaroo.Levels.CombHair;

[Template("CombHairPage")]
sealed class CombHairScene : LevelScene<CombHairPage>
{
    /// <summary>Canvas units between two points of a hair.</summary>
    const float Step = 62;

    /// <summary>Where the comb lies on the dressing table, its handle on the left; its teeth run from there to the right.</summary>
    static readonly Vector2 CombAt = (30, 260);

    /// <summary>The middle of the teeth, from the comb's middle, their width and the height of the area they catch.</summary>
    const float TeethX = 165, TeethWidth = 650, TeethY = -83, TeethHeight = 246;

    /// <summary>Where each lock is caught, over a tooth between two front teeth, how many points it runs through (so that the
    /// locks end at different heights) and its shades: shadow, body, light and shine.</summary>
    static readonly (float x, int points, Color[] hues)[] Hairs =
    [
        (-40, 10, Shades("#6e2f17", "#a84a22", "#d26b34", "#f0a064")),
        (115, 11, Shades("#73321a", "#b05127", "#d9763c", "#f4aa6e")),
        (270, 9, Shades("#6a2c15", "#a2451f", "#cc6530", "#ec9a5e")),
        (425, 10, Shades("#703019", "#ab4c24", "#d47038", "#f2a468")),
    ];

    static Color[] Shades(params string[] hex) => [.. hex.Select(Color.Hex)];

    /// <summary>The strands drawn over a lock's body: where each lies across it (a share of its half width), its shade,
    /// its width, and the share of the lock's length at which it ends, so that the ends are uneven.</summary>
    static readonly (float across, int shade, float width, float ends)[] Strands =
    [
        (-0.64f, 3, 11, 0.78f), (-0.42f, 2, 15, 0.96f), (-0.14f, 0, 11, 0.88f), (0.1f, 2, 14, 1f),
        (0.34f, 0, 12, 0.9f), (0.6f, 0, 14, 0.72f), (-0.26f, 3, 9, 0.6f), (0.22f, 3, 8, 0.66f),
    ];

    /// <summary>Half the width of a lock where it leaves the comb.</summary>
    const float HalfWidth = 80;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The hand mirror lies face up beside the comb's locks, and smiles back at the clean comb at the end.
        var mirror = page.Image("handMirror").NoHit().At(-445, -310).Scaled(0.9f).Turned(8);
        var mirrorFaces = mirror.Child("faces").At(0, 75).Scaled(0.42f).NoHit();
        mirrorFaces.Image("faceCalm").Named("calm");
        mirrorFaces.Image("faceJoy").Named("joy").Hide();
        mirrorFaces.SmilesOnWin("joy");
        // The teeth, which the hairs are pulled out of; the comb's back lies above them.
        var comb = page.Child("Comb").Sized(TeethWidth, TeethHeight).At(CombAt + (TeethX, TeethY));
        var art = page.Image("comb").Named("combArt").NoHit().At(CombAt);
        art.Image("combShine").Named("shine").NoHit().Hide();
        // The comb's back is drawn again over the locks, and its face on it.
        var spine = page.Image("combSpine").NoHit().At(CombAt);
        var faces = Page.faces = spine.Child("faces").At(TeethX, 106).Scaled(0.6f).NoHit();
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
                // Caught under the comb's back, it runs out between the teeth and lies on the table in a loose wave.
                float wave = i < 4 ? 0 : 30 * MathF.Sin((i - 4) * 0.8f + n);
                var point = hair.Child($"p{i}").At(CombAt + (x + wave, 70 - Step * i)).Sized(160, 160);
                point.HitArea("hit", 160, 160);
                point.Body(i == 0 ? BodyType.Static : BodyType.Dynamic, gravity: 0, drag: 2).CircleCollider(12).AsTrigger();
                if (i > 0)
                    points[^1].Joint(new DistanceJoint(), to: point);
                point.With<CombHairController.PointMono>();
                points.Add(point);
            }
            // The lock waves across the table and its tip curls a little aside; it is drawn through knots that ride on its points.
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
                .Styled(rope => rope.WidthCurve = new Curve((0, 1), (0.6f, 0.92f), (0.88f, 0.62f), (1, 0.12f)));
            // Its shadow side, its lit side and single strands, each running out at its own length.
            hair.Child("shade").NoHit().Line(hues[0], 30).Through(Knots("s", 0.55f, 0.92f))
                .Styled(rope => rope.WidthCurve = Curve.Linear(1, 0.1f));
            hair.Child("light").NoHit().Line(hues[2], 34).Through(Knots("l", -0.38f, 0.9f))
                .Styled(rope => rope.WidthCurve = Curve.Linear(1, 0.1f));
            foreach (var (k, (across, shade, width, ends)) in Strands.Index())
                hair.Child($"fine{k}").NoHit().Line(hues[shade], width).Through(Knots($"f{k}_", across, ends))
                    .Styled(rope => rope.WidthCurve = Curve.Linear(1, 0.15f));
            points[0].Image("knot").NoHit();
        }
        // The teeth on each side of a lock pass in front of it, so that the locks are caught between the teeth.
        page.Image("combTeethFront").NoHit().At(CombAt);
        spine.ToFront();
        // The small wicker bin on the table under the comb that the pulled hairs go into, drawn in front of them: a soft
        // tangle of hair shows in it for each lock that is out.
        var bin = Page.bin = page.Child("bin").At(190, -640).NoHit();
        bin.Image("binBack").NoHit();
        foreach (var n in Enumerable.Range(1, Hairs.Length))
            bin.Image($"curl{n}").NoHit().Hide();
        bin.Image("binFront").NoHit();
        // The hint pulls a lock straight down towards the bin, where the hair goes.
        var grip = page["hair2/p7"];
        page.FirstMoveHint(grip, page.Child("pullTo").At(grip.Anchored.x, -520));
    }
}

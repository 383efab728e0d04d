namespace Plinkaroo.Levels.CombHair;

[Template("CombHairPage")]
sealed class CombHairScene : LevelScene<CombHairPage>
{
    /// <summary>Canvas units between two points of a hair.</summary>
    const float Step = 75;

    const int PointsPerHair = 15;

    /// <summary>Where each hair is knotted on the comb's back, and its colour.</summary>
    static readonly (float x, Color hue)[] Hairs =
    [
        (-400, Hue.Brown), (-190, Hue.Orange), (20, Hue.Ink), (230, Hue.Yellow), (430, Hue.Brown),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The teeth, which the hairs are pulled out of; the comb's back lies above them.
        var comb = page.Child("Comb").Sized(1100, 440).At(0, 200);
        var art = page.Image("comb").Named("combArt").NoHit().At(0, 300);
        art.Image("combShine").Named("shine").NoHit().Hide();
        var faces = Page.faces = art.Child("faces").At(0, 262).NoHit();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceOuch").Named("ouch").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");

        foreach (var (n, (x, hue)) in Hairs.Index())
        {
            var hair = page.Child($"hair{n + 1}").With<CombHairController>();
            // A lock of hair, thick at the knot and tapering to its loose end.
            var line = hair.Child("line").NoHit().Rope(hue, 64).Styled(rope => rope.WidthCurve = Curve.Linear(1, 0.45f));
            List<Node> points = [];
            for (int i = 0; i < PointsPerHair; i++)
            {
                // It hangs from the knot in loose waves, down through the teeth and below them.
                var at = new Vector2(x + 50 * MathF.Sin(i * 0.9f) + 8 * i, 450 - Step * i);
                var point = hair.Child($"p{i}").At(at).Sized(160, 160);
                point.HitArea("hit", 160, 160);
                point.Body(i == 0 ? BodyType.Static : BodyType.Dynamic, gravity: 1, drag: 2).CircleCollider(12).AsTrigger();
                if (i > 0)
                    points[^1].Joint(new DistanceJoint(), to: point);
                point.With<CombHairController.PointMono>();
                points.Add(point);
            }
            line.Through(points);
            points[0].Image("knot").NoHit();
        }
        // The bin that the pulled hairs go to, drawn in front of them: a curl shows in it for each hair that is out.
        var bin = Page.bin = page.Child("bin").At(0, -1010).NoHit();
        bin.Image("binBack").NoHit();
        foreach (var n in Enumerable.Range(1, Hairs.Length))
            bin.Image($"curl{n}").NoHit().Hide();
        bin.Image("binFront").NoHit();
        // Its owner waits beside the bin for her comb, and is glad of it once it is clean.
        page.Person("grandmaCalm", (-530, -1230)).Scaled(0.48f).SmilesOnWin();
        page.FirstMoveHint(page["hair3/p11"], page.Child("pullTo").At(page["hair3/p11"].Anchored + (0, -380)));
    }
}

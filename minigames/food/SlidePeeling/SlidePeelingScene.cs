namespace Plinkaroo.Levels.SlidePeeling;

[Template("SlidePeelingPage")]
sealed class SlidePeelingScene : LevelScene<SlidePeelingPage>
{
    /// <summary>The pods on the cloth and how each lies; with three beans each, eighteen in all.</summary>
    static readonly (Vector2 at, float angle)[] Pods =
        [((-345, 530), 6), ((345, 500), -4), ((-345, 180), -3), ((345, 150), 7), ((-345, -170), 4), ((345, -200), -6)];

    /// <summary>No two pods of a row are quite the same shade.</summary>
    static readonly Color[] PodTints = [Color.White, Color.Hex("fff0ec"), Color.Hex("f2ffe6"), Color.Hex("fffbe0"), Color.Hex("ecfff2"), Color.Hex("fff4f8")];

    /// <summary>The bowl on the cloth that the beans jump into; it fills as they land.</summary>
    static readonly Vector2 BowlAt = (-250, -550);

    /// <summary>The middles of a pod's bulges, one over each bean.</summary>
    static readonly float[] BulgeX = [-180, 0, 180];

    /// <summary>How far each half of a bulge sits from the seam, closed and split.</summary>
    const float ClosedGap = 32, OpenGap = 105;

    const float SlideReach = 270;

    protected override void Build(Node page)
    {
        page.Backdrop();
        int n = 0;
        foreach (var (at, angle) in Pods)
            BuildPod(page.HitArea("pod", 690, 280).At(at).Turned(angle), BulgeX.Length, PodTints[n / BulgeX.Length], ref n);
        BuildBowl(page);
        page.Person("kidBunchesCalm", (400, -1240)).Named("kid").Scaled(0.72f).NoHit().SmilesOnWin();
        var first = page[1];
        page.FirstMoveHint(first["startPos"], first["endPos"]);
    }

    /// <summary>The bean count is shown by the bowl itself: its heap of beans rises from the bottom as the fill, and the beans land in its mouth.</summary>
    static void BuildBowl(Node page)
    {
        page.Image("bowlBack").At(BowlAt).NoHit();
        var bowl = page.Child("progress").At(BowlAt).Sized(640, 420);
        bowl.Image("beanHeap").Named("Fill").At(0, 160).Filled(Fill.FromBottom, 0);
        bowl.Image("bowlFront").Named("front");
        var mouth = bowl.Child("Icon").At(0, 90).Sized(300, 120);
        mouth.Image("sparkle").Named("Head").Sized(80, 86).At(250, 40).Tinted(Hue.Yellow);
        mouth.Image("tick").Named("trueObj").Sized(150, 150).At(330, -60).Scaled(0);
        bowl.NoHit().Add<LevelUIProgressCtrl>();
    }

    static void BuildPod(Node pod, int beans, Color tint, ref int n)
    {
        pod.Image("podShadow").At(0, -24).NoHit();
        pod.Image("podInside").Tinted(tint).NoHit();
        var peels = pod.Child("peels");
        for (int i = 0; i < beans; i++)
            peels.Image("bean" + (n++ % 3 + 1)).Named("peel").At(BulgeX[i], 0).Turned(i % 2 == 0 ? 4 : -5).HitMargin(30);
        var top = pod.Child("L");
        var bottom = pod.Child("R");
        for (int i = 0; i < BulgeX.Length; i++)
        {
            top.Image("podTop" + ((i + n) % 3 + 1)).At(BulgeX[i], ClosedGap).Tinted(tint).NoHit();
            bottom.Image("podBottom" + ((i + n + 1) % 3 + 1)).At(BulgeX[i], -ClosedGap).Tinted(tint).NoHit();
        }
        var targetLs = pod.Child("targetLs");
        var targetRs = pod.Child("targetRs");
        for (int step = 0; step < BulgeX.Length; step++)
        {
            var ls = targetLs.Child("step");
            var rs = targetRs.Child("step");
            for (int i = 0; i < BulgeX.Length; i++)
            {
                float gap = i <= step ? OpenGap : ClosedGap;
                ls.Child("part").At(BulgeX[i], gap);
                rs.Child("part").At(BulgeX[i], -gap);
            }
        }
        pod.Image("podTip").At(-300, 0).Tinted(tint).NoHit();
        pod.Image("podStem").At(310, 8).Tinted(tint).NoHit();
        pod.Child("startPos").At(-SlideReach, 0);
        pod.Child("endPos").At(SlideReach, 0);
        pod.Image("marker").Named("colPos").At(-SlideReach, 0).NoHit();
        pod.Add<SlidePeelingPocketController>();
    }
}

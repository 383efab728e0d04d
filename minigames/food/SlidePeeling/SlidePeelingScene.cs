namespace Plinkaroo.Levels.SlidePeeling;

[Template("SlidePeelingPage")]
sealed class SlidePeelingScene : LevelScene<SlidePeelingPage>
{
    /// <summary>The pods on the cloth and how each lies; with three beans each, eighteen in all.</summary>
    static readonly (Vector2 at, float angle)[] Pods =
        [((-345, 600), 4), ((345, 560), -3), ((-345, 190), -2), ((345, 150), 3), ((-345, -220), 3), ((345, -260), -4)];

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
            BuildPod(page.HitArea("pod", 690, 280).At(at).Turned(angle), BulgeX.Length, ref n);
        page.Person("kidBunchesCalm", (0, -1240)).Named("kid").Scaled(0.7f).NoHit().SmilesOnWin();
        page.ProgressBar("progress", head: "beanBowl");
        var first = page[1];
        page.FirstMoveHint(first["startPos"], first["endPos"]);
    }

    static void BuildPod(Node pod, int beans, ref int n)
    {
        pod.Image("podShadow").At(0, -24).NoHit();
        pod.Image("podInside").NoHit();
        var peels = pod.Child("peels");
        for (int i = 0; i < beans; i++)
            peels.Image("bean" + (n++ % 3 + 1)).Named("peel").At(BulgeX[i], 0).Turned(i % 2 == 0 ? 4 : -5).HitMargin(22);
        var top = pod.Child("L");
        var bottom = pod.Child("R");
        for (int i = 0; i < BulgeX.Length; i++)
        {
            top.Image("podTop" + (i + 1)).At(BulgeX[i], ClosedGap).NoHit();
            bottom.Image("podBottom" + (i + 1)).At(BulgeX[i], -ClosedGap).NoHit();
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
        pod.Image("podTip").At(-300, 0).NoHit();
        pod.Image("podStem").At(310, 8).NoHit();
        pod.Child("startPos").At(-SlideReach, 0);
        pod.Child("endPos").At(SlideReach, 0);
        pod.Image("marker").Named("colPos").At(-SlideReach, 0).NoHit();
        pod.Add<SlidePeelingPocketController>();
    }
}

namespace Plinkaroo.Levels.SlidePeeling;

[Template("SlidePeelingPage")]
sealed class SlidePeelingScene : LevelScene<SlidePeelingPage>
{
    /// <summary>The pods on the cloth and how each lies; with three beans each, eighteen in all.</summary>
    static readonly (Vector2 at, float angle)[] Pods =
        [((-340, 420), 8), ((340, 380), -5), ((-335, 90), -3), ((340, 60), 9), ((-340, -240), 5), ((335, -270), -7)];

    /// <summary>No two pods are quite the same: each its own shade of green and its own length.</summary>
    static readonly Color[] PodTints = [Color.White, Color.Hex("e8ffd8"), Color.Hex("f4ffe0"), Color.Hex("fffbe6"), Color.Hex("e0f8d0"), Color.Hex("f0fff0")];
    static readonly float[] PodScales = [0.94f, 0.88f, 0.91f, 0.96f, 0.89f, 0.93f];

    /// <summary>The bowl on the blanket that the beans jump into, below the pods so that no jump leaves the screen; it fills as they land.</summary>
    static readonly Vector2 BowlAt = (-130, -740);

    /// <summary>The basket on the blanket's corner for the empty pods.</summary>
    public static readonly Vector2 BasketAt = (-470, -1060);

    /// <summary>The middles of a pod's bulges, one over each bean.</summary>
    static readonly float[] BulgeX = [-180, 0, 180];

    /// <summary>How far each half of a bulge sits from the seam, closed and split.</summary>
    const float ClosedGap = 32, OpenGap = 80;

    const float SlideReach = 270;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("basketBack").At(BasketAt).NoHit();
        int n = 0;
        foreach (var (at, angle) in Pods)
        {
            int k = n / BulgeX.Length;
            BuildPod(page.HitArea("pod", 690, 280).At(at).Turned(angle).Scaled(PodScales[k]), BulgeX.Length, PodTints[k], ref n);
        }
        BuildBowl(page);
        // The basket for the empty pods, in front of them so that they drop into it at the end.
        page.Image("basketFront").At(BasketAt).NoHit();
        page.Person("toddlerCalm", (470, -1250)).Named("kid").Scaled(0.82f).NoHit().SmilesOnWin();
        var first = page.Children.First(child => child.GetOrNull<SlidePeelingPocketController>() is not null);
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
        pod.Image("marker").Named("colPos").At(-SlideReach, 0).NoHit().With<MarkerFades>();
        pod.Add<SlidePeelingPocketController>();
    }
}

/// <summary>The slide marker fades once its pod lies wide open, so that only pods still to split show an arrow.</summary>
sealed class MarkerFades : Controller<SlidePeelingPage>
{
    const float Seconds = 0.3f;

    protected override void OnFrame()
    {
        if (Node.Parent!.Get<SlidePeelingPocketController>().Stage >= 4)
            Node.Alpha = MathF.Max(0, Node.Alpha - Time.Delta / Seconds);
    }
}

namespace Plinkaroo.Levels.PeelingPeanut;

[Template("PeelingPeanutPage")]
sealed class PeelingPeanutScene : LevelScene<PeelingPeanutPage>
{
    /// <summary>The six places on the picnic blanket where peanuts lie: two across, three down. New peanuts land on the same places,
    /// a little to one side of those before them.</summary>
    static readonly Vector2[] Slots =
    [
        (-318, 670), (318, 650),
        (-318, 230), (318, 210),
        (-318, -210), (318, -230),
    ];

    /// <summary>How far the later peanuts of one place lie from it, so that two that share a place are both seen.</summary>
    static readonly Vector2[] Nudges = [(0, 0), (-34, 26), (30, -24)];

    const int PeanutCount = 24;

    /// <summary>Where the kernels sit in an opened shell, by the shell's shape.</summary>
    static readonly Vector2[][] Seats = [[(-170, -4), (0, -6), (170, -4)], [(-120, -6), (120, -6)], [(-104, -6), (104, -6)]];

    /// <summary>Size of a peanut's pictures, and of a kernel.</summary>
    static readonly Vector2 PodSize = (600, 320), KernelSize = (200, 160);

    /// <summary>Verov sits at the near edge of the blanket with the bowl in his lap; it fills a layer for each quarter of the
    /// kernels collected.</summary>
    static readonly Vector2 VerovAt = (0, -745), BowlAt = (0, -1045);

    const float VerovScale = 0.74f, BowlScale = 0.84f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.shellOpenSpriteArray = [page.Art["openA"], page.Art["openB"], page.Art["openC"]];
        // Spilled kernels land on the blanket between the top bar and the bowl, clear of the screen's sides.
        page.Child("peanutGenRange").At(0, 230).Sized(1140, 1080);

        var first = page.Child("peanuts1");
        var reserve = page.Child("peanuts2");
        var firsts = new List<Node>();
        for (int i = 0; i < PeanutCount; i++)
        {
            string name = "peanut" + (i + 1);
            bool isFirst = i < Slots.Length;
            var slot = Slots[(i * 5) % Slots.Length] + Nudges[i / Slots.Length % Nudges.Length];
            float angle = (i % 2 == 0 ? 1 : -1) * (4 + (i * 3) % 6);
            var peanut = Peanut(isFirst ? first : reserve, name, slot, angle);
            if (isFirst)
                firsts.Add(peanut["out"]);
        }

        // Verov sits at the near edge of the blanket holding his empty bowl, and looks up each time it fills a little more.
        page.Image("verovCalm").Named("verov").At(VerovAt).Scaled(VerovScale).NoHit().KeepsCheerOff(420).SmilesOnWin("verovJoy")
            .With(new RejoicesAsItGrows { count = () => Layers(), joy = "verovWow" }).With(new BackToCalm { seconds = 0.7f });
        var bowl = page.Child("bowl").At(BowlAt).Sized(760, 560).Scaled(BowlScale);
        bowl.Image("bowlBack").NoHit();
        var heap = bowl.Child("heap").Sized(760, 560).With(new ShowsOneEach { count = Layers, per = 1, delay = 0.6f });
        foreach (var layer in new[] { "heap1", "heap2", "heap3", "heap4" })
            heap.Image(layer).NoHit().Hide();
        bowl.Image("bowlFront").NoHit();
        bowl.CelebratesOnWin();

        Page.progressCtrl = page.ProgressBar("CommonProgress", head: "bowlHead");
        page.FirstMoveHint(firsts);
    }

    /// <summary>Layers of nuts in the bowl: one for each quarter of the kernels needed.</summary>
    int Layers() => Page.curGetherPeanutCount * 4 / Math.Max(1, Page.totalNeedGetherPeanutCount);

    static int ShapeOf(string name) =>
        name.Contains("peanut1") || name.Contains("peanut6") ? 0 : name.Contains("peanut3") || name.Contains("peanut4") ? 1 : 2;

    static Node Peanut(Node parent, string name, Vector2 at, float angle)
    {
        int shape = ShapeOf(name);
        string letter = "ABC"[shape].ToString();
        var peanut = parent.Child(name).At(at).Sized(PodSize).Turned(angle).Hide();
        peanut.Child("genRange").Sized(820, 560);
        var inner = peanut.Image("inner" + letter).Named("inner").Sized(PodSize);
        inner.Add(new CanvasGroup { Alpha = 0, BlocksHits = false });
        // Once open, the half with the kernels lies over the empty half, and the kernels sit in its hollow.
        inner.Ordered(5);
        int k = 0;
        foreach (var seat in Seats[shape])
        {
            var kernel = inner.Image("kernel" + (1 + (k + shape) % 3)).Named("kernel").Sized(KernelSize).At(seat).Turned(k * 9 - 8)
                .NoHit().Ordered(6);
            k++;
            kernel.Get<Canvas>().OverrideSorting = false;
            kernel.HitArea("seedRaycaster", 200, 180);
        }
        peanut.Image("pod" + letter).Named("out").Sized(PodSize).Ordered(4);
        peanut.With<PeelingPeanutController>();
        return peanut;
    }
}

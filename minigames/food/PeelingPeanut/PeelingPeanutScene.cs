namespace Plinkaroo.Levels.PeelingPeanut;

[Template("PeelingPeanutPage")]
sealed class PeelingPeanutScene : LevelScene<PeelingPeanutPage>
{
    /// <summary>The six places on the picnic blanket where peanuts lie: two across, three down. New peanuts land on the same places.</summary>
    static readonly Vector2[] Slots =
    [
        (-320, 560), (320, 540),
        (-320, 120), (320, 100),
        (-320, -320), (320, -340),
    ];

    const int PeanutCount = 24;

    /// <summary>Where the kernels sit in an opened shell, by the shell's shape.</summary>
    static readonly Vector2[][] Seats = [[(-146, 2), (0, 6), (146, 2)], [(-98, 4), (98, 4)], [(-98, 2), (98, 2)]];

    /// <summary>Size of a peanut's pictures, and of a kernel.</summary>
    static readonly Vector2 PodSize = (500, 273), KernelSize = (184, 152);

    /// <summary>The bowl waits on the blanket beside Verov, and fills a layer for each quarter of the kernels collected.</summary>
    static readonly Vector2 BowlAt = (300, -990);

    const float BowlScale = 0.85f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.shellOpenSpriteArray = [page.Art["openA"], page.Art["openB"], page.Art["openC"]];
        // Spilled kernels land on the blanket between the top bar and the bowl, clear of the screen's sides.
        page.Child("peanutGenRange").At(0, 110).Sized(1100, 1240);

        var first = page.Child("peanuts1");
        var reserve = page.Child("peanuts2");
        var firsts = new List<Node>();
        for (int i = 0; i < PeanutCount; i++)
        {
            string name = "peanut" + (i + 1);
            bool isFirst = i < Slots.Length;
            var slot = Slots[(i * 5) % Slots.Length];
            float angle = (i % 2 == 0 ? 1 : -1) * (4 + (i * 3) % 6);
            var peanut = Peanut(isFirst ? first : reserve, name, slot, angle);
            if (isFirst)
                firsts.Add(peanut["out"]);
        }

        // Verov sits at the near edge of the blanket beside his empty bowl, and looks up each time it fills a little more.
        page.Image("verovCalm").Named("verov").At(-370, -950).Scaled(0.66f).NoHit().KeepsCheerOff(420).SmilesOnWin("verovJoy")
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
        peanut.Child("genRange").Sized(720, 520);
        var inner = peanut.Image("inner" + letter).Named("inner").Sized(PodSize);
        inner.Add(new CanvasGroup { Alpha = 0, BlocksHits = false });
        int k = 0;
        foreach (var seat in Seats[shape])
        {
            var kernel = inner.Image(k % 2 == 0 ? "kernel1" : "kernel2").Named("kernel").Sized(KernelSize).At(seat).Turned(k * 7 - 6).NoHit().Ordered(6);
            k++;
            kernel.Get<Canvas>().OverrideSorting = false;
            kernel.HitArea("seedRaycaster", 184, 170);
        }
        peanut.Image("pod" + letter).Named("out").Sized(PodSize).Ordered(4);
        peanut.With<PeelingPeanutController>();
        return peanut;
    }
}

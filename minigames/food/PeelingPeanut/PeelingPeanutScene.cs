namespace Plinkaroo.Levels.PeelingPeanut;

[Template("PeelingPeanutPage")]
sealed class PeelingPeanutScene : LevelScene<PeelingPeanutPage>
{
    /// <summary>Where peanuts lie on the table: three across, four down.</summary>
    static readonly Vector2[] Slots =
    [
        (-420, 540), (0, 560), (420, 540),
        (-420, 180), (0, 200), (420, 180),
        (-420, -180), (0, -160), (420, -180),
        (-420, -540), (0, -520), (420, -540),
    ];

    /// <summary>The slots of the first peanuts, which fall in at the start; the reserve starts on the others.</summary>
    static readonly int[] FirstSlots = [0, 2, 4, 6, 8, 10];

    const int PeanutCount = 24;

    /// <summary>Where the kernels sit in an opened shell, by the shell's shape.</summary>
    static readonly Vector2[][] Seats = [[(-150, 7), (0, 12), (150, 7)], [(-96, 7), (96, 7)], [(-100, 5), (100, 5)]];

    /// <summary>Size of a peanut's pictures, and of a kernel.</summary>
    static readonly Vector2 PodSize = (528, 288), KernelSize = (150, 185);

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.shellOpenSpriteArray = [page.Art["openA"], page.Art["openB"], page.Art["openC"]];
        page.Child("peanutGenRange").At(0, -30).Sized(1280, 1460);

        var first = page.Child("peanuts1");
        var reserve = page.Child("peanuts2");
        var others = Enumerable.Range(0, Slots.Length).Except(FirstSlots).Concat(FirstSlots).ToArray();
        var firsts = new List<Node>();
        for (int i = 0; i < PeanutCount; i++)
        {
            string name = "peanut" + (i + 1);
            bool isFirst = i < FirstSlots.Length;
            var slot = isFirst ? Slots[FirstSlots[i]] : Slots[others[(i - FirstSlots.Length) % others.Length]];
            var peanut = Peanut(isFirst ? first : reserve, name, slot, ((i * 37) % 40) - 20);
            if (isFirst)
                firsts.Add(peanut["out"]);
        }

        // Verov waits at the near edge of the table for his peanuts, and the heaped bowl is set before him at the win.
        page.Image("verovCalm").Named("verov").At(0, -1000).Scaled(0.62f).NoHit().SmilesOnWin("verovJoy");
        page.Image("bowlFull").At(0, -230).Scaled(0.9f).NoHit().Hide().Depth(900).CelebratesOnWin();

        Page.progressCtrl = page.ProgressBar("CommonProgress", head: "bowlHead");
        page.FirstMoveHint(firsts);
    }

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
            var kernel = inner.Image(k++ % 2 == 0 ? "kernel1" : "kernel2").Named("kernel").Sized(KernelSize).At(seat).Turned(k * 11 - 15).NoHit().Ordered(6);
            kernel.Get<Canvas>().OverrideSorting = false;
            kernel.HitArea("seedRaycaster", 170, 170);
        }
        peanut.Image("pod" + letter).Named("out").Sized(PodSize).Ordered(4);
        peanut.With<PeelingPeanutController>();
        return peanut;
    }
}

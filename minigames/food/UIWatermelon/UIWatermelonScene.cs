namespace Plinkaroo.Levels.UIWatermelon;

[Template("UIWatermelonPage")]
sealed class UIWatermelonScene : LevelScene<UIWatermelonPage>
{
    /// <summary>The melon's middle on the page; it stands on a cutting board laid on a beach towel, its rind resting on the
    /// board's top.</summary>
    static readonly Vector2 MelonAt = (40, 48);
    static readonly Vector2 BoardAt = (0, -262), ShadowAt = (40, -204);

    /// <summary>The pits on the red face, from the melon's middle: three rows that narrow towards the rind. The melon's picture
    /// has a little pit at each, which shows once the seed is out.</summary>
    static readonly Vector2[] Seeds =
    [
        (-375, 180), (-125, 180), (125, 180), (375, 180),
        (-250, 15), (0, 15), (250, 15),
        (-125, -125), (125, -125),
    ];

    /// <summary>How each seed leans as it sits in the flesh, in degrees, from its row's slope.</summary>
    static readonly float[] Leans = [18, 6, -6, -18, 10, 0, -10, 5, -5];

    /// <summary>A seed's picture sits this far up its own length from where it is held, so that a carried seed shows above
    /// the fingertip instead of under it.</summary>
    const float SeedAboveGrip = 80;

    /// <summary>The bowl on the sand that the pulled seeds drop into, and where they heap inside its rim.</summary>
    static readonly Vector2 BowlAt = (390, -1075);
    const float BowlScale = 1.2f, MelonScale = 0.8f;
    static readonly Vector2[] Heap = [(-110, 28), (0, 34), (110, 28), (-160, 44), (160, 44), (-55, 62), (55, 62), (0, 92), (-25, 120)];
    static readonly float[] HeapTurns = [30, -10, -40, 70, -60, 15, -25, 50, -80];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("board").At(BoardAt).NoHit();
        page.Image("shadow").Named("shadow").At(ShadowAt).Sized(760, 60).Faded(0.6f).NoHit();
        var melon = page.Image("melon").Named("parnet").At(MelonAt).Scaled(MelonScale);
        melon.HitTarget = false;
        Page.parent = melon;
        for (int i = 0; i < Seeds.Length; i++)
        {
            float turn = Leans[i] * MathF.PI / 180;
            var grip = Seeds[i] - new Vector2(-MathF.Sin(turn), MathF.Cos(turn)) * SeedAboveGrip;
            var seed = melon.Child($"seed{i + 1}").At(grip).Sized(160, 160).Turned(Leans[i]);
            seed.Image("seed").At(0, SeedAboveGrip).NoHit();
            seed.CircleCollider(106, at: (0, SeedAboveGrip));
            seed.Add(new WatermelonController { shakeStrength = 2 });
        }

        // A seed let go over the bowl drops in behind its front; the heap inside grows by one for each seed that is out.
        var bowl = page.Child("bowl").At(BowlAt).Sized(440, 300).Scaled(BowlScale);
        bowl.Image("bowlBack").NoHit();
        var heap = bowl.Child("heap");
        for (int i = 0; i < Heap.Length; i++)
            heap.Image("pileSeed").At(Heap[i]).Turned(HeapTurns[i]).NoHit().Hide();
        bowl.Image("bowlFront").NoHit().Depth(20);
        bowl.Add(new SeedHeap { heap = heap });

        // Clean of seeds, the melon is cut into wedges, ready to share.
        melon.SmilesOnWin("melonCut").CelebratesOnWin(delay: 0.2f);
        // Grandpa waits on the towel for his share, close by the board, so that he and the melon are of one size.
        var grandpa = page.Person("grandpaCalm", (-445, -1238)).Scaled(0.86f).NoHit().SmilesOnWin();
        // He holds up the first wedge, the one missing from the cut melon.
        if (People.HandOf(grandpa, page, right: true, pose: "Joy") is { } hand)
            page.Image("wedge").At(hand + (10, 140)).Scaled(1.35f).Turned(-12).NoHit().Cheers(0.15f);
        page.FirstMoveHint(melon.Children.ToList(), to: page.Child("hintTo").At(BowlAt + (0, 150)));
    }
}

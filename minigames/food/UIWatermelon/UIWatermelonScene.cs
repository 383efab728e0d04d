namespace Plinkaroo.Levels.UIWatermelon;

[Template("UIWatermelonPage")]
sealed class UIWatermelonScene : LevelScene<UIWatermelonPage>
{
    /// <summary>The melon's middle on the page; it rests on a cutting board on a beach towel.</summary>
    static readonly Vector2 MelonAt = (0, 40);
    static readonly Vector2 BoardAt = (0, -250), ShadowAt = (0, -222);

    /// <summary>The pits on the red face, from the melon's middle: three rows that narrow towards the rind. The melon's picture
    /// has a little pit at each, which shows once the seed is out.</summary>
    static readonly Vector2[] Seeds =
    [
        (-330, 200), (-165, 215), (0, 220), (165, 215), (330, 200),
        (-250, 30), (-85, 40), (85, 40), (250, 30),
        (-90, -130), (90, -130),
    ];

    /// <summary>How each seed leans as it sits in the flesh, in degrees, from its row's slope.</summary>
    static readonly float[] Leans = [18, 9, 0, -9, -18, 14, 5, -5, -14, 8, -8];

    /// <summary>A seed's picture sits this far up its own length from where it is held, so that a carried seed shows above
    /// the fingertip instead of under it.</summary>
    const float SeedAboveGrip = 40;

    /// <summary>The bowl on the sand that the pulled seeds drop into, and where they heap inside its rim.</summary>
    static readonly Vector2 BowlAt = (380, -1090);
    const float BowlScale = 1.3f, MelonScale = 0.82f;
    static readonly Vector2[] Heap = [(-100, 34), (0, 38), (100, 34), (-50, 52), (50, 52), (-140, 44), (140, 44), (-80, 70), (80, 70), (0, 84), (-20, 104)];
    static readonly float[] HeapTurns = [30, -10, -40, 70, -60, 15, -25, 50, -80, 5, -20];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("board").At(BoardAt).NoHit();
        page.Image("shadow").Named("shadow").At(ShadowAt).Sized(820, 76).Faded(0.5f).NoHit();
        var melon = page.Image("melon").Named("parnet").At(MelonAt).Scaled(MelonScale);
        melon.HitTarget = false;
        Page.parent = melon;
        for (int i = 0; i < Seeds.Length; i++)
        {
            float turn = Leans[i] * MathF.PI / 180;
            var grip = Seeds[i] - new Vector2(-MathF.Sin(turn), MathF.Cos(turn)) * SeedAboveGrip;
            var seed = melon.Child($"seed{i + 1}").At(grip).Sized(160, 160).Turned(Leans[i]);
            seed.Image("seed").At(0, SeedAboveGrip).NoHit();
            seed.CircleCollider(98, at: (0, SeedAboveGrip));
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
        page.Person("kidCapCalm", (-400, -1236)).Scaled(0.92f).NoHit().SmilesOnWin();
        page.FirstMoveHint(melon.Children.ToList(), to: page.Child("hintTo").At(BowlAt + (0, 150)));
    }
}

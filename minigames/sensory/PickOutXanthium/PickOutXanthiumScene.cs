namespace Plinkaroo.Levels.PickOutXanthium;

[Template("PickOutXanthiumPage")]
sealed class PickOutXanthiumScene : LevelScene<PickOutXanthiumPage>
{
    static readonly Vector2 SheepAt = (0, -230);
    /// <summary>Where the burs cling, and which of the three looks each has.</summary>
    static readonly (Vector2 At, int Look, float Turn)[] Burs =
    [
        ((-250, 330), 1, 10), ((290, 170), 2, -20), ((-390, -120), 3, 25), ((130, -80), 1, -35),
        ((390, -420), 2, 15), ((-220, -560), 3, -10), ((150, -690), 1, 40),
    ];
    const int BurPoints = 8;
    const float BurRadius = 70, BurHit = 230;
    /// <summary>How much of the full stretch a bur takes before it lets go: enough to feel it cling, short enough for a thumb.</summary>
    const float BurFactor = 0.55f;
    /// <summary>The wooden pail on the grass that the picked burs go into, and where each lands in its heap.</summary>
    public static readonly Vector2 PailAt = (470, -1040);
    static readonly Vector2[] Heap = [(-85, 70), (0, 64), (85, 72), (-60, 118), (10, 124), (74, 114), (0, 166)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var sheep = page.Image("sheep").At(SheepAt).NoHit();
        sheep.Image("sheepFace").At(0, 290).NoHit().SmilesOnWin("sheepFaceJoy")
            .Add(new SheepMood { calmAt = Burs.Length / 2 });

        page.Image("pail").Named("pailBack").At(PailAt).NoHit();
        var heap = page.Child("heap").At(PailAt).NoHit();
        for (int i = 0; i < Heap.Length; i++)
            heap.Image($"bur{i % 3 + 1}").Named($"picked{i + 1}").At(Heap[i]).Scaled(0.5f).Turned(i * 47 % 90 - 45).NoHit().Hide();
        page.Image("pailFront").At(PailAt).NoHit();
        // A picked bur lands in the pail once it has flown there.
        heap.With(new ShowsOneEach { count = () => Burs.Length - page["Main"].ChildCount, delay = 0.35f });

        var main = page.Child("Main");
        foreach (var (at, look, turn) in Burs)
        {
            var bur = main.Child($"bur{main.ChildCount + 1}").At(at).Turned(turn);
            var item = bur.Bent($"bur{look}").Named("Item");
            item.Child("center");
            item.BoundTo([.. Ring(BurPoints, BurRadius).Select((p, i) => item.Child($"point{i + 1}").Sized(0, 0).At(p))]);
            bur.HitArea("grip", BurHit, BurHit);
            bur.Add(new PickOutXanthiumController { dragFactor = BurFactor });
        }

        foreach (var (name, at) in new[] { ("star1", new Vector2(-470, 640)), ("star2", new Vector2(480, 560)), ("star3", new Vector2(0, 800)) })
            page.Image("star").Named(name).At(at).Scaled(0).NoHit().Hide();

        sheep.CelebratesOnWin(delay: 0.4f, kind: Celebration.Hearts);
        var first = main[0];
        page.FirstMoveHint(first, to: page.Child("pullTo").At(Burs[0].At + (PailAt - Burs[0].At).Normalized * 560));
    }
}

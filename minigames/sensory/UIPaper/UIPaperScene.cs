namespace Plinkaroo.Levels.UIPaper;

[Template("UIPaperPage")]
sealed class UIPaperScene : LevelScene<UIPaperPage>
{
    /// <summary>Where the roll assembly hangs on the page, and the roll's middle within it.</summary>
    static readonly Vector2 PaperAt = (-180, 150), RollAt = (131.8f, 0);

    /// <summary>The size the roll assembly is drawn at on the page; its own figures are in its own units.</summary>
    const float RollSize = 0.6f;

    /// <summary>Paper on the roll: how far the strip's top starts above the empty-roll height, in page units.</summary>
    const float PaperOnRoll = 1500;

    /// <summary>The floor the basket and the bunny sit on; where the loose end hangs into the empty basket at the start; the
    /// heap's foot inside the basket, under which the pulled paper goes, in page units.</summary>
    const float Floor = -1030, HangsTo = -700, HeapFoot = -900;

    /// <summary>The basket's middle, right under the hanging paper, and the size it is drawn at.</summary>
    static readonly Vector2 BasketAt = (-215, -826);
    const float BasketSize = 0.85f;

    /// <summary>Where the bunny sits beside the basket, and where it curls up on the paper at the end.</summary>
    static readonly Vector2 BunnyAt = (400, Floor), NestAt = (-242, -571);

    /// <summary>The strip's picture: the paper fills the right half of it, so that its left edge hangs from the roll's side.</summary>
    const float StripWidth = 800, PaperWidth = 330;

    protected override void Build(Node page)
    {
        page.With<UIItemPointerLocker>().Backdrop();
        Page.CelebratesWith(Celebration.Hearts);

        // The bunny's empty basket stands right under the roll: the loose end hangs into it.
        page.Image("basketBack").At(BasketAt).Scaled(BasketSize).NoHit();

        // The roll hangs face on from a bracket screwed to the wall: its rod runs down behind the roll to the core, whose
        // spindle shows in the middle. The bracket stays on the wall when the roll is used up.
        var roll = page.Child("thePaper").At(PaperAt).Scaled(RollSize);
        roll.Image("rollShadow").Named("topMask").Filled(Fill.FromLeft, 0.53f).Pivoted(0.35f, 1.566f).NoHit();
        roll.Image("bracket").At(RollAt + (0, 274)).NoHit();

        // The strip shows from the roll's middle down into the basket: above it is still wound on, below it lies in the heap.
        float clipHeight = (PaperAt.y - HeapFoot) / RollSize;
        var clip = roll.Child("paperClip").At(0, -clipHeight / 2).Sized(1700, clipHeight).Clipping();
        float top = (730 + PaperOnRoll - PaperAt.y) / RollSize + clipHeight / 2;
        float length = (730 + PaperOnRoll - HangsTo) / RollSize;
        var strip = clip.Image("strip").Named("paper").Tiled().Sized(StripWidth, length).Pivoted(0.5f, 1).NoHit();
        strip.Anchored = (-195.8f, top);
        strip.Image("stripEnd").Named("patch").AnchoredTo(0.5f, 1).Pivoted(0.5f, 1).NoHit().Anchored = (0, 0);
        strip.Image("stripTail").AnchoredTo(0.5f, 0).Pivoted(0.5f, 1).NoHit().Anchored = (0, 0);

        roll.Image("stripShade").Named("paperMask").Pivoted(0.5f, 1).At(-196.09f, 0).NoHit();
        roll.Image("roll").Named("circle").At(RollAt).NoHit();
        roll.Image("core").Named("innerMask").At(RollAt).NoHit();
        roll.Image("spindle").Named("column").At(RollAt).NoHit();

        // The pulled paper rises in the basket once the loose end reaches its bottom; the bare tube lands on top at the end.
        var heap = page.Image("heap").Pivoted(0.5f, 0.04f).At(BasketAt.x, HeapFoot - 15).NoHit().Hide();
        var nest = page.Image("bunnyNest").At(NestAt).Scaled(1.45f).NoHit().Hide();
        nest.KeepsCheerOff(300);
        var snore = page.Image("snore").At(NestAt + (-20, 330)).NoHit().Hide();
        var tuck = page.Image("nestRim").At(BasketAt).Scaled(BasketSize).NoHit().Hide();
        var tube = page.Image("tube").NoHit().Hide();
        tube.KeepsCheerOff(150);
        page.Image("basketFront").At(BasketAt).Scaled(BasketSize).NoHit();
        page.Child("heapKeeper").With(new PilesUp
        {
            page = Page,
            heap = heap,
            tube = tube,
            reach = (HangsTo - HeapFoot) / PaperOnRoll,
            landing = (380, -1100),
        });

        // The bunny looks sadly at its bare basket, perks up as the paper piles in, and hops in to sleep on it at the end.
        var bunny = page.Image("bunnySad").Pivoted(0.5f, 28 / 640f).At(BunnyAt).Scaled(1.2f).NoHit();
        bunny.IsAFace(260);
        bunny.With(new RejoicesAsItGrows { count = () => MathF.Floor(Pulled() * 5), joy = "bunnyWow" })
            .With(new BackToCalm { seconds = 0.7f, glad = "bunnyGlad", gladNow = () => Pulled() > 0.4f });
        page.Child("bunnyKeeper").With(new HopsIn { page = Page, bunny = bunny, nest = nest, tuck = tuck, snore = snore });
        // The cheer waits till the bunny has curled up and the tube has landed, so that it keeps off both.
        heap.CelebratesOnWin(delay: 0.6f);

        float hintX = PaperAt.x + (-195.8f + PaperWidth * 0.83f / 2) * RollSize;
        page.FirstMoveHint(page.Child("pullFrom").At(hintX, -180), page.Child("pullTo").At(hintX, -650));
    }

    /// <summary>The share of the roll pulled off so far, 0 to 1, read from where the strip's top now lies.</summary>
    float Pulled() => PilesUp.Pulled(Page);
}

/// <summary>
/// The heap of pulled paper in the basket: it shows once the loose end reaches the basket's bottom and grows as the roll
/// empties; when the roll is gone, it swells once and the bare tube drops onto it from where the core hung.
/// </summary>
sealed class PilesUp : Component
{
    public UIPaperPage page = null!;
    public Node heap = null!, tube = null!;

    /// <summary>The pulled share at which the loose end reaches the floor.</summary>
    public float reach;

    /// <summary>Where the tube comes to rest on the heap, in page units.</summary>
    public Vector2 landing;

    bool done;

    public static float Pulled(UIPaperPage page) => page.rtPaperTop is null || page.paperTotalLength <= 0 ? 0
        : 1 - Maths.Clamp01((page.Node.ToLocal(page.rtPaperTop.Position).y - page.checkPointY) / page.paperTotalLength);

    protected override void OnFrame()
    {
        if (done || page.rtPaperTop is null)
            return;
        if (page.isGameWin)
        {
            done = true;
            heap.Show();
            heap.ScaleTo(1.1f, 0.4f).Ease(Ease.OutBack);
            tube.Position = page.rtInnerMask.Position;
            tube.Show();
            tube.AnchorJumpTo(landing, 220, 1, 0.6f).Ease(Ease.InQuad);
            tube.TurnTo(-14, 0.6f);
            return;
        }
        float piled = Maths.Clamp01((Pulled(page) - reach) / (1 - reach));
        heap.Show(Pulled(page) > reach);
        heap.Scale = Vector3.One * Maths.Lerp(0.45f, 1, MathF.Sqrt(piled));
    }
}

/// <summary>When the roll is bare, the bunny hops from the floor into its basket and curls up asleep on the paper.</summary>
sealed class HopsIn : Component
{
    public UIPaperPage page = null!;
    public Node bunny = null!, nest = null!;

    /// <summary>The paper that puffs up round the bunny as it settles in, and the snores that rise over it.</summary>
    public Node tuck = null!, snore = null!;

    bool done;

    protected override void OnFrame()
    {
        if (done || !page.isGameWin)
            return;
        done = true;
        bunny.AnchorJumpTo(nest.Anchored + (40, -150), 260, 1, 0.45f).OnComplete(CurlUp);
    }

    void CurlUp()
    {
        bunny.Hide();
        nest.Show();
        nest.PopUp(0.25f);
        tuck.Show();
        tuck.PopUp(0.25f);
        snore.Show();
        snore.PopUp(0.3f);
    }
}

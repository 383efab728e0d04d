namespace Plinkaroo.Levels.UIPaper;

[Template("UIPaperPage")]
sealed class UIPaperScene : LevelScene<UIPaperPage>
{
    /// <summary>Where the roll hangs on the page, and its middle within the roll assembly.</summary>
    static readonly Vector2 PaperAt = (-60, 600), RollAt = (131.8f, 0);

    /// <summary>The size the roll assembly is drawn at on the page; its own figures are in its own units.</summary>
    const float RollSize = 0.8f;

    /// <summary>Paper on the roll: how far the strip's top starts above the empty-roll height, in page units.</summary>
    const float PaperOnRoll = 1500;

    /// <summary>The strip's width, how low its end hangs at the start, the floor where it piles up and the heap's drawn foot, in page units.</summary>
    const float StripWidth = 360, HangsTo = -260, Floor = -1220, HeapBase = -1185;

    protected override void Build(Node page)
    {
        page.With<UIItemPointerLocker>().Backdrop();
        Page.CelebratesWith(Celebration.Party);

        // The wall bracket stays; the roll sits on its spindle at the arm's end.
        page.Image("bracket").At(PaperAt + RollAt * RollSize + (260 * RollSize, 0)).Scaled(RollSize).NoHit();
        var roll = page.Child("thePaper").At(PaperAt).Scaled(RollSize);
        roll.Image("holder").Named("column").At(RollAt).NoHit();

        // The strip, shown only between the roll's middle and the floor: above, it is still wound on; below, it lies in the heap.
        float clipHeight = (PaperAt.y - HeapBase) / RollSize;
        var clip = roll.Child("paperClip").At(0, -clipHeight / 2).Sized(1700, clipHeight).Clipping();
        float top = (730 + PaperOnRoll - PaperAt.y) / RollSize + clipHeight / 2;
        float length = (730 + PaperOnRoll - HangsTo) / RollSize;
        var strip = clip.Image("strip").Named("paper").Tiled().Sized(StripWidth, length).Pivoted(0.5f, 1).NoHit();
        strip.Anchored = (-195.8f, top);
        strip.Image("stripEnd").Named("patch").AnchoredTo(0.5f, 1).Pivoted(0.5f, 1).NoHit().Anchored = (0, 0);

        roll.Image("stripShade").Named("paperMask").Pivoted(0.5f, 1).At(-196.09f, 0).NoHit();
        // The roll's shadow on the wall, down and right of it, shrinking in towards it as the roll thins.
        roll.Image("rollShadow").Named("topMask").KeepAspect().Filled(Fill.FromLeft, 0.53f).Pivoted(0.3f, 1.6f).NoHit();
        roll.Image("roll").Named("circle").At(RollAt).NoHit();
        roll.Image("core").Named("innerMask").At(RollAt).NoHit();

        // The pulled paper piles up on the floor; the empty tube lands on it at the end.
        var heap = page.Image("heap").Named("heap").Pivoted(0.5f, 0).At(-200, Floor).NoHit();
        heap.Image("tube").Named("emptyTube").NoHit().Hide();

        // The little one watches the pile grow, gasping at each new armful, and cheers when the roll is bare.
        var baby = page.Person("toddlerCalm", (480, -1200)).Named("baby").Scaled(0.7f).NoHit().SmilesOnWin();
        baby.With(new RejoicesAsItGrows { count = () => MathF.Floor(Pulled() * 3), joy = "toddlerWow" })
            .With(new BackToCalm { seconds = 0.6f });

        float hintX = PaperAt.x - 195.8f * RollSize;
        page.FirstMoveHint(page.Child("pullFrom").At(hintX, 300), page.Child("pullTo").At(hintX, -450));
    }

    /// <summary>The share of the roll pulled off so far, 0 to 1, read from where the strip's top now lies.</summary>
    float Pulled() => Page.rtPaperTop is null || Page.paperTotalLength <= 0 ? 0
        : 1 - Maths.Clamp01((Page.Node.ToLocal(Page.rtPaperTop.Position).y - Page.checkPointY) / Page.paperTotalLength);
}

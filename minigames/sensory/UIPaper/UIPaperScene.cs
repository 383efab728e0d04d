namespace Plinkaroo.Levels.UIPaper;

[Template("UIPaperPage")]
sealed class UIPaperScene : LevelScene<UIPaperPage>
{
    /// <summary>Where the roll hangs on the page, and its middle within the roll assembly.</summary>
    static readonly Vector2 PaperAt = (-60, 560), RollAt = (131.8f, 0);

    /// <summary>Paper on the roll: how far the strip's top starts above the empty-roll height.</summary>
    const float PaperOnRoll = 1800;

    /// <summary>The strip's width and how far its end hangs below the roll at the start.</summary>
    const float StripWidth = 360, HangsTo = -300;

    protected override void Build(Node page)
    {
        page.With<UIItemPointerLocker>().Backdrop();
        var roll = page.Child("thePaper").At(PaperAt);
        roll.Image("holder").Named("column").At(RollAt + (250, 0)).NoHit();

        // The strip, shown only below the roll's middle: the rest of it is still wound on.
        var clip = roll.Child("paperClip").At(0, -1060).Sized(1700, 2120).Clipping();
        float top = 730 + PaperOnRoll - PaperAt.y + 1060;
        var strip = clip.Image("strip").Named("paper").Tiled().Sized(StripWidth, 730 + PaperOnRoll - HangsTo).Pivoted(0.5f, 1).NoHit();
        strip.Anchored = (-195.8f, top);
        strip.Image("stripEnd").Named("patch").AnchoredTo(0.5f, 1).Pivoted(0.5f, 1).NoHit().Anchored = (0, 0);

        roll.Image("stripShade").Named("paperMask").Pivoted(0.5f, 1).At(-196.09f, 0).NoHit();
        roll.Image("rollShadow").Named("topMask").KeepAspect().Filled(Fill.FromLeft, 0.53f).Pivoted(0.64f, 1.215f).Faded(0).NoHit();
        roll.Image("roll").Named("circle").At(RollAt).NoHit();
        roll.Image("core").Named("innerMask").At(RollAt).NoHit();

        // The pulled paper piles up on the floor; the empty tube lands on it at the end.
        var heap = page.Image("heap").Named("heap").Pivoted(0.5f, 0).At(-200, -1220).NoHit();
        heap.Image("tube").Named("emptyTube").NoHit().Hide();
        page.Person("toddlerCalm", (500, -1215)).Named("baby").Scaled(0.66f).NoHit().SmilesOnWin();
        page.FirstMoveHint(page.Child("pullFrom").At(PaperAt.x - 195.8f, 250), page.Child("pullTo").At(PaperAt.x - 195.8f, -450));
    }
}

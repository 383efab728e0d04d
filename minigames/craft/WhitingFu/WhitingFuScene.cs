namespace Plinkaroo.Levels.WhitingFu;

[Template("WhitingFuPage")]
sealed class WhitingFuScene : LevelScene<WhitingFuPage>
{
    /// <summary>The paper starts to the left, within the brush's reach, and comes to the middle at the end.</summary>
    static readonly Vector2 PaperAt = (-150, -100);

    /// <summary>The backdrop is larger than the screen, so that it covers it wherever the paper is.</summary>
    static readonly Vector2 BackdropAt = (0, -50);

    protected override void Build(Node page)
    {
        var bcg = page.Child("bcg").At(PaperAt);
        bcg.Image("bg").At(BackdropAt).NoHit();
        // The felt, the paper weighted at its side corners, the plate of mandarins and the red envelope belong to the desk, and stay with the
        // paper at the end.
        bcg.Image("mat").NoHit();
        bcg.Image("oranges").At(new Vector2(-440, -1110) - PaperAt).NoHit();
        bcg.Image("envelope").At(new Vector2(260, -1120) - PaperAt).Turned(-8).NoHit();
        var paper = bcg.Image("paper").NoHit();
        bcg.Image("weight").At(-430, 0).NoHit();
        bcg.Image("weight").At(430, 0).NoHit();
        bcg.Image("fuInk").NoHit();
        bcg.RawImage("fuGuide").Named("fuMask").NoHit().Add<WhitingFuCharacterController>();
        bcg.Image("fuDone").Named("theNewFu").NoHit().Hide();
        paper.CelebratesOnWin(0.7f, kind: Celebration.Petals);

        // The inkstone's pool is its first child: it swells as the brush dips.
        var inkstone = page.Image("inkstone").At(-480, -830).BoxCollider(260, 140, at: (0, 40));
        inkstone.Image("inkPool").At(0, 40).NoHit();
        inkstone.Image("inkstoneRim").NoHit();

        // The brush's pot belongs to the desk, and stays on it with the paper at the end. The brush stands in it, its handle's
        // end, where the hand holds it, down inside.
        var potAt = new Vector2(375, -640) - PaperAt;
        bcg.Image("brushPot").At(potAt).NoHit();
        var brush = page.Child("writingBrush").Sized(160, 160).AnchoredTo(0.5f, 0);
        brush.Anchored = WhitingFuBrushController.RestAt;
        var model = brush.Image("brush").Named("model").At(0, 527).Mirrored();
        var window = model.Image("bristles").Named("tipMask").At(0, 190).Masking(showPicture: false).NoHit();
        // Dry at the start: the ink sits above the window.
        window.Image("inkTip").Named("tip").At(0, 196).NoHit();
        model.Child("topPoint").At(0, 300);
        // The brush touches the inkstone with its tip.
        brush.BoxCollider(80, 80, at: (0, 800));
        brush.Add<WhitingFuBrushController>();
        bcg.Image("brushPotFront").At(potAt).NoHit().Depth(10);
        // What the rules send up off the desk at the end is gone by then.
        brush.With<OffTheDesk>();
        inkstone.With<OffTheDesk>();

        page.FirstMoveHint(model, inkstone);
    }
}

/// <summary>Hides a thing of the desk once the level is won: by then the rules have sent it up and away.</summary>
sealed class OffTheDesk : Controller<WhitingFuPage>
{
    protected override void OnFrame()
    {
        if (page.IsWin)
            Node.Active = false;
    }
}

namespace Plinkaroo.Levels.WhitingFu;

[Template("WhitingFuPage")]
sealed class WhitingFuScene : LevelScene<WhitingFuPage>
{
    /// <summary>
    /// The desk stays where it is from the first picture to the last. The paper lies on its near side, left of the middle, where the
    /// held brush's tip reaches all of the character.
    /// </summary>
    static readonly Vector2 PaperAt = (-130, -760);

    /// <summary>
    /// Where the brush's rest is counted from, as a share of the page's height: high enough that the inkstone and the brush, sent up
    /// by the page's height at the end, leave the screen whole, and that the dipped tip lands in the inkstone's well.
    /// </summary>
    const float BrushAnchorY = 0.27f;

    /// <summary>The inkstone's well, under the tip of the brush as the dip holds it.</summary>
    static readonly Vector2 WellAt = (-483, -90);

    protected override void Build(Node page)
    {
        var bcg = page.Child("bcg");
        bcg.Image("bg").NoHit();
        // Her little brother waits across the desk for the character to hang on the door: surprised at each third of it, beaming at
        // the end.
        var kid = bcg.Child("kid").Sized(640, 773).At(-400, 590).Scaled(0.7f).NoHit().IsAFace(280);
        kid.Image("kidCheer").NoHit().Cheers(0.3f);
        foreach (var part in new[] { "kidJacket", "head", "hairShort" })
            kid.Image(part).NoHit();
        kid.Image("kidCalm").NoHit().SmilesOnWin("kidJoy")
            .With(new RejoicesAsItGrows { count = () => Page.Character.curCleanPixelCount / Math.Max(1, Page.Brush.InkOfADip), joy = "kidWow" })
            .With(new BackToCalm { seconds = 0.7f });
        // He longs for the character: it is in his cloud of thought until it is written.
        var wish = ThoughtBubble.Build(kid, head: (190, 170), cloud: (540, 210));
        wish.Image("paper").Scaled(0.36f).NoHit();
        wish.Image("fuDone").Scaled(0.36f).NoHit();
        kid["bubble"].With<WishComesTrue>();
        bcg.Image("desk").At(0, 330 - 880).NoHit();
        // The felt, the paper weighted at its side corners and the plate of mandarins belong to the desk, and stay on it at the end.
        bcg.Image("oranges").At(-20, 90).NoHit();
        bcg.Image("mat").At(PaperAt).NoHit();
        var paper = bcg.Image("paper").At(PaperAt).NoHit();
        bcg.Image("weight").At(PaperAt + new Vector2(-430, 0)).NoHit();
        bcg.Image("weight").At(PaperAt + new Vector2(430, 0)).NoHit();
        bcg.Image("fuInk").At(PaperAt).NoHit();
        bcg.RawImage("fuGuide").Named("fuMask").At(PaperAt).NoHit().Add<WhitingFuCharacterController>();
        bcg.Image("fuDone").Named("theNewFu").At(PaperAt).NoHit().Hide();
        paper.CelebratesOnWin(0.7f, kind: Celebration.Petals);

        // The stone itself belongs to the desk and stays on it. What the brush dips into is the ink in its well, the pool its first
        // child, which swells as the brush dips; it is what goes at the end, and the well is left dry.
        var stoneAt = WellAt + new Vector2(0, 20);
        bcg.Image("inkstone").At(stoneAt).NoHit();
        var inkstone = page.Child("inkstone").Sized(380, 320).At(stoneAt).BoxCollider(240, 120, at: (0, -20));
        inkstone.Image("inkPool").At(0, -20).NoHit();
        inkstone.Image("inkstoneRim").NoHit();

        // The brush's pot stands on the desk's far side, clear of the felt, and stays there at the end. The brush stands in it, its
        // handle's end, where the hand holds it, down inside.
        var potAt = new Vector2(WhitingFuBrushController.RestAt.x, 120);
        bcg.Image("brushPot").At(potAt).NoHit();
        var brush = page.Child("writingBrush").Sized(160, 160).AnchoredTo(0.5f, BrushAnchorY);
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

        page.FirstMoveHint(model, inkstone);
    }
}

/// <summary>The brother's cloud of thought bursts once the character he wished for is written.</summary>
sealed class WishComesTrue : Controller<WhitingFuPage>
{
    bool gone;

    protected override void OnFrame()
    {
        if (gone || !page.IsWin)
            return;
        gone = true;
        Node.Get<ThoughtBubble>().StopAllRoutines();
        foreach (var puff in Node.Children)
        {
            puff.KillTweens();
            puff.ScaleTo(0, 0.2f).Ease(Ease.InOutSine);
        }
    }
}

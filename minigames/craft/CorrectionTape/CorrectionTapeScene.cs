namespace Plinkaroo.Levels.CorrectionTape;

[Template("CorrectionTapePage")]
sealed class CorrectionTapeScene : LevelScene<CorrectionTapePage>
{
    static readonly Vector2 PaperAt = (-115, -290), RollerAt = (150, -1060);

    /// <summary>Where the homework's owner stands, just behind the far edge of the desk, the sheet lying on it in front of her.</summary>
    static readonly Vector2 OwnerFeet = (0, 90);

    const float OwnerScale = 1.0f;

    /// <summary>The middle of her head, from the middle of her picture, and how far round it her face and hair reach.</summary>
    static readonly Vector2 FaceAt = (0, 220);

    const float FaceReach = 300;

    /// <summary>Her jumper above the desk, and how far round it the sparkles stay off.</summary>
    static readonly Vector2 ChestAt = (0, 90);

    const float ChestReach = 200;

    /// <summary>Her apple, on the near corner of the desk.</summary>
    static readonly Vector2 AppleAt = (-540, -1115);

    /// <summary>Her little plant, on the other near corner, clear of where the roller rests.</summary>
    static readonly Vector2 PlantAt = (540, -1070);


    /// <summary>The desk top, from its far edge down past the bottom of the screen, as the backdrop draws it.</summary>
    static readonly Vector2 DeskAt = (0, -450);

    /// <summary>The homework is drawn large, so that each sum reads across the room.</summary>
    const float PaperScale = 0.86f;

    /// <summary>The wrong answers, in the paper's units: each lies after the equals sign of its sum, between two of the
    /// paper's lines.</summary>
    static readonly (Vector2 At, float Width)[] Mistakes = [((210, 460), 300), ((210, 20), 300), ((210, -420), 300)];

    const float RowHeight = 165, AreaHeight = 230, AreaMargin = 30;

    /// <summary>Where the marks stand, in the margin.</summary>
    const float MarginX = -478;

    /// <summary>Where the head lies in the roller's pictures, and the ridges where a hand takes it.</summary>
    static readonly Vector2 HeadAt = (-215, -133), GripAt = (221, 23), HintGripAt = (230, 120);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // She stands across the desk, watching her wrong answers go under the tape and the right ones go on.
        var owner = page.Person("niaSad", OwnerFeet).Named("owner").Scaled(OwnerScale).NoHit().SmilesOnWin("niaJoy");
        // She frowns at her crosses until the first line comes clean, and from then on smiles between her cheers.
        owner.With(new BackToCalm { seconds = 1.6f, glad = "niaCalm", gladNow = () => Page.objs.Any(spot => spot.isok) });
        owner.Add(new GladOfEachFix { page = Page });
        // The cheer's sparkles keep off her face and hair.
        owner.Child("face").Sized(10, 10).At(FaceAt).NoHit().IsAFace(FaceReach);
        owner.Child("chest").Sized(10, 10).At(ChestAt).NoHit().KeepsCheerOff(ChestReach);
        // The desk top in front of her, so that she stands behind its far edge.
        page.Image("desk").Named("desk").At(DeskAt).NoHit();
        page.Image("apple").Named("apple").At(AppleAt).NoHit().KeepsCheerOff();
        page.Image("plant").Named("plant").At(PlantAt).NoHit().KeepsCheerOff();
        var paper = page.Image("paper").Named("paper").At(PaperAt).Scaled(PaperScale).NoHit();
        foreach (var (i, (at, width)) in Mistakes.Index())
        {
            var spot = paper.Child($"mistake{i + 1}").Sized(width, RowHeight).At(at);
            spot.Image($"tape{i + 1}").Named("tape").NoHit();
            // Once the tape is on, the right answer is written on it in her hand.
            spot.Image($"answer{i + 1}").Named("answer").NoHit().Faded(0);
            spot.RawImage($"mistake{i + 1}").Named("mask").NoHit();
            spot.Child("rect").Sized(width + 2 * AreaMargin, AreaHeight).NoHit();
            var mark = spot.Child("mark").Sized(120, 120).At(MarginX - at.x, 0).NoHit();
            mark.Image("cross").Scaled(0.5f).NoHit();
            // The tick is drawn inside a holder, so that the holder's growth to full size shows it as big as the other ticks.
            var tick = mark.Child("tick").Sized(120, 120);
            tick.Image("tick").Scaled(0.55f).NoHit();
            tick.NoHit().Hide();
            spot.Add(new CorrectionTapeObjController { brush = BrushShape.Of(Art["tapeBrush"]), brushScale = 1 });
        }
        // Every sum right at last: a gold star sticker lands in the sheet's top corner, and the sparkle bursts round the whole sheet.
        page.Cheer("goldStar", PaperAt + new Vector2(400, 610), delay: 0.3f).Scaled(0.6f).Turned(-12);
        paper.CelebratesOnWin(0.35f, chime: false, kind: Celebration.Shine);

        var roller = page.Child("roller").Sized(Art["rollerUp"].Size).At(RollerAt);
        var up = roller.Image("rollerUp").Named("up");
        var down = roller.Image("rollerDown").Named("down").Shadowed(0, -10).Hide();
        var head = roller.Child("brushHead").Sized(10, 10).At(HeadAt).NoHit();
        var grip = roller.Child("grip").Sized(10, 10).At(GripAt).NoHit();
        // The opening's hand takes the case by its top corner, so that its palm leaves the reel and the tip in view.
        var hintGrip = roller.Child("hintGrip").Sized(10, 10).At(HintGripAt).NoHit();
        roller.Add(new CorrectionTapeCntroller { upObj = up, downObj = down, brushHead = head, grip = grip });
        page.FirstMoveHint(hintGrip, paper["mistake1/rect"]);
    }
}

/// <summary>The girl beams each time another of her lines comes clean.</summary>
sealed class GladOfEachFix : Component
{
    public CorrectionTapePage page = null!;

    int fixedSoFar;

    protected override void OnFrame()
    {
        int now = page.objs.Count(spot => spot.isok);
        if (now > fixedSoFar && !page.IsWin)
            Node.Rejoice("niaWow");
        fixedSoFar = now;
    }
}

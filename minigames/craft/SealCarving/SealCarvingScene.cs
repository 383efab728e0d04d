namespace Plinkaroo.Levels.SealCarving;

/// <summary>
/// A calligrapher's study: the seal case stands shut on the rosewood desk before a paper screen; inside it waits a peach stone
/// under its rough crust. The knife, the scroll and the little finished seal come in as each is needed.
/// </summary>
[Template("SealCarvingPage")]
sealed class SealCarvingScene : LevelScene<SealCarvingPage>
{
    const float ChipStep = 80;

    /// <summary>The case's middle: its floor is where the stone stands.</summary>
    static readonly Vector2 CaseAt = (0, 210);

    /// <summary>Where the stamp goes on the painting, from the roller once it is unrolled.</summary>
    static readonly Vector2 MarkFromRoller = (300, 360);

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The case stands open behind the stone once its lid is tapped; the shut case is drawn over it at the same place.
        page.Image("caseOpen").At(CaseAt).NoHit();
        var seal = page.Image("sealStone").Named("seal").At(0, 200).Scaled(1.3f).NoHit();
        // The rough lumps over the stone's carved top, each a little different in shape, size and turn.
        foreach (var (i, at) in Grid(columns: 4, rows: 3, step: (ChipStep, ChipStep), center: (0, 170)).Index())
        {
            seal.Image("chip" + (i % 4 + 1)).Named("chip" + i).At(at + (i * 13 % 21 - 10, i * 7 % 17 - 8))
                .Turned(i * 37 % 80 - 40).Scaled(0.62f + i * 11 % 7 * 0.03f).NoHit().BoxCollider(110, 110).AsTrigger();
        }
        seal.Hide();
        page.Image("sealBox").Named("sealTrigger").At(CaseAt);
        page.Child("releaseTinyPieces").Stretch();

        var knife = page.Child("carvingKnife").Sized(180, 720).At(0, 250 - 1280).Turned(90).Ordered(30)
            .Body(BodyType.Kinematic, freezeRotation: true).CircleCollider(60, (0, 320))
            .With<UIItemPointerLocker>();
        knife.Image("knife").Named("model");
        knife.Child("touchPoint").At(0, 330);
        knife.Add<SealCarvingKnifeController>();
        knife.Hide();

        // The scroll hangs from its rod on the screen, a little below the top of the room so that the rod stays clear of the
        // buttons, and comes back there when it is let go; its paper shows down to the roller, which the player pulls.
        var scroll = page.Child("wall").Stretch().At(0, -200).Child("scrollPainting").Sized(1160, 2400).Pivoted(0.5f, 1).At(0, SealCarvingPage.ScrollHangsAt).Ordered(20).With<UIItemPointerLocker>();
        var paper = scroll.Child("paper").AnchoredTo(0.5f, 1).Pivoted(0.5f, 1).Sized(1000, -SealCarvingScrollPaintingController.Rolled).At(0, 0).Clipping();
        paper.Image("painting").Named("art").AnchoredTo(0.5f, 1).Pivoted(0.5f, 1).At(0, 0).NoHit();
        scroll.Image("rod").AnchoredTo(0.5f, 1).At(0, 20).NoHit();
        var bottom = scroll.Child("bottom").AnchoredTo(0.5f, 1).Sized(1200, 130).At(0, SealCarvingScrollPaintingController.Rolled);
        bottom.Image("roller").HitMargin(40);
        var marks = bottom.Child("painting");
        marks.Image("circle").At(MarkFromRoller).Scaled(1.4f).NoHit().Faded(0);
        marks.Image("sealMark").Named("theSeal").At(MarkFromRoller).Scaled(1.4f).NoHit().Hide();
        scroll.Add<SealCarvingScrollPaintingController>();
        scroll.CelebratesOnWin();
        scroll.Hide();

        page.Image("smallSeal").Scaled(1.4f).Ordered(40).With<UIItemPointerLocker>().Add<SealCarvingSealController>().Node.Hide();

        page.FirstMoveHint(page["sealTrigger"]);
    }
}

namespace Plinkaroo.Levels.SealCarving;

/// <summary>
/// The carver's table seen from above: a card at the top shows the stone seal and the red cat print it is to make; below it the
/// stone stands in its clamp under a silk cloth, face up, with the knife on the felt and the pad of seal paste in front. Under the
/// stone's rough skin its face is carved with a cat's head; once it is clean the clamp goes aside, the painting is laid out and
/// unrolled down the felt, and the stone comes back with its foot inked to print the cat under the writing.
/// </summary>
[Template("SealCarvingPage")]
sealed class SealCarvingScene : LevelScene<SealCarvingPage>
{
    /// <summary>The clamp's middle on the table, and how large the clamp and the stone in it are drawn.</summary>
    static readonly Vector2 CaseAt = (0, -60);
    const float CaseScale = 1.4f;

    /// <summary>The rough skin over the stone's face, in the clamp's units: four across, three rows down.</summary>
    public static readonly float[] ChipColumns = [-105, -35, 35, 105];
    public static readonly float[] ChipRows = [190, 120, 50];

    /// <summary>The finished seal is drawn so that its foot is as wide as the face carved in the clamp.</summary>
    const float SealScale = 1.6f;

    /// <summary>The pad of seal paste, where the finished seal comes to stand.</summary>
    static readonly Vector2 PadAt = (153, -880);

    /// <summary>The knife's pivot lies off its blade, so that where the rules bring it in from is the felt beside the case.</summary>
    static readonly Vector2 KnifePivot = (1.15f, 0.5f);

    /// <summary>Where the stamp goes on the painting, from the roller once it is unrolled: under the line of writing.</summary>
    static readonly Vector2 MarkFromRoller = (-250, 420);

    /// <summary>The mark is as wide as the seal's foot.</summary>
    const float MarkScale = 1.3f;

    protected override void Build(Node page)
    {
        page.Backdrop();

        // What the stone is for, where the player looks first.
        page.Image("plan").At(0, 730).NoHit();

        // The bare stone in the clamp is the seal's own picture, so that it takes the place of the covered one and goes aside
        // with its clamp.
        var seal = page.Image("sealStone").Named("seal").At(CaseAt).Scaled(CaseScale).NoHit();
        foreach (var (i, (x, y)) in ChipColumns.SelectMany(_ => ChipRows, (x, y) => (x, y)).Index())
        {
            seal.Image("chip" + (i % 4 + 1)).Named("chip" + i).At(x + i * 13 % 9 - 4, y + i * 7 % 9 - 4)
                .Turned(i * 47 % 24 - 12).Scaled(0.64f + i * 11 % 5 * 0.02f).NoHit().BoxCollider(120, 120).AsTrigger();
        }
        seal.Hide();
        page.Image("sealBox").Named("sealTrigger").At(CaseAt).Scaled(CaseScale).Child("clasp").At(0, 120);
        page.Image("inkPad").At(PadAt).NoHit().Ordered(25).ClearsOnWin();
        page.Child("releaseTinyPieces").Stretch();

        // It lies on the felt where it will hop in from; the rules hand it over only once the stone is out.
        var knife = page.Child("carvingKnife").Sized(160, 720).Pivoted(KnifePivot.x, KnifePivot.y).Turned(90).Ordered(30);
        knife.Get<Canvas>().ReceivesHits = false;
        var r = knife.Rect;
        knife.At(r.yMin * KnifePivot.x + 720, 250 - 1280 + r.xMin * (KnifePivot.y - 0.5f))
            .Body(BodyType.Kinematic, freezeRotation: true).CircleCollider(30, r.Center + (0, 320))
            .With<UIItemPointerLocker>();
        knife.Image("knife").Named("model");
        knife.Child("touchPoint").At(0, 320);
        knife.Add<SealCarvingKnifeController>();

        // The scroll is laid on the felt with its rod just below the buttons, and comes back there when it is let go; its paper
        // shows down to the roller, which the player pulls towards them.
        var scroll = page.Child("wall").Stretch().At(0, -200).Child("scrollPainting").Sized(1160, 2400).Pivoted(0.5f, 1).At(0, SealCarvingPage.ScrollHangsAt).Ordered(20).With<UIItemPointerLocker>();
        var paper = scroll.Child("paper").AnchoredTo(0.5f, 1).Pivoted(0.5f, 1).Sized(1000, -SealCarvingScrollPaintingController.Rolled).At(0, 0).Clipping();
        paper.Image("painting").Named("art").AnchoredTo(0.5f, 1).Pivoted(0.5f, 1).At(0, 0).NoHit();
        scroll.Image("rod").AnchoredTo(0.5f, 1).At(0, 20).NoHit();
        var bottom = scroll.Child("bottom").AnchoredTo(0.5f, 1).Sized(1200, 130).At(0, SealCarvingScrollPaintingController.Rolled);
        bottom.Image("roller").HitMargin(40);
        var marks = bottom.Child("painting");
        marks.Image("circle").At(MarkFromRoller).Scaled(MarkScale).NoHit().Faded(0);
        marks.Image("sealMark").Named("theSeal").At(MarkFromRoller).Scaled(MarkScale).NoHit().Hide();
        scroll.Add<SealCarvingScrollPaintingController>();
        scroll.CelebratesOnWin(kind: Celebration.Petals);
        scroll.Hide();

        // The finished seal stands in the pad on its foot, which prints.
        page.Image("smallSeal").Pivoted(0.5f, 0.06f).Scaled(SealScale).Ordered(40).With<UIItemPointerLocker>()
            .Add<SealCarvingSealController>().Node.Hide();

        page.FirstMoveHint(page["sealTrigger/clasp"]);
    }
}

namespace Plinkaroo.Levels.SealCarving;

/// <summary>
/// A painter's study: the seal case stands shut on the rosewood desk under the empty scroll hook, and the carving knife lies on
/// the felt in front of it. Inside the case waits the peach seal stone under its rough crust; once carved, it goes aside with its
/// case, the scroll comes down onto the hook, and the same stone comes back with its foot inked to stamp the painting.
/// </summary>
[Template("SealCarvingPage")]
sealed class SealCarvingScene : LevelScene<SealCarvingPage>
{
    /// <summary>The case's middle on the desk, and how large the case and the stone in it are drawn.</summary>
    static readonly Vector2 CaseAt = (0, -140);
    const float CaseScale = 1.4f;

    /// <summary>The crust over the stone's knob and shoulders, in the case's units: four across, three rows down.</summary>
    static readonly float[] ChipColumns = [-100, -33, 33, 100];
    static readonly float[] ChipRows = [280, 195, 110];

    /// <summary>The knife's pivot lies off its blade, so that where the rules bring it in from is the felt beside the case.</summary>
    static readonly Vector2 KnifePivot = (1.15f, 0.5f);

    /// <summary>Where the stamp goes on the painting, from the roller once it is unrolled: under the line of writing.</summary>
    static readonly Vector2 MarkFromRoller = (-250, 420);

    /// <summary>The mark is as wide as the seal's foot.</summary>
    const float MarkScale = 1.3f;

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The open case is the seal's own picture, so that it stands open in place of the shut one and goes aside with the stone.
        var seal = page.Image("sealStone").Named("seal").At(CaseAt).Scaled(CaseScale).NoHit();
        foreach (var (i, (x, y)) in ChipColumns.SelectMany(_ => ChipRows, (x, y) => (x, y)).Index())
        {
            seal.Image("chip" + (i % 4 + 1)).Named("chip" + i).At(x + i * 13 % 21 - 10, y + i * 7 % 17 - 8)
                .Turned(i * 47 % 90 - 45).Scaled(0.8f + i * 11 % 7 * 0.03f).NoHit().BoxCollider(100, 100).AsTrigger();
        }
        seal.Hide();
        page.Image("sealBox").Named("sealTrigger").At(CaseAt).Scaled(CaseScale).Child("clasp").At(240, -20);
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

        // The scroll hangs from its rod on the hook, a little below the top of the room so that the rod stays clear of the
        // buttons, and comes back there when it is let go; its paper shows down to the roller, which the player pulls.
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

        // The finished seal is the carved stone at its size in the case; it is held by its foot, which stamps.
        page.Image("smallSeal").Pivoted(0.5f, 0.08f).Scaled(CaseScale).Ordered(40).With<UIItemPointerLocker>()
            .Add<SealCarvingSealController>().Node.Hide();

        page.FirstMoveHint(page["sealTrigger/clasp"]);
    }
}

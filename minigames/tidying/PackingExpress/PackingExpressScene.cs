namespace Plinkaroo.Levels.PackingExpress;

/// <summary>
/// The packing room of a parcel depot, seen from above: a conveyor belt runs down the middle, carrying open cardboard boxes
/// with a toy inside each, and the next box already waits up the belt. A roll of brown parcel tape lies on the bench at the
/// bottom right; a dashed mark at the foot of each box shows where the tape's end goes.
/// </summary>
[Template("PackingExpressPage")]
sealed class PackingExpressScene : LevelScene<PackingExpressPage>
{
    const float BoxWidth = 520;

    /// <summary>Where the packing point and the belt's ends lie on the belt.</summary>
    const float TargetY = -350, TopY = 2200, BottomY = -1820;

    /// <summary>How far the tape marks lie inside a box's ends.</summary>
    const float MarkInset = 100, StripInset = 60;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var belt = page.Child("linerCollection").Sized(620, 2800).NoHit();
        for (int i = 0; i < 14; i++)
            belt.Image("beltSlat").At(0, -1400 + 100 + i * 200).NoHit();
        belt.Add(new UIChildLoopTool { IsVertical = true });

        var boxes = page.Child("boxCollection").NoHit();
        var box = boxes.Child("boxTemp").Sized(BoxWidth, 900);
        box.Image("boxInside").Named("body").Sliced(70).Stretch().NoHit();
        box.Image("itemBall").Named("tag").NoHit();
        var left = Band(box, "leftCover", -0.45f, 0.5f);
        Band(left, "open", 0, 0.4737f).WithImage("flapOpenLeft").Sliced(40).NoHit();
        Band(left, "closed", 0.4737f, 1).WithImage("flapClosedLeft").Sliced(40).NoHit();
        var right = Band(box, "rightCover", 0.5f, 1.45f);
        Band(right, "open", 0.5263f, 1).WithImage("flapOpenRight").Sliced(40).NoHit();
        Band(right, "closed", 0, 0.5263f).WithImage("flapClosedRight").Sliced(40).NoHit();
        box.Image(Art["tapeEnd"].EmptyPlace()).Named("tapeTop").AnchoredTo(0.5f, 0).At(0, MarkInset).NoHit();
        box.Child("startPoint").AnchoredTo(0.5f, 0).At(0, StripInset);
        box.Child("endPoint").AnchoredTo(0.5f, 1).At(0, -StripInset);
        box.Child("tapeLine").NoHit().Line(Hue.Brown.WithAlpha(0.85f), 120, (0, 0), (0, 0));
        box.With<PackingExpressBoxController>().ReachesInFromEdge().Hide();
        boxes.Child("topPoint").At(0, TopY);
        boxes.Child("bottomPoint").At(0, BottomY);
        boxes.Child("targetPoint").At(0, TargetY);

        var roll = page.HitArea("tapeRoll", 300, 300).At(470, -1060).Ordered(60);
        var model = roll.Child("model").Sized(300, 300).NoHit();
        model.Image("rollRest").Named("state1").NoHit();
        var held = model.Image("rollHeld").Named("state2").NoHit().Hide();
        held.Image("tapeEnd").Named("tapeTop").At(0, -170).NoHit();
        held.Child("topPoint").At(0, -120);
        roll.With<PackingExpressAdhesiveTapeController>();
        roll.PutsAwayOnWin();
        var pile = page.Child("sealed").At(-545, -900).Sized(330, 640).NoHit();
        for (int i = 0; i < 10; i++)
            pile.Image(i % 2 == 0 ? "parcelSealed" : "parcelSealedTall").At(i % 2 == 0 ? -80 : 80, -250 + i / 2 * 120).NoHit().Hide();
        pile.CelebratesOnWin(0.3f);
        page.FirstMoveHint(roll, boxes["targetPoint"]);
    }

    /// <summary>A strip of the parent from one share of its width to another, its whole height.</summary>
    static Node Band(Node parent, string name, float from, float to)
    {
        var band = parent.Child(name);
        band.AnchorMin = new Vector2(from, 0);
        band.AnchorMax = new Vector2(to, 1);
        band.OffsetMin = band.OffsetMax = Vector2.Zero;
        return band;
    }
}

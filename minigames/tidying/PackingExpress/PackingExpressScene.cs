namespace Plinkaroo.Levels.PackingExpress;

/// <summary>
/// The packing room of a toy shop, seen from above. At the far end Sam stands behind his counter, beside the order board, and
/// sends the open boxes down the belt from under the counter's strip curtain, a different toy in each. The roll of the shop's
/// blue star tape waits on its tray at the bottom right; a mark at the foot of the box's seam shows where the tape's end goes.
/// The flaps fold over as the end sticks, each box taped puts a parcel on the board, and Sam looks up at each. At the end the
/// ten parcels stand stacked on a pallet, ready to go.
/// </summary>
[Template("PackingExpressPage")]
sealed class PackingExpressScene : LevelScene<PackingExpressPage>
{
    const float BoxWidth = 520;

    /// <summary>
    /// Where the packing point and the belt's ends lie on the belt. The next box waits wholly under the counter, and a sealed
    /// box is off the bottom edge by the time the next one stands at the packing point.
    /// </summary>
    const float TargetY = -430, TopY = 2200, BottomY = -1900;

    /// <summary>How far the tape marks lie inside a box's ends: the strip starts under the foot of the mark, so that it covers it.</summary>
    const float MarkInset = 125, StripStartInset = 20, StripEndInset = 100;

    /// <summary>The tape's width, a little over the mark's.</summary>
    const float TapeWidth = 156;

    /// <summary>The counter, its wall and the board, drawn over the far end of the belt: the middle of its picture.</summary>
    const float StationY = 760;

    /// <summary>Sam stands with his waist at the counter's back edge.</summary>
    static readonly Vector2 SamAt = (-300, 712);

    const float SamScale = 0.8f;

    /// <summary>The roll's tray on the floor beside the belt.</summary>
    static readonly Vector2 RollHome = (530, -1010);

    /// <summary>The order board's cells, in page units: two rows of five.</summary>
    static readonly float[] CellX = [118, 228, 338, 448, 558], CellY = [836, 696];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var belt = page.Child("linerCollection").Sized(620, 2800).NoHit();
        for (int i = 0; i < 14; i++)
            belt.Image("beltSlat").At(0, -1400 + 100 + i * 200).NoHit();
        belt.Add(new UIChildLoopTool { IsVertical = true });

        var boxes = page.Child("boxCollection").NoHit();
        var box = boxes.Child("boxTemp").Sized(BoxWidth, 900);
        box.Image("boxInside").Named("body").Sliced(80).Stretch().NoHit();
        box.Image("itemBall").Named("tag").NoHit();
        var left = Band(box, "leftCover", -0.45f, 0.5f);
        Band(left, "open", 0, 0.51f).WithImage("flapOpenLeft").Sliced(60).NoHit();
        Band(left, "closed", 0.4737f, 1).Pivoted(0, 0.5f).WithImage("flapClosedLeft").Sliced(60).NoHit().With<FoldsOver>();
        var right = Band(box, "rightCover", 0.5f, 1.45f);
        Band(right, "open", 0.49f, 1).WithImage("flapOpenRight").Sliced(60).NoHit();
        Band(right, "closed", 0, 0.5263f).Pivoted(1, 0.5f).WithImage("flapClosedRight").Sliced(60).NoHit().With<FoldsOver>();
        box.Image(Art["tapeEnd"].EmptyPlace()).Named("tapeTop").AnchoredTo(0.5f, 0).At(0, MarkInset).NoHit();
        box.Child("startPoint").AnchoredTo(0.5f, 0).At(0, StripStartInset);
        box.Child("endPoint").AnchoredTo(0.5f, 1).At(0, -StripEndInset);
        box.Child("tapeLine").NoHit().Line(Color.White, TapeWidth, (0, 0), (0, 0)).Inked(6).Styled(PrintedTape);
        box.With<PackingExpressBoxController>().ReachesInFromEdge().Hide();
        boxes.Child("topPoint").At(0, TopY);
        boxes.Child("bottomPoint").At(0, BottomY);
        boxes.Child("targetPoint").At(0, TargetY);

        // The far end of the room lies over the belt, so that the boxes come out from under the counter.
        page.Image("station").At(0, StationY).NoHit().ReachesInFromEdge();
        var sent = page.Child("sealed").At(338, 766).Sized(580, 450).NoHit();
        foreach (var y in CellY)
        {
            foreach (var x in CellX)
                sent.Image("boardParcel").At(x - 338, y - 766).NoHit().Hide();
        }
        float Sent() => sent.Children.Count(parcel => parcel.Active);
        page.Image("samCalm").Named("sam").At(SamAt).Scaled(SamScale).NoHit().KeepsCheerOff(420).SmilesOnWin("samJoy")
            .With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = Sent, joy = "samWow" });

        // The tray beside the belt keeps the roll's place, so that an empty tray says where it goes back.
        var place = page.Image(Art["rollRest"].EmptyPlace()).Named("rollPlace").At(RollHome).NoHit();
        var roll = page.HitArea("tapeRoll", 300, 300).At(RollHome).Ordered(60);
        place.With(new ShowsWhile { when = () => Vector2.Distance(roll.Anchored, RollHome) > 40 });
        var model = roll.Child("model").Sized(300, 300).NoHit();
        model.Image("rollRest").Named("state1").NoHit();
        var held = model.Image("rollHeld").Named("state2").NoHit().Hide();
        held.Image("tapeEnd").Named("tapeTop").At(0, -170).NoHit();
        held.Child("topPoint").At(0, -120);
        roll.With<PackingExpressAdhesiveTapeController>();
        roll.PutsAwayOnWin().KeepsCheerOff(200);

        // The order sent: the ten parcels stacked on a pallet at the packing point, with the cheer round them.
        page.Cheer("sentBadge", (0, -300)).Scaled(1.35f).CelebratesOnWin(0.3f);

        var firstMark = page.Child("firstMark").With<FollowsTapeMark>();
        page.FirstMoveHint(roll, firstMark);
    }

    /// <summary>The shop's printed tape, laid along the strip as it is pulled.</summary>
    void PrintedTape(Line line)
    {
        line.Sprite = Art["tapeBand"];
        line.Tiled = true;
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

/// <summary>Keeps the opening hint's goal on the tape mark of the box at the packing point, whatever its height.</summary>
sealed class FollowsTapeMark : Component
{
    protected override void OnLateFrame()
    {
        if (Node.InParentsOrNull<PackingExpressPage>()?.TopBox is { } box)
            Node.Position = box.RtTapeTop.Position;
    }
}

/// <summary>A flap that folds over from its crease each time it is shown, rather than appearing shut.</summary>
sealed class FoldsOver : Component
{
    protected override void OnEnable()
    {
        Node.KillTweens();
        Node.Scale = (0.1f, 1, 1);
        Node.ScaleTo(1, 0.18f).Ease(Ease.OutBack);
    }
}

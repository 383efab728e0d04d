namespace Plinkaroo.Levels.Roadblocks;

/// <summary>
/// The new road on the day it opens: the striped barrier boards still lie tossed across the tarmac, each askew with its
/// shadow, and a car waits at each end, its driver unable to pass. On the near pavement stands the stand they
/// are stacked on, with its arrow over the place the next board goes. Once the road is clear both cars drive on.
/// </summary>
[Template("RoadblocksPage")]
sealed class RoadblocksScene : LevelScene<RoadblocksPage>
{
    /// <summary>Where the boards lie and how each is tilted: both lanes, and one right in front of the car.</summary>
    static readonly (Vector2 At, float Angle)[] Scatter =
    [
        ((-300, 730), 8), ((320, 770), -6), ((-360, 440), -10), ((-290, 120), 6), ((330, 40), -9), ((350, -300), 8),
    ];

    /// <summary>The foot of the stack, on the near pavement: the first board rests here.</summary>
    static readonly Vector2 StackFoot = (170, -945);

    /// <summary>The stand's picture sits this far above the foot of the stack, so that its pallet is under the first board.</summary>
    const float StandRise = 185;

    /// <summary>The shelf's own point lies a little under the foot, so the stand sorts below every stacked board.</summary>
    const float ShelfDrop = 15;

    /// <summary>How far ahead of a car's middle its honk shows, just beyond the bumper.</summary>
    const float HonkAhead = 520;

    /// <summary>The yellow car waits at the left of the near lane, the blue one at the right of the far lane; both drive on at the win.</summary>
    static readonly Vector2 CarWaits = (-500, -250), CarDrivesTo = (-40, -250), OtherCarWaits = (500, 440), OtherCarDrivesTo = (60, 440);

    protected override void Build(Node page)
    {
        page.Backdrop();
        Car(page, "car", "driver", CarWaits, CarDrivesTo, 92);
        Car(page, "carBlue", "driver2", OtherCarWaits, OtherCarDrivesTo, -92);

        var shelf = page.Child("shelf").At(StackFoot - new Vector2(0, ShelfDrop)).Sized(760, 760).NoHit()
            .With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayer.GameUI, SortingOrder = 10 });
        shelf.Image("stand").At(0, ShelfDrop + StandRise).NoHit();
        // The foot of the stack: the entry lies 0.85 of its height above each rest point.
        shelf.Child("targetPoint").At(0, ShelfDrop).Sized(560, 200);
        shelf.Add(new RoadblocksController());
        foreach (var (i, (at, angle)) in Scatter.Index())
        {
            var board = page.Child($"board{i + 1}").At(at).Sized(600, 150).Turned(angle)
                .With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayer.GameUI, SortingOrder = 10 });
            board.Image("boardShadow").Named("shadow").At(14, -22).NoHit();
            board.Image(i % 2 == 0 ? "boardRed" : "boardRedB").At(0, 0);
            board.Add(new RoadblocksController());
        }
        page.Image("arrow").At(StackFoot + new Vector2(0, ArrowOverNext.Rise)).NoHit().With(new ArrowOverNext());
        page.Child("stack").At(StackFoot + new Vector2(0, 170)).Sized(760, 560).NoHit().CelebratesOnWin(0.3f);
        page.FirstMoveHint(page["board6"], shelf["targetPoint"]);
    }

    /// <summary>A car held up by the boards, its driver behind the glass: worried, glad at each board, smiling as it drives on.</summary>
    void Car(Node page, string sprite, string driverName, Vector2 waits, Vector2 drivesTo, float headX)
    {
        var car = page.Child(sprite).At(waits).Sized(1000, 460).NoHit().ReachesInFromEdge().KeepsCheerOff(520)
            .With(new DrivesOnOnWin { to = drivesTo });
        var driver = car.Image(driverName + "Sad").At(0, 0).NoHit().SmilesOnWin(driverName + "Joy")
            .With(new RejoicesAsItGrows { count = () => Page._completeRoadblockList.Count, joy = driverName + "Wow" })
            .With(new BackToCalm { seconds = 0.7f, glad = driverName + "Calm", gladNow = () => Page._completeRoadblockList.Count >= 3 });
        driver.Child("head").At(headX, 102).Sized(130, 130).NoHit().IsAFace(90);
        car.Image(sprite).At(0, 0).NoHit();
        // Honking at the boards in its way; quiet once the road is clear.
        var honk = car.Image("honk").At(MathF.Sign(headX) * HonkAhead, 0).NoHit().With(new FadesOnWin());
        if (headX < 0)
            honk.Mirrored();
    }
}

/// <summary>Keeps the arrow just over the place the next board goes, and takes it away at the win.</summary>
sealed class ArrowOverNext : Component
{
    /// <summary>Canvas units from a rest point up to the arrow: over the top face of the board that will lie there.</summary>
    public const float Rise = 190;

    int shown;

    protected override void OnFrame()
    {
        var page = Node.InParents<RoadblocksPage>();
        if (page.IsWin)
        {
            if (Node.Alpha > 0 && shown >= 0)
                Node.FadeTo(0, 0.2f);
            shown = -1;
            return;
        }
        int now = page._completeRoadblockList.Count;
        if (now == shown)
            return;
        shown = now;
        page.TryAbs(default, out var rest, out _);
        Node.KillTweens();
        Node.AnchorTo(rest + new Vector2(0, Rise), 0.25f).Ease(Ease.OutQuad);
    }
}

/// <summary>Fades out at the win: a honk that has nothing left to honk at.</summary>
sealed class FadesOnWin : OnWinOnce
{
    protected override void Act() => Node.FadeTo(0, 0.2f);
}

/// <summary>At the win the waiting car drives on along the cleared road.</summary>
sealed class DrivesOnOnWin : OnWinOnce
{
    public Vector2 to;

    protected override void Act() => Node.AnchorTo(to, 1.2f).Ease(Ease.OutQuad);
}

namespace Plinkaroo.Levels.InsertIceCream;

/// <summary>
/// The beach lolly cart seen close: its chest freezer open, two shelves of pockets, each pocket's front in its flavour's colour
/// with a dashed outline of the lolly it takes, and one spare pocket with turning arrows on its front, where any lolly may wait.
/// The lollies stand one pocket along from their own, the blueberry one waiting in the spare, the strawberry pocket empty; a
/// girl holds on to the far rim and watches, worried at first and glad as each lolly goes home. At the end the glass top slides
/// shut over the sorted rows.
/// </summary>
[Template("InsertIceCreamPage")]
sealed class InsertIceCreamScene : LevelScene<InsertIceCreamPage>
{
    /// <summary>A pocket's size, and a lolly's, in canvas units.</summary>
    static readonly Vector2 SlotSize = (280, 300), LollySize = (220, 480);

    /// <summary>The sorting of the pockets' backs, of a lolly standing in one, of the pockets' fronts over it, and of the glass top.</summary>
    const int SlotOrder = 10, FrontOrder = 12, LidOrder = 60;

    /// <summary>The pockets, by their flavour ("rest" takes any), and where each stands.</summary>
    static readonly (string Flavour, Vector2 At)[] Slots =
    [
        ("pink", (-440, -130)), ("orange", (0, -130)), ("lime", (440, -130)),
        ("choc", (-440, -780)), ("blue", (0, -780)), ("rest", (440, -780)),
    ];

    /// <summary>Each lolly and the pocket it starts in: each in the next flavour's pocket and the last in the spare, so that with the
    /// strawberry pocket empty every lolly goes home in one move.</summary>
    static readonly (string Flavour, string StartsIn)[] Lollies =
    [
        ("pink", "orange"), ("orange", "lime"), ("lime", "choc"), ("choc", "blue"), ("blue", "rest"),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();

        // She stands behind the cart: the freezer's far rim hides her below the shoulders, and her hands hold on to it.
        var kid = page.Image("kidSad").At(0, 630).NoHit();
        page.Image("freezer").At(0, -470).NoHit();
        page.Image("kidHands").At(0, 260).NoHit().Add(new LetsGoOnWin());
        kid.KeepsCheerOff(430);
        kid.With(new RejoicesAsItGrows { count = () => Home(), joy = "kidWow" })
            .With(new BackToCalm { seconds = 0.7f, glad = "kidCalm", gladNow = () => Home() >= 2 })
            .SmilesOnWin("kidJoy");

        foreach (var (flavour, at) in Slots)
        {
            var slot = page.Image(flavour == "rest" ? "pocketSpare" : "pocket").Named(flavour + "Slot").At(at).Sized(SlotSize).Depth(SlotOrder).NoHit();
            var outline = slot.Child("outline").WithImage(Art[flavour == "rest" ? "lollyAny" : Lolly(flavour)].EmptyPlace()).At(0, SlotSize.y / 2).NoHit();
            slot.Add(new RimWhileEmpty { rim = outline });
        }
        foreach (var (flavour, startsIn) in Lollies)
        {
            var at = Slots.First(s => s.Flavour == startsIn).At;
            float mouth = at.y - SlotSize.y / 2 + InsertIceCreamPage.MouthRise + LollySize.y / 2;
            page.Image(Lolly(flavour)).Named(flavour).At(at.x, mouth).Sized(LollySize).Depth(SlotOrder + 1).With<InsertIceCreamController>();
        }
        foreach (var (flavour, at) in Slots)
            page.Image("front" + char.ToUpperInvariant(flavour[0]) + flavour[1..]).At(at.x, at.y - 55).Depth(FrontOrder).NoHit();

        // The glass top waits off to the right and slides shut over the sorted rows once the last lolly is home.
        var lid = page.Image("lid").At(LidRest.x + 1500, LidRest.y).Depth(LidOrder).NoHit();
        lid.ReachesInFromEdge();
        lid.Add(new ClosesOnWin { shut = LidRest });
        lid.CelebratesOnWin(0.1f, kind: Celebration.Snow);

        // The hint takes the strawberry lolly high on its ice, leaving the orange pocket's badge under it in view.
        var grip = page["pink"].Child("grip").At(0, 160);
        page.FirstMoveHint(grip, to: page.Child("hintTo").At(-440, -130 + 300 + 160));
    }

    /// <summary>Where the glass top lies once shut: over the freezer's inside.</summary>
    static readonly Vector2 LidRest = (0, -330);

    int Home() => Page.Node.Children.Count(c => c.TryGet(out InsertIceCreamController? ice) && ice!.isOk);

    static string Lolly(string flavour) => "lolly" + char.ToUpperInvariant(flavour[0]) + flavour[1..];
}

/// <summary>Her hands leave the rim at the win, as she throws her arms up (her joy picture draws them raised), before the glass top slides over it.</summary>
sealed class LetsGoOnWin : OnWinOnce
{
    protected override void Act() => Node.Active = false;
}

/// <summary>The freezer's glass top slides shut at the win, a moment after the last lolly has slid down into its pocket.</summary>
sealed class ClosesOnWin : OnWinOnce
{
    public Vector2 shut;

    protected override void Act() => Node.AnchorTo(shut, 0.6f).Delay(0.35f).Ease(Ease.OutCubic);
}

/// <summary>A pocket's dashed rim shows only while the pocket stands empty: it goes the moment a lolly is in it, and once every
/// lolly is home the spare pocket's goes too, as nothing more waits for it.</summary>
sealed class RimWhileEmpty : Controller<InsertIceCreamPage>
{
    public Node rim = null!;

    protected override void OnFrame()
    {
        bool empty = !Node.Name.Contains('_') && !page.IsWin;
        if (rim.Active != empty)
            rim.Active = empty;
    }
}

namespace Plinkaroo.Levels.InsertIceCream;

/// <summary>
/// The ice-cream cart on the beach, its freezer open: two shelves of pockets, each pocket's front in its flavour's colour with
/// a dashed outline of the lolly it takes, and one spare pocket, frosty, with a snowflake and no flavour. The lollies stand in the wrong pockets, one flavour's
/// pocket empty; a girl in her sundress stands in front of the cart, her towel and bucket on the sand beside her.
/// </summary>
[Template("InsertIceCreamPage")]
sealed class InsertIceCreamScene : LevelScene<InsertIceCreamPage>
{
    /// <summary>A pocket's size, and a lolly's, in canvas units.</summary>
    static readonly Vector2 SlotSize = (280, 300), LollySize = (220, 480);

    /// <summary>The sorting of the pockets' backs, of a lolly standing in one, and of the pockets' fronts over it.</summary>
    const int SlotOrder = 10, FrontOrder = 12;

    /// <summary>The pockets, by their flavour ("rest" takes any), and where each stands.</summary>
    static readonly (string Flavour, Vector2 At)[] Slots =
    [
        ("pink", (-430, 230)), ("orange", (0, 230)), ("lime", (430, 230)),
        ("choc", (-430, -470)), ("blue", (0, -470)), ("rest", (430, -470)),
    ];

    /// <summary>Each lolly and the pocket it starts in: all in another flavour's pocket, the strawberry pocket left empty.</summary>
    static readonly (string Flavour, string StartsIn)[] Lollies =
    [
        ("pink", "orange"), ("orange", "lime"), ("lime", "rest"), ("choc", "blue"), ("blue", "choc"),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("freezer").At(0, 10).NoHit();

        foreach (var (flavour, at) in Slots)
        {
            var slot = page.Image(flavour == "rest" ? "pocketSpare" : "pocket").Named(flavour + "Slot").At(at).Sized(SlotSize).Depth(SlotOrder).NoHit();
            if (flavour != "rest")
                slot.Add(new RimWhileEmpty { rim = slot.Child("outline").WithImage(Art[Lolly(flavour)].EmptyPlace()).At(0, SlotSize.y / 2).NoHit() });
        }
        foreach (var (flavour, startsIn) in Lollies)
        {
            var at = Slots.First(s => s.Flavour == startsIn).At;
            float mouth = at.y - SlotSize.y / 2 + InsertIceCreamPage.MouthRise + LollySize.y / 2;
            page.Image(Lolly(flavour)).Named(flavour).At(at.x, mouth).Sized(LollySize).Depth(SlotOrder + 1).With<InsertIceCreamController>();
        }
        foreach (var (flavour, at) in Slots)
            page.Image("front" + char.ToUpperInvariant(flavour[0]) + flavour[1..]).At(at.x, at.y - 55).Depth(FrontOrder).NoHit();

        // Her towel and bucket lie on the sand beside the cart; the cheer bursts from the bucket rather than over the sorted lollies.
        page.Image("towel").At(330, -1130).NoHit();
        var bucket = page.Image("bucket").At(250, -1010).NoHit();
        page.Person("kidBunchesCalm", (-180, -1230)).Scaled(0.54f).Depth(FrontOrder + 1).NoHit().SmilesOnWin();
        bucket.CelebratesOnWin(0.2f);

        page.FirstMoveHint(page["pink"], to: page.Child("hintTo").At(-430, 230 + 300));
    }

    static string Lolly(string flavour) => "lolly" + char.ToUpperInvariant(flavour[0]) + flavour[1..];
}

/// <summary>A pocket's dashed rim shows only while the pocket stands empty: it goes the moment a lolly is in it.</summary>
sealed class RimWhileEmpty : Controller
{
    public Node rim = null!;

    protected override void OnFrame()
    {
        bool empty = !Node.Name.Contains('_');
        if (rim.Active != empty)
            rim.Active = empty;
    }
}

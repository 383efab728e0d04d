namespace Plinkaroo.Levels.CashRegister;

[Template("CashRegisterPage")]
sealed class CashRegisterScene : LevelScene<CashRegisterPage>
{
    static readonly Vector2 DrawerSize = (1200, 1600);

    /// <summary>The drawer's compartments, in its own units: a well for each kind, a stack of two in each. They lie in the
    /// tray drawn in the drawer's lower part, which is whole on screen once it is open.</summary>
    static readonly (string Name, string Sprite, Vector2 At)[] Compartments =
    [
        ("note_2", "note", (-270, 200)),
        ("card_2", "card", (270, 200)),
        ("coinGold_2", "coinGold", (-340, -100)),
        ("coinSilver_2", "coinSilver", (0, -100)),
        ("coinCopper_2", "coinCopper", (340, -100)),
    ];

    /// <summary>The day's takings lying on the counter in front of the till, and the angle each turns to when picked up.</summary>
    static readonly (string Name, Vector2 At, float Angle, float Held)[] Heap =
    [
        ("note", (-430, 20), -8, 0),
        ("note", (-400, -250), 12, 0),
        ("card", (420, 30), 14, 0),
        ("card", (440, -250), -10, 0),
        ("coinGold", (-70, 50), 0, 0),
        ("coinGold", (140, 80), 0, 0),
        ("coinSilver", (-110, -150), 0, 0),
        ("coinSilver", (60, -290), 0, 0),
        ("coinCopper", (200, -140), 0, 0),
        ("coinCopper", (-140, -330), 0, 0),
    ];

    /// <summary>Where the till stands on the counter; the drawer's front shows just below it while shut.</summary>
    static readonly Vector2 TillAt = (0, 670);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The runners under the till: the open drawer stays on them, joined to the till it came out of.
        page.Image("rails").At(0, -100).NoHit();
        var drawer = page.Image("drawer").Named("drawer").Pivoted(0.5f, 0).At(0, CashRegisterDrawerController.ShutY)
            .With<CashRegisterDrawerController>().ReachesInFromEdge().AlphaHit();
        // Only the drawn drawer takes the finger: its front while shut, not the bare counter where the money lies.
        var front = drawer.Child("front").At(0, -320).NoHit();
        var compartments = drawer.Child("itemCollection").Sized(DrawerSize);
        foreach (var (name, sprite, at) in Compartments)
        {
            var compartment = compartments.Image(Art[sprite].EmptyPlace()).Named(name).At(at).NoHit();
            // A stack of two shows the lower one's edge peeking out from under the top one.
            var under = compartment.Image(sprite).Named("under").At(-24, -28).NoHit().Hide();
            compartment.Add(new ShowsTheStack { under = under });
        }
        compartments.CelebratesOnWin(0.3f);
        // The till: the drawer runs out from under it. Its receipt prints a line for every piece put away.
        var till = page.Image("till").At(TillAt);
        var receipt = till.Image("receipt").At(390, 140).Sized(160, 260).NoHit();
        var lines = receipt.Child("lines").NoHit();
        for (int i = 0; i < Heap.Length; i++)
            lines.Image("receiptLine").At(0, 96 - i * 21).Sized(100, 28).NoHit().Hide();
        // The display adds up what has gone into the drawer.
        var total = till.Label("0.00", 76, Color.Hex("b6f26a")).At(-280, 190).NoHit();
        receipt.Add(new PrintsALineAPiece { lines = lines, total = total.Get<Label>() });
        var items = page.Child("itemCollection");
        foreach (var (name, at, angle, held) in Heap)
            items.Image(name).At(at).Turned(angle).Shadowed(0, 0)
                .With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayer.GameUI, SortingOrder = 10 })
                .With(new CashRegisterItemController { _targetRotateAngle = held });
        page.Child("itemClampRange").At(0, -140).Sized(1440, 2250);
        page.FirstMoveHint(front, page.Child("pullTo").At(0, -1200), until: () => drawer.Get<CashRegisterDrawerController>().IsOk);
    }
}

/// <summary>The till's receipt: a new line shows on it for each piece of the takings put away.</summary>
sealed class PrintsALineAPiece : Controller<CashRegisterPage>
{
    public Node lines = null!;
    public Label total = null!;
    int _shown;

    /// <summary>What each kind of piece rings up, in pennies.</summary>
    static int Worth(string name) => name switch
    {
        "note" => 1000,
        "card" => 2500,
        "coinGold" => 200,
        "coinSilver" => 50,
        _ => 10,
    };

    protected override void OnFrame()
    {
        int filled = page.SlotCollection.FilledSlotCount, i = 0;
        if (filled != _shown)
        {
            _shown = filled;
            int pennies = page.Node["drawer/itemCollection"].Descendants()
                .Where(n => n.GetOrNull<CashRegisterItemController>() is { IsOk: true }).Sum(n => Worth(n.Name));
            total.Text = $"{pennies / 100}.{pennies % 100:00}";
        }
        foreach (var line in lines.Children)
        {
            if (i++ < filled && !line.Active)
                line.PopIn(1.1f, 0.1f, 0.1f);
        }
    }
}

/// <summary>A compartment holding two pieces shows the lower one's edge beside the top one, so that both are seen.</summary>
sealed class ShowsTheStack : Controller
{
    public Node under = null!;

    protected override void OnFrame()
    {
        if (!under.Active && Node.Children.Count(c => c.GetOrNull<CashRegisterItemController>() is { IsOk: true }) >= 2)
            under.PopIn(1.05f, 0.1f, 0.1f);
    }
}

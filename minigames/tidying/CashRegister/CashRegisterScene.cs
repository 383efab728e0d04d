namespace Plinkaroo.Levels.CashRegister;

[Template("CashRegisterPage")]
sealed class CashRegisterScene : LevelScene<CashRegisterPage>
{
    static readonly Vector2 DrawerSize = (1200, 1600);

    /// <summary>The drawer's compartments, in its own units: a well for each kind, a stack of two in each.</summary>
    static readonly (string Name, string Sprite, Vector2 At)[] Compartments =
    [
        ("note_2", "note", (-290, 420)),
        ("card_2", "card", (300, 420)),
        ("coinGold_2", "coinGold", (-400, -170)),
        ("coinSilver_2", "coinSilver", (0, -170)),
        ("coinCopper_2", "coinCopper", (400, -170)),
    ];

    /// <summary>The day's takings heaped on top of the till, and the angle each turns to when picked up.</summary>
    static readonly (string Name, Vector2 At, float Angle, float Held)[] Heap =
    [
        ("note", (-300, 760), -12, 0),
        ("note", (260, 700), 16, 0),
        ("card", (-380, 420), 24, 0),
        ("card", (360, 380), -20, 0),
        ("coinGold", (-80, 560), 0, 0),
        ("coinGold", (100, 820), 0, 0),
        ("coinSilver", (-560, 200), 0, 0),
        ("coinSilver", (40, 300), 0, 0),
        ("coinCopper", (560, 160), 0, 0),
        ("coinCopper", (-200, 180), 0, 0),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var drawer = page.Image("drawer").Named("drawer").Pivoted(0.5f, 0).At(0, CashRegisterDrawerController.ShutY)
            .With<CashRegisterDrawerController>().ReachesInFromEdge();
        var compartments = drawer.Child("itemCollection").Sized(DrawerSize);
        foreach (var (name, sprite, at) in Compartments)
            compartments.Image(Art[sprite].EmptyPlace()).Named(name).At(at).NoHit();
        compartments.CelebratesOnWin(0.3f);
        // The till's top: the drawer runs out from under it, and only its front takes the finger.
        page.Image("till").At(0, 690);
        var items = page.Child("itemCollection");
        foreach (var (name, at, angle, held) in Heap)
            items.Image(name).At(at).Turned(angle).Shadowed(0, 0)
                .With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayer.GameUI, SortingOrder = 10 })
                .With(new CashRegisterItemController { _targetRotateAngle = held });
        page.Child("itemClampRange").At(0, -140).Sized(1440, 2250);
        page.FirstMoveHint(drawer, page.Child("pullTo").At(0, -1200), until: () => drawer.Get<CashRegisterDrawerController>().IsOk);
    }
}

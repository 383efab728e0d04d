namespace Plinkaroo.Levels.BreadTurn;

[Template("BreadTurnPage")]
sealed class BreadTurnScene : LevelScene<BreadTurnPage>
{
    /// <summary>Each loaf, where it stands upright on the baker's rack, and how it has toppled.</summary>
    static readonly (string Loaf, Vector2 At, float Tipped)[] Loaves =
    [
        ("tinLoaf", (-330, 520), 118),
        ("cob", (330, 500), -74),
        ("panettone", (-330, -15), -152),
        ("brioche", (330, -20), 63),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("rack").At(0, 330).NoHit();
        var area = page.Child("Area").Sized(1440, 2560);
        foreach (var (loaf, at, tipped) in Loaves)
        {
            // Its spot on the shelf keeps the outline of the loaf standing, so the way up shows before it is turned.
            page.Image(Art[loaf].EmptyPlace()).Named(loaf + "Place").At(at).NoHit();
            area.Image(loaf).At(at).Turned(tipped).AlphaHit().With<BreadTurnController>();
        }
        area.Depth(20);
        area.CelebratesOnWin(0.2f);
        // The baker who baked them waits by his rack, and is glad when it looks right again.
        page.Person("grandpaCalm", (380, -1200)).Scaled(0.56f).SmilesOnWin();
        page.Image("basket").At(-400, -960).NoHit();
        page.FirstMoveHint(area["tinLoaf"]);
    }
}

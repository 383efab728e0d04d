namespace Plinkaroo.Levels.HamburgerColored;

/// <summary>
/// A burger drawn in lines on a plate at the diner counter, a number on every layer, and the row of paint pots on the shelf
/// below. The pot whose paint is in the hand stands up, ringed. At the end the pots go, the bun grins, and mum, who ordered it,
/// cheers beside the counter.
/// </summary>
[Template("HamburgerColoredPage")]
sealed class HamburgerColoredScene : LevelScene<HamburgerColoredPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var burger = page.Colouring((0, 0), [Hue.Orange, Hue.Lime, Hue.Red, Hue.Yellow, Hue.Violet, Hue.Brown],
            ("base", 1, (0, -700)), ("patty", 6, (-150, -525)), ("cheese", 4, (250, -330)), ("redOnion", 5, (155, -150)),
            ("tomato", 3, (-250, 25)), ("lettuce", 2, (-330, 210)), ("flag", 3, (240, 845)), ("bun", 1, (300, 450)));
        burger["RefColors/Color05"].Child("onionLines").Image("onionRings").Scaled(1.1f).Faded(0).NoHit();
        // The finished burger grins, with a burst round it.
        page.Image("bunJoy").Named("bunJoy").At(0, 415).NoHit().Depth(30).Hide();
        var bun = burger["RefColors"].Children.Last();
        bun.IsAFace();
        bun.CelebratesOnWin(delay: 0.3f, kind: Celebration.Party);

        page.Cheer("mum", (500, -1245), delay: 0.35f).Scaled(0.5f);
        page.FirstMoveHint(page["Palette/Use_Color01"], burger["RefColors/Color01"]["num"]);
    }
}

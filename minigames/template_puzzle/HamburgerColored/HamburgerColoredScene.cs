namespace Plinkaroo.Levels.HamburgerColored;

[Template("HamburgerColoredPage")]
sealed class HamburgerColoredScene : LevelScene<HamburgerColoredPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var burger = page.Colouring((0, 10), [Hue.Orange, Hue.Lime, Hue.Red, Hue.Yellow, Hue.Violet, Hue.Brown],
            ("base", 1, (0, -570)), ("patty", 6, (-100, -370)), ("cheese", 4, (190, -260)), ("redOnion", 5, (0, -95)),
            ("tomato", 3, (-120, 30)), ("lettuce", 2, (-320, 190)), ("flag", 3, (190, 785)), ("bun", 1, (290, 345)));
        burger["RefColors/Color05"].Child("onionLines").Image("onionRings").Faded(0).NoHit();
        // The finished burger grins, with a burst of stars round it.
        page.Image("bunJoy").Named("bunJoy").At(0, 395).NoHit().Depth(30).Hide();
        burger.CelebratesOnWin(delay: 0.3f);
        // Until the first touch, a hand taps the first pot: pick a colour, then its number.
        page.FirstMoveHint(page["Palette/Use_Color01"]);
    }
}

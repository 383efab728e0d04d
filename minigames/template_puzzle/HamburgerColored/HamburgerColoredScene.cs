namespace Plinkaroo.Levels.HamburgerColored;

/// <summary>
/// A burger drawn in lines on a plate at the diner, a big number on every layer, and the row of paint pots on the shelf below.
/// The boy who ordered it waits beside the plate and brightens at each layer that takes its colour. The pot whose paint is in
/// the hand stands up, ringed. At the end the pots go, uncovering his fries and shake, the bun grins and he cheers.
/// </summary>
[Template("HamburgerColoredPage")]
sealed class HamburgerColoredScene : LevelScene<HamburgerColoredPage>
{
    /// <summary>The burger is drawn a little smaller than its frame, so that the boy has room beside the plate.</summary>
    const float BurgerScale = 0.8f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var burger = page.Colouring((-150, -142), [Hue.Orange, Hue.Lime, Hue.Red, Hue.Yellow, Hue.Violet, Hue.Brown],
            ("base", 1, (0, -700)), ("patty", 6, (-150, -525)), ("cheese", 4, (250, -330)), ("redOnion", 5, (155, -150)),
            ("tomato", 3, (-250, 25)), ("lettuce", 2, (-330, 210)), ("flag", 3, (240, 800)), ("bun", 1, (300, 450)));
        burger.Scaled(BurgerScale);
        // A number a child can read at a glance, even on the thinnest layer.
        foreach (var area in burger["RefColors"].Children)
            area["num"].Scaled(1.6f);
        burger["RefColors/Color05"].Child("onionLines").Image("onionRings").Scaled(1.1f).Faded(0).NoHit();
        // The finished burger grins, with a burst round it.
        burger.Image("bunJoy").Named("bunJoy").At(0, 415).NoHit().Depth(30).Hide();
        var bun = burger["RefColors"].Children.Last();
        bun.IsAFace();
        bun.CelebratesOnWin(delay: 0.3f, kind: Celebration.Party);

        var boy = page.Person("kidCapCalm", (525, -835)).Scaled(0.5f);
        boy.With(new BackToCalm { seconds = 0.8f }).Add(new GladOfEachLayer { page = Page });
        boy.SmilesOnWin();
        // The hint takes the paint from the pot's upper left, so that the hand leaves most of the pots in view.
        page.FirstMoveHint(page["Palette/Use_Color01"].Child("rim").At(-70, 95), burger["RefColors/Color01"]["num"]);
    }
}

/// <summary>The boy lights up each time another layer of his burger takes its colour.</summary>
sealed class GladOfEachLayer : Component
{
    public HamburgerColoredPage page = null!;

    int painted;

    protected override void OnFrame()
    {
        int now = page.Node["obj/RefColors"].Children.Count(area => area["mask"].Children is [.., var paint] && paint.Name.StartsWith(area.Name));
        if (now > painted && !page.IsWin)
            Node.Rejoice("kidCapWow");
        painted = now;
    }
}

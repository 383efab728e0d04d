namespace Plinkaroo.Levels.CleanShoes;

[Template("CleanShoesPage")]
sealed class CleanShoesScene : LevelScene<CleanShoesPage>
{
    /// <summary>From the middle of the boot: cuff, ankle, heel, side, instep and toe.</summary>
    static readonly Vector2[] Patches = [(-340, 370), (-200, 60), (-430, -240), (-70, -290), (170, -90), (430, -270)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("stand").At(0, -560);
        // Left dripping by the stool after the walk in the rain.
        page.Image("umbrella").At(545, -890).NoHit();
        BuildShoe(Page.shoeTrans = page.Image("boot").Named("shoe").At(0, 1900).Scaled(0.8f));
        page.Image("twinkleStar").Named("star1").At(-440, 480).Sized(220, 260).Faded(0);
        page.Image("twinkleStar").Named("star2").At(450, -40).Sized(260, 300).Faded(0);
        page.Image("twinkleStar").Named("star3").At(-160, -170).Sized(190, 220).Faded(0);
        // A first prize for the clean boot, pinned to the wall above its toe, so that the burst flies round it as round the boot.
        Page.shoeTrans.Cheer("rosette", (480, 190), order: 70, delay: 0.35f).Scaled(0.95f);
        // The boot's owner waits in his socks by the doormat, and looks up each time a patch comes off.
        page.Person("kidCapCalm", (-425, -1236)).Scaled(0.72f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.45f }).With(new CleanShoesOwner { page = Page });
        page.NoHit();

        // The rectangle is what the drag is limited by: it is wide enough to keep the overhanging cloth in view.
        var hand = page.Child("hand").Sized(1000, 380).At(120, -1700);
        hand.Image("clothInHand").At(0, -40);
        Page.hand = hand.Add(new CleanShoesHandController { checkPos = hand.Child("checkPos").At(0, 110) });
    }

    void BuildShoe(Node shoe)
    {
        foreach (var (i, place) in Patches.Index())
            Page.dirts.Add(shoe.Stain($"mud{i + 1}", place).Add<ClenShoesDirtController>());
        Page.shineObj = shoe.Image("gleam").Named("shine").Faded(0);
        Page.lightTrans = shoe.Masking().Image("light").At(579, 1078).Sized(2200, 320).Turned(-28).Hide();
    }
}

/// <summary>Shows the owner's surprise for a moment whenever another patch of mud has gone.</summary>
sealed class CleanShoesOwner : Component
{
    public CleanShoesPage page = null!;

    int seen;

    protected override void OnFrame()
    {
        int gone = page.dirts.Count(dirt => dirt.IsOk);
        if (gone == seen || page.IsWin)
            return;
        seen = gone;
        Node.Sprite = Art["kidCapWow"];
    }
}

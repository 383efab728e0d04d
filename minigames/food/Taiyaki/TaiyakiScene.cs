namespace Plinkaroo.Levels.Taiyaki;

[Template("TaiyakiPage")]
sealed class TaiyakiScene : LevelScene<TaiyakiPage>
{
    /// <summary>The middle of the fish hollow in the mould, on the page.</summary>
    static readonly Vector2 MakerAt = (-120, -640);

    /// <summary>The size of the batter before it is grown by the squeezes.</summary>
    static readonly Vector2 BatterSeed = new Vector2(560, 310) / TaiyakiPage.FullBatterScale;

    protected override void Build(Node page)
    {
        page.Backdrop();

        var maker = page.Child("maker").At(MakerAt).Sized(900, 600);
        maker.Image("rails").At(0, 680).NoHit();
        maker.Image("makerBody").Named("body").At(0, -110).NoHit();
        maker.Image("batter").Named("mask").Sized(BatterSeed).Scaled(0).NoHit();
        var cake = maker.Image("taiyaki").NoHit().Hide();
        cake.Image("taiyakiRaw").Named("raw").NoHit();
        maker.Child("pos01").At(-330, 60);
        maker.Child("pos02").At(330, 60);

        var lid = maker.Image("lid").Named("cover").At(0, TaiyakiMakerController.OpenY);
        lid.Child("handle").At(0, 130);
        lid.Image("barTrack").At(0, -30).NoHit();
        lid.Image("capsule").Named("fill").Tinted(Hue.Orange).Pivoted(0, 0.5f).At(-286, -30).Sized(0, 98).NoHit();
        maker.Add<TaiyakiMakerController>();

        var bag = page.Image("pipingBag").At(MakerAt + (40, 430)).Turned(-12).NoHit();
        bag.Body(BodyType.Kinematic, gravity: 4);
        // Taps anywhere that is not the lid reach the page: the bag is drawn over the page and takes them as well.
        bag.HitTarget = true;

        Page.puffs = page.Spawner("parPool", t => t.WithImage("puff").Sized(110, 100).Faded(0.5f).Depth(500));

        page.Person("mumCalm", (505, -1210)).Scaled(0.52f).SmilesOnWin();
        maker.CelebratesOnWin();
        page.FirstMoveHint(bag, until: () => Page.isPippingOk);
    }
}

namespace Plinkaroo.Levels.Coin;

[Template("CoinPage")]
sealed class CoinScene : LevelScene<CoinPage>
{
    /// <summary>The height of the pig's back, where coins land and the slot opens.</summary>
    const float LidY = -260;

    /// <summary>The order of the pig's body and the table front: a coin behind them (order 5) is inside; one in front (20) is not.</summary>
    const int BoxFront = 10;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("pigBack").Named("pigBack").At(0, LidY - 350).NoHit();
        page.Image("pig").Named("pig").At(0, LidY - 350).NoHit().Depth(BoxFront).CelebratesOnWin(kind: Celebration.Coins);
        // A window in the pig's side, where the coins pile up as they go in.
        var window = page.Image("porthole").Named("window").At(-120, LidY - 300).NoHit().Depth(BoxFront + 1);
        var inside = window.Image("circle").Named("inside").Sized(272, 272).Masking(showPicture: false).NoHit();
        Vector2[] pile = [(-50, -110), (50, -112), (-95, -80), (0, -82), (90, -84), (-45, -52), (48, -50), (0, -22)];
        foreach (var (i, at) in pile.Index())
            inside.Image("coin").Named($"coin{i + 1}").At(at).Scaled(0.34f).Turned(i % 2 == 0 ? -6 : 7).NoHit().Hide();
        window.Image("portholeGlass").NoHit();
        var face = page.Child("face").At(450, LidY - 300).Depth(BoxFront + 1);
        face.Image("pigFace").Named("calm").NoHit();
        face.Image("pigFaceJoy").Named("joy").NoHit().Hide();
        face.SmilesOnWin("joy");
        page.Image("tableFront").At(0, -1110).NoHit().Depth(BoxFront);
        // The lid and table are thick below their tops, so that a fast coin never passes through.
        page.Child("Under").At(0, LidY).Sized(1100, 40).Body(BodyType.Static).BoxCollider(1100, 200, (0, -100));
        // The table the pig stands on, and the screen's sides: a thrown coin always comes back down within reach.
        page.Child("tableTop").At(0, -960).Sized(1440, 40).Body(BodyType.Static).BoxCollider(1440, 200, (0, -100));
        page.Child("walls").Sized(1440, 4000).At(0, 700).Body(BodyType.Static).Walls(200, openTop: true);
        page.Image("CoinShadow").At(0, LidY - 90).NoHit();
        // Up high to stand the coin on its edge, then down into the slot: shown until the first coin goes in.
        var hint = page.Child("slotHint").At(0, LidY + 190);
        hint.Image("liftCue").At(0, 280).NoHit();
        var arrow = hint.Image("arrow").Turned(180).Scaled(0.6f).NoHit();
        arrow.ScaleTo(0.7f, 0.4f).Ease(Ease.InOutSine).Yoyo(-1);
        page.Child("liftHere").At(0, LidY + 600);
        // The drawing on the board is what the coins are for: when the pig is full, the bike itself is there.
        page.Cheer("bike", (-150, 330), delay: 0.3f).Scaled(0.8f);
        BuildCoin(page);
        BuildProgress(page.Child("Progress").At(0, 820));
    }

    static void BuildCoin(Node page)
    {
        var coin = page.Image("coin").Named("Coin").Depth(20);
        coin.HitArea("grip", 300, 300);
        // Heavy enough to land on the pig a moment after it drops in.
        coin.Body(gravity: 9, mass: 1, angularDrag: 2).CapsuleCollider(300, 110).Surface(friction: 0.6f, bounce: 0.15f);
        coin.Add<CoinController>();
        coin.Hide();
    }

    static void BuildProgress(Node bar)
    {
        bar.Image("barTrack").NoHit();
        bar.Image("barFill").Named("Fill").Filled(Fill.FromLeft, 0).NoHit();
        bar.Image("coinIcon").Named("Image").At(-300, 0).NoHit();
        bar.Image("tick").Named("True").At(300, 0).Scaled(0).NoHit();
    }
}

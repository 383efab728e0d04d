namespace Plinkaroo.Levels.Luckycat;

[Template("LuckycatPage")]
sealed class LuckycatScene : LevelScene<LuckycatPage>
{
    /// <summary>The jar is drawn a size up and shown smaller, so that it stands clear of the screen's edge.</summary>
    const float JarScale = 0.92f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The cat sits on its cushioned stand on the left; the coins rain down beside it into the glass jar on the right.
        page.Image("stand").At(-310, -800).NoHit();
        var cat = page.Child("cat").Pivoted(0.5f, 0).At(-310, -600).Sized(820, 1100);
        cat.Image("catBody").NoHit();
        var hands = cat.Child("hands");
        for (int pose = 0; pose < 4; pose++)
            hands.Image($"paw{pose}").NoHit().Show(pose == 0);
        var face = cat.Child("face").At(0, 120);
        face.Image("catCalm").Named("calm").NoHit();
        face.Image("catJoy").Named("joy").NoHit().Hide();
        // The cat is the button: a tap anywhere on it waves its paw.
        cat.HitArea("press", 820, 1100);
        // Where the finger is shown to tap: the golden bell on the collar.
        var bell = cat.Child("bell").At(0, -220).NoHit();

        page.Image("jarBack").At(345, -740).Scaled(JarScale).NoHit();
        // The coins fall over the jar's mouth, clear of the cat.
        var coinParent = page.Child("coinParent").At(345, 0);
        for (int i = 1; i <= 5; i++)
        {
            coinParent.Image($"coin{i}").Named($"coin{i}").NoHit()
                .Body(BodyType.Kinematic, gravity: 4, mass: 1, simulated: false).CircleCollider(42).Surface(friction: 0.5f, bounce: 0.15f).Hide();
        }
        page.Child("jarInside").At(345, -758).Sized(570, 765).Walls(thickness: 200, openTop: true);
        page.Image("jarFront").At(345, -740).Scaled(JarScale).NoHit();

        face.SmilesOnWin("joy");
        cat.CelebratesOnWin(delay: 0.2f, kind: Celebration.Coins);
        page.FirstMoveHint(bell);
    }
}

namespace Plinkaroo.Levels.Luckycat;

[Template("LuckycatPage")]
sealed class LuckycatScene : LevelScene<LuckycatPage>
{
    const float ArtScale = 1.2f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The cat's own scale is its squash; its pictures are drawn a size up inside it.
        var cat = page.Child("cat").Pivoted(0.5f, 0).At(0, -560).Sized(820 * ArtScale, 1100 * ArtScale);
        cat.Image("catBody").Scaled(ArtScale).NoHit();
        var hands = cat.Child("hands").Scaled(ArtScale);
        for (int pose = 0; pose < 4; pose++)
            hands.Image($"paw{pose}").NoHit().Show(pose == 0);
        var face = cat.Child("face").At(0, 120 * ArtScale).Scaled(ArtScale);
        face.Image("catCalm").Named("calm").NoHit();
        face.Image("catJoy").Named("joy").NoHit().Hide();
        // The cat is the button: a tap anywhere waves its paw, and its body takes the press too.
        cat.HitArea("press", 820 * ArtScale, 1100 * ArtScale);

        page.Image("jarBack").At(0, -900).NoHit();
        var coinParent = page.Child("coinParent");
        for (int i = 1; i <= 5; i++)
        {
            coinParent.Image($"coin{i}").Named($"coin{i}").NoHit()
                .Body(BodyType.Kinematic, gravity: 4, mass: 1, simulated: false).CircleCollider(54).Surface(friction: 0.5f, bounce: 0.15f).Hide();
        }
        page.Child("jarInside").At(0, -900).Sized(1100, 640).Walls(thickness: 200, openTop: true);
        page.Image("jarFront").At(0, -900).NoHit();

        face.SmilesOnWin("joy");
        cat.CelebratesOnWin(delay: 0.2f, kind: Celebration.Coins);
        page.FirstMoveHint(cat);
    }
}

namespace Plinkaroo.Levels.EyeDrops;

[Template("EyeDropsPage")]
sealed class EyeDropsScene : LevelScene<EyeDropsPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        BuildHead(page);
        page.Image("eyeDrop").Named("Drops").Body(BodyType.Kinematic, gravity: 4).CircleCollider(24, at: (0, -20)).AsTrigger().Hide();
        page.Child("Hand").At(-620, 380).Image("bottleHand").At(320, 415);
        page.Image("droplet").Named("DropPar").Body().Hide();
        page.FirstMoveHint(page["Head/EyeFalse"]);
    }

    static void BuildHead(Node page)
    {
        // Drops pass in front of the brow and land on the cheeks, whose collider spans the hand's whole sweep.
        var head = page.Image("patient").Named("Head").At(0, -480).BoxCollider(1440, 400, at: (0, -310));
        var sore = head.Image("eyeSore").Named("EyeFalse").At(-250, 50).BoxCollider(270, 80, at: (0, -30));
        // A dashed ring round the sore eye: the drop goes here. It goes with the soreness.
        sore.Image("target").At(0, -10).NoHit();
        sore.Image("faceSore").At(250, -50);
        var cured = head.Image("eyeCured").Named("EyeTrue").At(-250, 50).Hide();
        cured.Image("faceCured").At(250, -50);
        // The cleared eye twinkles.
        head.Image("twinkle").Named("Star01").At(-480, 160).Turned(15).Scaled(0);
        head.Image("twinkle").Named("Star02").At(-90, 190).Scaled(0);
        head.Image("twinkle").Named("Star03").At(-420, -110).Turned(-15).Scaled(0);
    }
}

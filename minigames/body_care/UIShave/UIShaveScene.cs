namespace Plinkaroo.Levels.UIShave;

[Template("UIShavePage")]
sealed class UIShaveScene : LevelScene<UIShavePage>
{
    static readonly Vector2 HeadAt = (0, 330), BodyAt = (0, -380);

    /// <summary>Where the shaver's grip stands in its charging stand on the dresser.</summary>
    static readonly Vector2 ShaverAt = (440, -720);

    const float DresserTop = -880;

    /// <summary>Bristles on his upper lip, cheeks and chin, from the head's middle.</summary>
    /// <summary>Patches of stubble on his cheeks, upper lip and chin, from the head's middle, all inside his jaw line.</summary>
    static readonly Vector2[] Bristles =
    [
        (-215, -80), (215, -80), (-200, -150), (200, -150), (-55, -168), (55, -168), (-180, -225), (180, -225),
        (-135, -268), (135, -268), (0, -285), (-110, -318), (110, -318), (-45, -345), (45, -345),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var face = page.Child("face").NoHit();
        face.Image("robe").At(BodyAt).NoHit();
        var head = face.Image("head").At(HeadAt).NoHit();
        var faces = Page.faces = face.Child("faces").At(HeadAt).NoHit();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceTickled").Named("tickled").Hide();
        faces.Image("faceGlad").Named("glad").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");
        // He feels his smooth cheek at the end.
        var arm = face.Child("rightArm").NoHit();
        arm.Image("armRest").Named("calm").At(BodyAt).NoHit();
        arm.Image("armJoy").Named("joy").At(BodyAt + (0, 150)).NoHit().Hide();
        arm.SmilesOnWin("joy");
        var beard = Page.beardNode = face.Child("beardNode").NoHit();
        for (int i = 0; i < Bristles.Length; i++)
            beard.Image($"bristle{i % 4 + 1}").Named($"bristle{i + 1}").At(HeadAt + Bristles[i]).Turned((i * 29 % 36) - 18).NoHit();
        head.CelebratesOnWin(0.3f);

        page.Image("dresser").At(0, DresserTop - 200).NoHit();
        page.Image("stand").At(ShaverAt.x - 75, DresserTop + 60).NoHit();
        page.Image("plant").At(-560, DresserTop + 150).NoHit();

        var trigger = page.Child("Trigger").Sized(200, 110).NoHit();
        var shaver = page.Child("shaver").Sized(240, 300).At(ShaverAt);
        shaver.Image("shaver").At(0, ShaveController.HeadAbove - 200).NoHit();
        shaver.HitArea("grip", 220, 460).At(0, 40);
        shaver.Add(new ShaveController { triggerRt = trigger });
        shaver.PutsAwayOnWin();
        // The hint takes the shaver low on its grip, clear of the power button, as a hand picks it up.
        var grip = shaver.Child("gripLow").Sized(10, 10).At(0, -30).NoHit();
        page.FirstMoveHint(grip, Page.beardNode);
    }
}

namespace Plinkaroo.Levels.UIShave;

[Template("UIShavePage")]
sealed class UIShaveScene : LevelScene<UIShavePage>
{
    static readonly Vector2 HeadAt = (0, 330), BodyAt = (0, -380);

    /// <summary>Where the shaver's grip stands in its charging stand on the dresser.</summary>
    static readonly Vector2 ShaverAt = (440, -590);

    const float DresserTop = -880;

    /// <summary>Bristles on his upper lip, cheeks and chin, from the head's middle.</summary>
    static readonly Vector2[] Bristles =
    [
        (-235, -50), (235, -60), (-150, -100), (155, -110), (-250, -170), (255, -175), (-80, -150), (85, -150),
        (-175, -255), (180, -260), (-95, -320), (100, -325), (0, -350), (0, -255),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var face = page.Child("face").NoHit();
        face.Image("cardigan").At(BodyAt).NoHit();
        var head = face.Image("head").At(HeadAt).NoHit();
        var faces = Page.faces = face.Child("faces").At(HeadAt).NoHit();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceTickled").Named("tickled").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");
        face.Image("glasses").At(HeadAt).NoHit();
        var beard = Page.beardNode = face.Child("beardNode").NoHit();
        for (int i = 0; i < Bristles.Length; i++)
            beard.Image($"bristle{i % 4 + 1}").Named($"bristle{i + 1}").At(HeadAt + Bristles[i]).Turned((i * 29 % 36) - 18).Scaled(0.9f).NoHit();
        head.CelebratesOnWin(0.3f);

        page.Image("dresser").At(0, DresserTop - 200).NoHit();
        page.Image("stand").At(ShaverAt.x - 75, DresserTop + 60).NoHit();
        page.Image("plant").At(-560, DresserTop + 150).NoHit();

        var trigger = page.Child("Trigger").Sized(250, 120).NoHit();
        var shaver = page.Child("shaver").Sized(240, 300).At(ShaverAt);
        shaver.Image("shaver").At(0, ShaveController.HeadAbove - 250).NoHit();
        shaver.HitArea("grip", 260, 560).At(0, 60);
        shaver.Add(new ShaveController { triggerRt = trigger });
        shaver.PutsAwayOnWin();
        // The hint takes the shaver low on its grip, clear of the power button, as a hand picks it up.
        var grip = shaver.Child("gripLow").Sized(10, 10).At(0, -150).NoHit();
        page.FirstMoveHint(grip, Page.beardNode);
    }
}

namespace Plinkaroo.Levels.WearingTheGlasses;

[Template("WearingTheGlassesPage")]
sealed class WearingTheGlassesScene : LevelScene<WearingTheGlassesPage>
{
    const string Filmed = "Portrait";

    protected override void Build(Node page)
    {
        var camera = page.Child("gameCamera").At(0, 0, -10).Add(new Camera { Layers = Filmed });
        var canvas = page.WorldCanvas("gameCanvas");
        canvas.Backdrop();
        BuildBoy(canvas.Child("people").At(9, 483));
        canvas.Image("desk").At(0, -930);
        canvas.Image("glasses").At(9, -830).With<WearingTheGlassesController>();
        foreach (var node in canvas.Descendants())
            node.OnLayer(Filmed);
        Page._blurController = canvas.RawImage(Sprite.White).Named("Blur").Stretch().NoHit().Add(new WearingTheGlassBlurController { source = camera });
    }

    /// <summary>Laid out from the point between the eyes.</summary>
    void BuildBoy(Node boy)
    {
        boy.Image("shirt").At(0, -790);
        boy.Image("face").At(0, -10);
        Page._rtLeftEyeBall = boy.Image("eyeWhite").Named("leftEye").At(-200, 0).Image("eyeBall");
        Page._rtRightEyeBall = boy.Image("eyeWhite").Named("rightEye").At(200, 0).Image("eyeBall");
        Page._rtLeftEyeBrow = boy.Image("eyeBrow").Named("leftEyeBrow").At(-200, 205);
        Page._rtRightEyeBrow = boy.Image("eyeBrow").Named("rightEyeBrow").At(200, 205).Mirrored();
        Page._rtMouth = boy.Image("mouth").At(0, -300).Turned(180);
    }
}

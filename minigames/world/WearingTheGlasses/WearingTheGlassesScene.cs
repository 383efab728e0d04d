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
        var boy = canvas.Child("people").At(9, 483);
        BuildBoy(boy);
        canvas.Image("desk").At(0, -930).NoHit();
        canvas.Image("arms").At(0, -300).NoHit().SmilesOnWin("armsJoy");
        foreach (var node in canvas.Descendants())
            node.OnLayer(Filmed);
        Page._blurController = canvas.RawImage(Sprite.White).Named("Blur").Stretch().NoHit().Add(new WearingTheGlassBlurController { source = camera });

        // Over the blur, so that the one thing he can see clearly is the thing to pick up, and where it goes.
        var outline = canvas.Image(Art["glasses"].EmptyPlace()).Named("glassesPlace").At(9, 483).NoHit();
        var glasses = canvas.Image("glasses").At(9, -830).With<WearingTheGlassesController>();
        outline.Add(new FadesAsGlassesNear { glasses = glasses.Get<WearingTheGlassesController>() });
    }

    /// <summary>Laid out from the point between the eyes.</summary>
    void BuildBoy(Node boy)
    {
        boy.Image("shirt").At(0, -790).NoHit();
        boy.Image("face").At(0, -10).NoHit().IsAFace(120).CelebratesOnWin(0.2f, kind: Celebration.Party);
        Page._rtLeftEyeBall = boy.Image("eyeWhite").Named("leftEye").At(-200, 0).Image("eyeBall");
        Page._rtRightEyeBall = boy.Image("eyeWhite").Named("rightEye").At(200, 0).Image("eyeBall");
        Page._rtLeftEyeBrow = boy.Image("eyeBrow").Named("leftEyeBrow").At(-200, 205);
        Page._rtRightEyeBrow = boy.Image("eyeBrow").Named("rightEyeBrow").At(200, 205).Mirrored();
        Page._rtMouth = boy.Image("mouth").At(0, -300).Turned(180);
    }
}

/// <summary>The dashed outline at his eyes: clear while the glasses lie on the desk, gone once they are on.</summary>
sealed class FadesAsGlassesNear : Controller
{
    public WearingTheGlassesController glasses = null!;

    protected override void OnFrame()
    {
        float left = Vector2.Distance(glasses.Node.Anchored, glasses._targetAnchorPos);
        Node.Alpha = glasses.IsLocked ? 0 : Maths.Clamp01((left - 120) / 500);
    }
}

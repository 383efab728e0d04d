namespace Plinkaroo.Levels.SwimmingRacing;

[Template("SwimmingRacingPage")]
sealed class SwimmingRacingScene : LevelScene<SwimmingRacingPage>
{
    const float FinishY = 130;
    const float LaneWidth = 4.6f;

    protected override void Build(Node page)
    {
        page.WorldTiles("pool", (17.55f, FinishY + 60), -10).At(0, FinishY / 2);
        page.WorldSprite("deck", -9).At(0, -8.4f);
        page.WorldSprite("deck", -9).At(0, FinishY + 16).Turned(180);
        Page.centerLine = page.WorldSprite("flags", 20).Named("centerLine").At(0, FinishY / 2);
        page.WorldSprite("flags", 20).At(0, FinishY - 14);
        Page.endLine = page.FinishRibbon(FinishY);
        Page.playerCol = AddSwimmer<SwimmingRacingPlayerController>(page.Child("player"), "red");
        Page.npc01Col = AddSwimmer<SwimmingRacingNPCController>(page.Child("npc01").At(-LaneWidth, 0), "lime");
        Page.npc02Col = AddSwimmer<SwimmingRacingNPCController>(page.Child("npc02").At(LaneWidth, 0), "violet");
        Page.npc02Col.maxChaseSpeed = 9;
        Page.singleCamera = page.Child("singleCamera").At(0, 3).LevelCamera();

        var canvas = page.ScreenCanvas("canvasUI");
        Page.btnCol = canvas.PushButton("CommonButton", (0, -980), glyph: "arrow", Hue.Red);
        Page.go321 = canvas.CountdownCards();
        Page.winpage = canvas.Image("winpage").At(0, -250).Hide();
        Page.fireWork = canvas.Fireworks();
    }

    static T AddSwimmer<T>(Node swimmer, string colour) where T : SwimmingRacingBaseCharacterController, new()
    {
        swimmer.Body(BodyType.Kinematic).BoxCollider(1.6f, 5);
        var idle = swimmer.Child("Idle");
        idle.WorldSprite("ripples", 0).Named("IdleShadow").At(0, -0.8f);
        idle.WorldSprite(colour + "Idle", 1).Named("IdleState");

        var body = swimmer.Child("body");
        body.WorldSprite("bowWave", 0);
        body.WorldSprite(colour + "Body", 3);
        body.Child("armR").At(0.75f, 0.25f).WorldSprite(colour + "Arm", 2);
        body.Child("armL").At(-0.75f, 0.25f).WorldSprite(colour + "Arm", 2).Mirrored();
        body.WorldSprite(colour + "Leg", 2).Named("legR").At(0.5f, -1.1f);
        body.WorldSprite(colour + "Leg", 2).Named("legL").At(-0.5f, -1.1f);

        var lines = swimmer.Child("SpeedLineRoot");
        foreach (string pair in (string[])["", "2"])
        {
            lines.WorldSprite("speedLine", 0).Named("SpeedLine_L" + pair).Hide();
            lines.WorldSprite("speedLine", 0).Named("SpeedLine_R" + pair).Mirrored().Hide();
        }
        return swimmer.Add(new T { ribbon = TornRibbon.AddTo(swimmer, ahead: 2.5f) });
    }
}

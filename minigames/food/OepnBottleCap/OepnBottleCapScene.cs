namespace Plinkaroo.Levels.OepnBottleCap;

[Template("OepnBottleCapPage")]
sealed class OepnBottleCapScene : LevelScene<OepnBottleCapPage>
{
    /// <summary>The bottle stands on the counter, left of the middle so that the opener lies beside it.</summary>
    static readonly Vector2 BottleAt = (-170, -370);
    /// <summary>Where the cap sits on the bottle, from the bottle's middle.</summary>
    static readonly Vector2 CapOnBottle = (0, 700);
    /// <summary>The opener's hook, where it turns, from the middle of its picture.</summary>
    static readonly Vector2 Hook = (-220, 0);

    protected override void Build(Node page)
    {
        page.Backdrop();

        var bottle = page.Child("bottle").At(BottleAt).Sized(520, 1500);
        bottle.Image("bottleBack").NoHit();
        bottle.Child("bubbleGenRange1").At(0, -420).Sized(300, 380);
        bottle.Child("bubbles");
        bottle.Image("bottleFront").NoHit();
        bottle.Child("bubbleGenRange2").At(0, CapOnBottle.y + 40).Sized(120, 40);
        bottle.Image("foamHead").At(CapOnBottle + new Vector2(0, 90)).NoHit().Hide();
        var cap = bottle.Image("cap").At(CapOnBottle).NoHit();
        cap.Child("bottleOpener");
        cap.Child("pryTo").At(Vector2.FromAngle(70, 380));

        var opener = page.Image("opener").Pivoted(0.5f + Hook.x / 720, 0.5f).At(100, -1070).Turned(-4);
        opener.Child("handleEnd").At(Hook + new Vector2(380, 0));
        opener.Image("capEdge").At(Hook).NoHit().Hide();
        opener.Image("cap").Named("theCap").At(Hook).NoHit().Hide();
        opener.Add<OpenBottleCapBottleOpener>();

        page.Child("bubbleCollection").Image("bubble").NoHit().Hide();
        page.Child("bubble2Collection").Image("foam").Named("bubble2").NoHit().Hide();
        page.Child("expParCollection").Image("droplet").Named("expPar").NoHit().Hide()
            .Body(BodyType.Dynamic, gravity: 1);

        // The popped cap takes its place in the middle of the cap collection.
        var panel = page.Image("capBoard").Named("winPanel").NoHit().Hide();
        panel.Image("capBig").Sized(330, 330).Turned(-40).NoHit();
        panel.CelebratesOnWin(kind: Celebration.Shine);

        page.FirstMoveHint(opener, cap);
    }
}

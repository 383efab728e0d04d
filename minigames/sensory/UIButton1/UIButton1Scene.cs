namespace Plinkaroo.Levels.UIButton1;

[Template("UIButton1Page")]
sealed class UIButton1Scene : LevelScene<UIButton1Page>
{
    /// <summary>The base's bottom edge, in page units.</summary>
    const float Floor = -1050;

    /// <summary>The button's height, its centre above the base's bottom, and the finger's height.</summary>
    const float ButtonHeight = 400;
    const float ButtonY = 380;
    const float FingerHeight = 800;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var land = page.Child("land").At(0, Floor + 300).Sized(1300, 600);
        land.Image("landBack").NoHit();
        land.Image("button").Named("button").AnchoredTo(0.5f, 0).At(0, ButtonY).NoHit();
        land.Image("landFront").NoHit();
        // The bulb on the wall that the button switches on.
        var lamp = page.Child("lamp").At(430, 200).Scaled(2.2f);
        lamp.Image("lampRays").Named("rays").At(0, 40).NoHit().Hide();
        lamp.Image("cord").At(0, 330).NoHit();
        lamp.Image("lampOff").Named("off").NoHit();
        lamp.Image("lampOn").Named("on").NoHit().Hide();
        float pressedButton = ButtonY + (100 - ButtonHeight);
        land.Child("buttonPos").AnchoredTo(0.5f, 0).At(0, pressedButton);
        land.Child("fingerPos").AnchoredTo(0.5f, 0).At(0, pressedButton + ButtonHeight / 2 + FingerHeight / 2);
        land.CelebratesOnWin(delay: 0.2f);

        // The finger hangs with its tip well above the button.
        var finger = page.HitArea("finger", 440, FingerHeight).At(0, Floor + ButtonY + ButtonHeight / 2 + 420 + FingerHeight / 2);
        finger.Image("sleeve").At(-150, 330 + 560).NoHit().ReachesInFromEdge();
        finger.Image("handPoint").Scaled(1.5f).Turned(180).At(-81, -32).NoHit();
        page.FirstMoveHint(finger, land["button"]);
        page.Cheer("kidCap", (-470, -1250)).Scaled(0.58f);
    }
}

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
        // The boy waits behind the box for the light to come on.
        page.Person("kidCapCalm", (-480, -850)).Named("boy").Scaled(0.56f).SmilesOnWin();
        var land = page.Child("land").At(0, Floor + 300).Sized(1300, 600);
        land.Image("landBack").NoHit();
        land.Image("button").Named("button").AnchoredTo(0.5f, 0).At(0, ButtonY).NoHit();
        land.Image("landFront").NoHit();
        // The room is dim until the bulb comes on.
        page.Image("dim").Named("dim").Faded(0.28f).NoHit();
        // The bulb hanging from the ceiling that the button switches on.
        var lamp = page.Child("lamp").At(470, 330).Scaled(1.6f);
        lamp.Image("cord").At(0, 450).NoHit().ReachesInFromEdge();
        lamp.Image("lampRays").Named("rays").At(0, 40).NoHit().Hide();
        lamp.Image("lampOff").Named("off").NoHit();
        lamp.Image("lampOn").Named("on").NoHit().Hide();
        float pressedButton = ButtonY + (100 - ButtonHeight);
        land.Child("buttonPos").AnchoredTo(0.5f, 0).At(0, pressedButton);
        land.Child("fingerPos").AnchoredTo(0.5f, 0).At(0, pressedButton + ButtonHeight / 2 + FingerHeight / 2);
        land.CelebratesOnWin(delay: 0.2f, kind: Celebration.Shine);

        // The big foam finger hangs on its pole, its tip well above the button; an arrow says which way it goes.
        float fingerAt = Floor + ButtonY + ButtonHeight / 2 + 420 + FingerHeight / 2;
        page.Image("pushArrow").Named("arrow").At(0, fingerAt - FingerHeight / 2 - 200).Scaled(0.8f).NoHit();
        var finger = page.HitArea("finger", 440, FingerHeight).At(0, fingerAt);
        finger.Image("pole").At(0, FingerHeight / 2 + 960).NoHit().ReachesInFromEdge();
        finger.Image("foamHand").NoHit();
        page.Image("bracket").At(0, 870).NoHit();
        page.FirstMoveHint(finger, land["button"], until: () => Page.isDown || Page.IsWin);
    }
}

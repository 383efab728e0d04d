namespace Plinkaroo.Levels.UIButton1;

[Template("UIButton1Page")]
sealed class UIButton1Scene : LevelScene<UIButton1Page>
{
    /// <summary>The base's bottom edge, in page units, and its middle across.</summary>
    const float Floor = -1060;
    const float BaseX = 130;

    /// <summary>The middle line of the hole in the base's top, above its bottom edge.</summary>
    const float HoleY = 420;

    /// <summary>The button's height and its middle above the base's bottom: at rest its foot is level with the hole, and pressed its cap sits on the rim.</summary>
    const float ButtonHeight = 240;
    const float ButtonY = HoleY + ButtonHeight / 2;

    /// <summary>The finger's height, and the gap between its tip and the button at the start.</summary>
    const float FingerHeight = 800;
    const float StartGap = 420;

    /// <summary>The drawn hand sits left of the finger's middle, so that the grip to its right stays inside the finger.</summary>
    const float HandX = -120;

    /// <summary>How far the drawn hand sits down in the finger, so that its tip meets the button's cap.</summary>
    const float HandDrop = 12;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var land = page.Child("land").At(BaseX, Floor + 300).Sized(900, 600);
        land.Image("landBack").NoHit();
        var button = land.Image("button").Named("button").AnchoredTo(0.5f, 0).At(0, ButtonY).NoHit();
        // The stem runs on down into the base, so the button never shows its foot over the hole.
        button.Image("buttonSkirt").At(0, -ButtonHeight / 2 - 100).NoHit();
        land.Image("landFront").NoHit();
        // The boy stands on the floor beside the base, waiting for the light.
        page.Person("kidCapCalm", (-520, -1200)).Named("boy").Scaled(0.5f).SmilesOnWin().KeepsCheerOff(700);
        // The room is dim until the bulb comes on.
        page.Image("dim").Named("dim").Faded(0.28f).NoHit();
        // The bulb hanging from the ceiling that the button switches on.
        var lamp = page.Child("lamp").At(-250, 250).Scaled(1.3f);
        lamp.Image("cord").At(0, 450).NoHit().ReachesInFromEdge();
        lamp.Image("lampRays").Named("rays").At(0, 40).NoHit().Hide();
        lamp.Image("lampOff").Named("off").NoHit();
        lamp.Image("lampOn").Named("on").NoHit().Hide();
        float pressedButton = ButtonY + (100 - ButtonHeight);
        land.Child("buttonPos").AnchoredTo(0.5f, 0).At(0, pressedButton);
        land.Child("fingerPos").AnchoredTo(0.5f, 0).At(0, pressedButton + ButtonHeight / 2 + FingerHeight / 2);
        land.CelebratesOnWin(delay: 0.2f, kind: Celebration.Shine);

        // The big foam finger hangs on its pole, its tip well above the button, with a knob on its side to pull it down by.
        float fingerAt = Floor + ButtonY + ButtonHeight / 2 + StartGap + FingerHeight / 2;
        page.Image("pushArrow").Named("arrow").At(BaseX, fingerAt - FingerHeight / 2 - StartGap / 2).Scaled(0.8f).NoHit();
        var finger = page.HitArea("finger", 780, FingerHeight).At(BaseX - HandX, fingerAt);
        finger.Image("pole").At(HandX, FingerHeight / 2 + 960 - HandDrop).NoHit().ReachesInFromEdge();
        finger.Image("foamHand").At(HandX, -HandDrop).NoHit();
        var grip = finger.Image("grip").At(HandX + 330, 150).NoHit();
        page.Image("bracket").At(BaseX, 870).NoHit();
        var knob = grip.Child("knob").At(70, 0);
        var pulled = page.Child("knobPulled").At(BaseX + 400, fingerAt + 150 - StartGap - (ButtonHeight - 100));
        page.FirstMoveHint(knob, pulled, until: () => Page.isDown || Page.IsWin);
    }
}

namespace Plinkaroo.Levels.UIBulb;

sealed class UIBulbWalkthrough : Walkthrough<UIBulbPage>
{
    protected override void Play()
    {
        var bulb = Root["skel_bulb"];
        // Rub across the bulb from left to right, stroke after stroke, until it sits home in its socket.
        while (!page.isOk)
            Drag(((Spot)bulb).Offset(UIBulbScene.RubFrom), ((Spot)bulb).Offset(UIBulbScene.RubTo), speed: 260);
        // A breath with the bulb in, then over to the switch: the hand is seen on it before the light comes on.
        Wait(0.8f);
        Hold(Root["switchBox/btn_switch"], 0.3f);
    }
}

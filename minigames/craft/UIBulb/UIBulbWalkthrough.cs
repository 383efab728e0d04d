namespace Plinkaroo.Levels.UIBulb;

sealed class UIBulbWalkthrough : Walkthrough<UIBulbPage>
{
    protected override void Play()
    {
        var bulb = Root["skel_bulb"];
        // Rub across the bulb from left to right, stroke after stroke, until it sits home in its socket.
        while (!page.isOk)
            Drag(((Spot)bulb).Offset(UIBulbScene.RubFrom), ((Spot)bulb).Offset(UIBulbScene.RubTo), speed: 500);
        Tap(Root["switchBox/btn_switch"]);
    }
}

namespace Plinkaroo.Levels.UIBottle;

sealed class UIBottleWalkthrough : Walkthrough<UIBottlePage>
{
    protected override void Play()
    {
        // Swipe each bottle low on its glass, below the label, until the label faces the front, and let go.
        foreach (var bottle in All<BottleController>())
        {
            var label = bottle.bottleLabel.Node;
            Press(((Spot)bottle).Offset((0, -135)));
            MoveBy((label.Anchored.x > 0 ? -20 : 20, 0), speed: 400);
            Repeat(() => MoveBy((-Maths.Clamp(label.Anchored.x * 0.5f, -40, 40), 0), speed: 500), () => MathF.Abs(label.Anchored.x) < 8);
            Release();
            Wait(0.6f);
        }
    }
}

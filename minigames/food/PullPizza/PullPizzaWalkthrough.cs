namespace Plinkaroo.Levels.PullPizza;

sealed class PullPizzaWalkthrough : Walkthrough<PullPizzaPage>
{
    protected override void Play()
    {
        // Take the slice by its tip and pull it slowly down and over to the plate, until every cheese strand has snapped.
        var slice = One<PizzaClipController>();
        while (!page.IsWin)
        {
            Press(((Spot)slice).Offset((0, -120)));
            MoveTo((PullPizzaScene.PlateAt.x * 1.6f, -900), speed: 700);
            Release();
        }
    }
}

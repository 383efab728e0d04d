namespace Plinkaroo.Levels.OpenYakult;

sealed class OpenYakultWalkthrough : Walkthrough<OpenYakultPage>
{
    protected override void Play()
    {
        // Take the foil by its tab and pull it down over the front and off to the side until it tears away.
        var seal = page.Node["bottle/caps/seal"];
        Press(((Spot)seal).Offset((0, 40)));
        MoveBy((380, -520), speed: 800);
        Release();
    }
}

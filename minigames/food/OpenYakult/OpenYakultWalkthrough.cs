namespace Plinkaroo.Levels.OpenYakult;

sealed class OpenYakultWalkthrough : Walkthrough<OpenYakultPage>
{
    protected override void Play()
    {
        // Take the lid by its tab and fold it down over the front, then take it again and pull until it tears away.
        var seal = page.Node["bottle/caps/seal"];
        Press(((Spot)seal).Offset((0, 40)));
        MoveBy((150, -300), speed: 600);
        Release();
        Wait(0.3f);
        Press(((Spot)seal).Offset((0, -110)));
        MoveBy((260, -360), speed: 800);
        Release();
    }
}

namespace Plinkaroo.Levels.Shoelace;

sealed class ShoelaceWalkthrough : Walkthrough<ShoelacePage>
{
    protected override void Play()
    {
        // Hold the lace's end and take it to each ringed eyelet in turn, without letting go.
        var lace = One<LaceController>();
        Press(lace);
        foreach (int n in lace.winRoad)
        {
            MoveTo(Root["eyelets/lace" + n].Position, speed: 1200);
            Wait(0.1f);
        }
        Release();
    }
}

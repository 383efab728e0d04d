namespace Plinkaroo.Levels.LunchMeat;

sealed class LunchMeatWalkthrough : Walkthrough<LunchMeatPage>
{
    protected override void Play()
    {
        // Grab the can by its closed end, clear of the label, and shake it hard from side to side until the meat drops out, then let go.
        var can = One<LunchMeatCanController>();
        Press(((Spot)can).Offset((0, 300)));
        Scrub((240, 0), () => can.isOk, speed: 4500);
        Release();
    }
}

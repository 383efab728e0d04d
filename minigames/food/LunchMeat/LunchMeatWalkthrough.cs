namespace Plinkaroo.Levels.LunchMeat;

sealed class LunchMeatWalkthrough : Walkthrough<LunchMeatPage>
{
    protected override void Play()
    {
        // Take the can by its label and shake it hard from side to side until the meat drops out, then let go.
        var can = One<LunchMeatCanController>();
        Press(can);
        Scrub((300, 0), () => can.isOk, speed: 3000);
        Release();
    }
}

namespace Plinkaroo.Levels.LunchMeat;

sealed class LunchMeatWalkthrough : Walkthrough<LunchMeatPage>
{
    protected override void Play()
    {
        // Take the can by its label, below mum's hand, and shake it hard from side to side until the meat drops out.
        var can = One<LunchMeatCanController>();
        Press(((Spot)can).Offset((0, -120)));
        Scrub((120, 0), () => can.isOk, speed: 3600);
        Release();
    }
}

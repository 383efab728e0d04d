namespace Plinkaroo.Levels.LunchMeat;

sealed class LunchMeatWalkthrough : Walkthrough<LunchMeatPage>
{
    protected override void Play()
    {
        // Take the can by the right of its label, clear of the pig, and shake it hard from side to side over the plate.
        var can = One<LunchMeatCanController>();
        Press(can.Node["grip"]);
        var overPlate = Pointer;
        // Not so fast that the block lags out from under the tin's rim.
        Scrub((160, 0), () => can.ratio < 0.25f, speed: 2700);
        // Nearly out: bring it back right over the plate and shake it up and down, so that the block drops in the middle.
        MoveTo(overPlate, speed: 2700);
        Scrub((0, 110), () => can.isOk, speed: 2700);
        Release();
    }
}

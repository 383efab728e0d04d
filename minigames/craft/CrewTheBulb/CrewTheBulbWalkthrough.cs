namespace Plinkaroo.Levels.CrewTheBulb;

sealed class CrewTheBulbWalkthrough : Walkthrough<CrewTheBulbPage>
{
    protected override void Play()
    {
        foreach (var bulb in All<CrewTheBulbController>())
        {
            // Rubbed to the right and back across the top of the glass, so that the screw and its collar stay in view; only
            // the rightward strokes turn it.
            Press(((Spot)bulb.Node["ball"]).Offset((0, 70)));
            Scrub((160, 0), () => bulb.isOK);
            Release();
        }
    }
}

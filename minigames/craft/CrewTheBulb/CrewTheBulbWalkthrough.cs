namespace Plinkaroo.Levels.CrewTheBulb;

sealed class CrewTheBulbWalkthrough : Walkthrough<CrewTheBulbPage>
{
    protected override void Play()
    {
        foreach (var bulb in All<CrewTheBulbController>())
        {
            // Rubbed to the right and back across the glass; only the rightward strokes turn it.
            Press(bulb.Node["touchArea"]);
            Scrub((160, 0), () => bulb.isOK);
            Release();
        }
    }
}

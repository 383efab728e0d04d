namespace Plinkaroo.Levels.SoulExtractor;

sealed class SoulExtractorWalkthrough : Walkthrough<SoulExtractorpage>
{
    protected override void Play()
    {
        var tool = One<SoulExtractorController>();
        var guy = Root["guy"];
        for (int pull = 0; pull < SoulExtractorpage.ReleasesToWin; pull++)
        {
            // Wait for the scratcher to come back down after the last pull-off.
            Until(() => !tool.Node.IsMoving());
            // Held by the knob, so the hand leaves the wires in sight.
            Press(tool.Node["knob"]);
            // Push it well down onto the head, then pull up past the mark above him.
            MoveTo(((Spot)guy["pos_down"]).Offset((0, 220)), speed: 900);
            Wait(0.3f);
            MoveTo(((Spot)guy["referencePos"]).Offset((0, 140)), speed: 700);
            Release();
            Wait(0.5f);
        }
    }
}

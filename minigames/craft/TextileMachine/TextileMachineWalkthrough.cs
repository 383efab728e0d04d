namespace Plinkaroo.Levels.TextileMachine;

sealed class TextileMachineWalkthrough : Walkthrough<TextileMachinePage>
{
    protected override void Play()
    {
        var reel = Root["machine/gear"];
        // Take the crank's knob and wind round and round the same way until the spool runs empty.
        Press(reel["knob"]);
        Circle(reel, 235, () => page.Node["line"].Get<TextileMachineLineController>().isok, clockwise: true);
        Release();
    }
}

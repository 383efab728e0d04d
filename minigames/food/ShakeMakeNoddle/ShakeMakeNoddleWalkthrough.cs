namespace Plinkaroo.Levels.ShakeMakeNoddle;

sealed class ShakeMakeNoddleWalkthrough : Walkthrough<ShakeMakeNoddlePage>
{
    protected override void Play()
    {
        // Take the crank by its knob and keep turning it clockwise until the last noodle has dropped out of the machine.
        var machine = One<ShakeMakeNoddleMachineController>();
        var knob = machine._rtHandle["knob"];
        Press(knob);
        Circle(machine._rtHandle, 300, () => page._noddles.All(noddle => noddle.IsAllOk), clockwise: true, speed: 1500);
    }
}

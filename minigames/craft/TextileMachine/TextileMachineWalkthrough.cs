namespace Plinkaroo.Levels.TextileMachine;

sealed class TextileMachineWalkthrough : Walkthrough<TextileMachinePage>
{
    /// <summary>The knob's distance from the axle on the screen.</summary>
    const float KnobReach = 350;

    protected override void Play()
    {
        var wheel = Root["machine/gear"];
        // Take the crank's knob and wind round and round the same way until the bobbin runs empty.
        Press(wheel["handle/grip"]);
        Circle(wheel, KnobReach, () => page.Node["line"].Get<TextileMachineLineController>().isok, clockwise: true);
        Release();
    }
}

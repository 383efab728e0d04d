namespace Plinkaroo.Levels.SildePencilSharpener;

sealed class SildePencilSharpenerWalkthrough : Walkthrough<SildePencilSharpenerPage>
{
    protected override void Play()
    {
        // Roll the pencil to the right with long strokes across its body, lifting the finger to start each one again on the left.
        var touch = Root["desk/touchArea"];
        Repeat(() => Drag(((Spot)touch).Offset((-200, -120)), ((Spot)touch).Offset((220, -120)), speed: 900), () => page.isOk);
    }
}

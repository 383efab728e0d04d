namespace Plinkaroo.Levels.SildePencilSharpener;

sealed class SildePencilSharpenerWalkthrough : Walkthrough<SildePencilSharpenerPage>
{
    protected override void Play()
    {
        // Roll the pencil to the right with short strokes across its body, each starting on the pencil again.
        var touch = Root["desk/touchArea"];
        Repeat(() => Drag(((Spot)touch).Offset((-70, 200)), ((Spot)touch).Offset((90, 200)), speed: 600), () => page.isOk);
    }
}

namespace Plinkaroo.Levels.RemoveTheClothLable;

sealed class RemoveTheClothLableWalkthrough : Walkthrough<RemoveTheClothLablePage>
{
    protected override void Play()
    {
        // She is itching at the tag in her collar: take her jumper by its middle and carry it along the arrow to the hanger.
        Drag(RemoveTheClothLableScene.JumperPress, RemoveTheClothLableScene.PlaceAt, speed: 1200);
        Until(() => page.IsUndressed);
        Wait(0.5f);
        // Take the knot at the loose end and draw it down into the bin: once the thread is taut, the first stitches come out.
        var thread = page._theLineController;
        var knot = thread.Sections[^1];
        Drag(((Spot)knot).Offset(RemoveTheClothLableScene.KnotOffset), RemoveTheClothLableScene.PullTo, speed: 600);
        Wait(0.2f);
        // Then take the thread at its glow just below the label each time and pull it straight down to the bin's rim, hand over hand,
        // until the stitches are out.
        while (!thread.IsOk)
        {
            var grip = RemoveTheClothLableScene.Grip(thread, page);
            Drag(grip.Node.Position, RemoveTheClothLableScene.PullTo, speed: 600);
            Wait(0.2f);
        }
    }
}

namespace Plinkaroo.Levels.CompressionSuitcase;

sealed class CompressionSuitcaseWalkthrough : Walkthrough<CompressionSuitcasePage>
{
    protected override void Play()
    {
        // One long, slow push down on the heap, the finger moving all the way, until the case snaps shut.
        Press(((Spot)Root["suitcase/handler"]).Offset((0, 200)));
        MoveTo((0, -1200), speed: 180);
        Release();
    }
}

namespace Plinkaroo.Levels.CompressionSuitcase;

sealed class CompressionSuitcaseWalkthrough : Walkthrough<CompressionSuitcasePage>
{
    protected override void Play()
    {
        // One long, slow push on the top of the heap, the finger riding down with the clothes into the case until it snaps shut.
        var top = Root["suitcase/handler/pressHere"];
        Press(top);
        MoveTo((145, -440), speed: 36);
        Release();
    }
}

namespace Plinkaroo.Levels.CompressionSuitcase;

sealed class CompressionSuitcaseWalkthrough : Walkthrough<CompressionSuitcasePage>
{
    protected override void Play()
    {
        // One long, slow push down on the clothes, the finger riding down with them into the case until it snaps shut.
        Press(((Spot)Root["suitcase/handler"]).Offset((60, 500)));
        MoveTo((60, -900), speed: 180);
        Release();
    }
}

namespace Plinkaroo.Levels.CompressionClothing;

sealed class CompressionClothingWalkthrough : Walkthrough<CompressionClothingPage>
{
    protected override void Play()
    {
        // Long, quick pushes of the hand down to the foot of the screen, again and again, until the bag is flat.
        var hand = Root["handController"];
        while (!page.IsWin && Root["clothing"].Active)
        {
            Press(hand);
            MoveTo((0, -1230), speed: 3000);
            Release();
        }
    }
}

namespace Plinkaroo.Levels.CompressionClothing;

sealed class CompressionClothingWalkthrough : Walkthrough<CompressionClothingPage>
{
    protected override void Play()
    {
        // Long, quick pushes of the hand down to the foot of the screen, again and again, until the bag is flat.
        var fingers = Root["handController/fingers"];
        while (!page.IsWin && Root["clothing"].Active)
        {
            Press(fingers);
            MoveTo((0, -1230), speed: 3000);
            Release();
        }
    }
}

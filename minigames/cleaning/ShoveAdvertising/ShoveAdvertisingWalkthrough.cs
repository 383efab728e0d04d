/*
 * Strokes the held scraper up through the lowest flyer until none is left, when MinBy gives null
 * and ends the loop.
 */
namespace Plinkaroo.Levels.ShoveAdvertising;

sealed class ShoveAdvertisingWalkthrough : Walkthrough<ShoveAdvertisingPage>
{
    protected override void Play()
    {
        var tool = One<ShoveToolController>();
        Press(tool);
        while (page.rt.Children.MinBy(flyer => flyer.Y) is { } lowest)
        {
            MoveTo(lowest.Anchored - (0, 380));
            MoveBy((0, 600), speed: 1100);
        }
    }
}

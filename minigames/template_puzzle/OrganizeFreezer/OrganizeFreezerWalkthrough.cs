/*
 * Stocks the left half, then moves both doors over it and stocks the right.
 */
namespace Plinkaroo.Levels.OrganizeFreezer;

sealed class OrganizeFreezerWalkthrough : PuzzleWalkthrough
{
    protected override void Play()
    {
        Slide(OrganizeFreezerScene.LeftHalf);
        PlaceAll();
        // Both doors now hang over the right half, and its places open only when both have gone
        // left, hence two taps.
        Slide(OrganizeFreezerScene.RightHalf);
        Slide(OrganizeFreezerScene.RightHalf);
        PlaceAll();
    }

    void Slide(Vector2 door)
    {
        Tap(door);
        // Outlasts the 0.6 s slide, at whose end the places are switched.
        Wait(0.8f);
    }
}

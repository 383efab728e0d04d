namespace Plinkaroo.LevelPlay;

/// <summary>
/// Solves a find-the-difference level, tapping in the two pictures by turns. A difference low in the picture is tapped in the
/// upper copy, so that the hand does not hang off the bottom of the screen.
/// </summary>
public abstract class DifferenceWalkthrough : Walkthrough<NormalFindDifferentPage>
{
    const float LowInThePicture = -200;

    protected override void Play()
    {
        for (int i = 0; i < Root["findable1"].ChildCount; i++)
        {
            bool upper = i % 2 == 0 || Root["findable1"][i].Y < LowInThePicture;
            Tap(Root[upper ? "findable1" : "findable2"][i]);
            Wait(0.6f);
        }
    }
}

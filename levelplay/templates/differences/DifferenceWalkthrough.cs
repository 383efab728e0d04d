namespace Plinkaroo.LevelPlay;

/// <summary>Solves a find-the-difference level, tapping in the two pictures by turns.</summary>
public abstract class DifferenceWalkthrough : Walkthrough<NormalFindDifferentPage>
{
    protected override void Play()
    {
        for (int i = 0; i < Root["findable1"].ChildCount; i++)
        {
            Tap(Root[i % 2 == 0 ? "findable1" : "findable2"][i]);
            Wait(0.6f);
        }
    }
}

namespace Plinkaroo.Levels.CandyJar;

sealed class CandyJarWalkthrough : Walkthrough<CandyJarPage>
{
    protected override void Play()
    {
        Repeat(() => Drag((-330, 510), (330, 510)), () => page.canDrag);
        Wait(1.5f);
        Press((0, 0));
        Repeat(Toss, () => page.candy.ChildCount == 0);
        Release();
    }

    /// <summary>Throws the sweets up, and takes the jar from under them, keeping it above the dish.</summary>
    void Toss()
    {
        MoveTo((-300, -380), speed: 1500);
        MoveTo((0, 500), speed: 3200);
        MoveTo((0, -380), speed: 3200);
        MoveTo((420, -380), speed: 3200);
        Wait(0.8f);
    }
}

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
        // Never lower than where it was taken, so that the jar stays standing on the counter between throws.
        MoveTo((-240, 0), speed: 1500);
        MoveTo((0, 560), speed: 3400);
        MoveTo((0, 0), speed: 3400);
        MoveTo((300, 0), speed: 3200);
        Wait(0.8f);
    }
}

namespace Plinkaroo.Levels.CandyJar;

sealed class CandyJarWalkthrough : Walkthrough<CandyJarPage>
{
    protected override void Play()
    {
        Repeat(() => Drag((-330, 510), (330, 510)), () => page.canDrag);
        Wait(1.5f);
        // The jar is taken by its neck, clear of the sweets inside.
        Press((0, Neck));
        Repeat(Toss, () => page.candy.ChildCount == 0);
        Release();
    }

    /// <summary>The jar's neck, above the middle of the glass where it is held.</summary>
    const float Neck = 420;

    /// <summary>Throws the sweets up, and takes the jar from under them towards the dish, so that they come down on its side.</summary>
    void Toss()
    {
        // Never lower than where it was taken, so that the jar stays standing on the counter between throws.
        MoveTo((240, Neck), speed: 1500);
        MoveTo((0, Neck + 560), speed: 3400);
        MoveTo((0, Neck), speed: 3400);
        MoveTo((-200, Neck), speed: 3200);
        Wait(0.8f);
    }
}

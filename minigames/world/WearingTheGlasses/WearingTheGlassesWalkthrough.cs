namespace Plinkaroo.Levels.WearingTheGlasses;

sealed class WearingTheGlassesWalkthrough : Walkthrough<WearingTheGlassesPage>
{
    protected override void Play()
    {
        // Held by the arm over his ear, so that his eyes stay in view as the picture clears.
        var glasses = One<WearingTheGlassesController>();
        Carry(((Spot)glasses.Node).Offset((430, 10)), glasses._targetAnchorPos, tip: glasses, speed: 600);
    }
}

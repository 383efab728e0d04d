namespace Plinkaroo.Levels.WearingTheGlasses;

sealed class WearingTheGlassesWalkthrough : Walkthrough<WearingTheGlassesPage>
{
    protected override void Play()
    {
        var glasses = One<WearingTheGlassesController>();
        Carry(glasses, glasses._targetAnchorPos, speed: 600);
    }
}

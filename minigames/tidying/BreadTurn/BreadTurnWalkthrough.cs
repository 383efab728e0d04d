namespace Plinkaroo.Levels.BreadTurn;

sealed class BreadTurnWalkthrough : Walkthrough<BreadTurnPage>
{
    protected override void Play()
    {
        foreach (var loaf in All<BreadTurnController>())
        {
            // Take the loaf by its far end and swing it round until it stands.
            float angle = Maths.Wrap180(loaf.Node.LocalEuler.z);
            var grip = ((Spot)loaf.Node).Offset(Vector2.FromAngle(angle + 90) * 120);
            Press(grip);
            Turn(loaf.Node, -angle);
            Release();
            Wait(0.4f);
        }
    }
}

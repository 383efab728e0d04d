namespace Plinkaroo.Levels.BreadTurn;

sealed class BreadTurnWalkthrough : Walkthrough<BreadTurnPage>
{
    /// <summary>Where the finger takes each loaf, in the loaf's own units: towards one end and a little below its middle, on the bread.</summary>
    static readonly Vector2 Grip = (110, -40);

    protected override void Play()
    {
        foreach (var loaf in All<BreadTurnController>())
        {
            // Take the loaf near its end and swing it round until it stands.
            float angle = Maths.Wrap180(loaf.Node.LocalEuler.z);
            var grip = ((Spot)loaf.Node).Offset(Grip.Rotated(angle));
            Press(grip);
            Turn(loaf.Node, -angle);
            Release();
            Wait(0.4f);
        }
    }
}

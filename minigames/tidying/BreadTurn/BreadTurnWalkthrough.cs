namespace Plinkaroo.Levels.BreadTurn;

sealed class BreadTurnWalkthrough : Walkthrough<BreadTurnPage>
{
    /// <summary>Where the finger takes each loaf, in the loaf's own units: towards one end and a little above its middle, on the bread.</summary>
    static readonly Vector2 Grip = (110, 40);

    protected override void Play()
    {
        foreach (var loaf in All<BreadTurnController>())
        {
            // Take the loaf by the end that lies higher, clear of its basket, and swing it round until it stands.
            float angle = Maths.Wrap180(loaf.Node.LocalEuler.z);
            var right = Grip.Rotated(angle);
            var left = new Vector2(-Grip.x, Grip.y).Rotated(angle);
            Press(((Spot)loaf.Node).Offset(right.y >= left.y ? right : left));
            Turn(loaf.Node, -angle);
            Release();
            Wait(0.4f);
        }
    }
}

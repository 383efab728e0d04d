namespace Plinkaroo.Levels.UIJuice;

sealed class UIJuiceWalkthrough : Walkthrough<UIJuicePage>
{
    /// <summary>Where the finger draws the jug over to: on the jug's belly, turned just past lying flat, so the finger stays on the jug and clear of the stream.</summary>
    public static readonly Vector2 PourAt = (48, 223);

    protected override void Play()
    {
        // Take the jug near its mouth and pull it down to the left until juice runs; let go as the juice reaches the band.
        var jug = page.cup;
        Press(((Spot)jug).Offset((0, 100)));
        MoveTo(PourAt, speed: 900);
        Until(() => page.water.Node.Height >= 990);
        Release();
    }
}

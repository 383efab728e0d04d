namespace Plinkaroo.Levels.UIJuice;

sealed class UIJuiceWalkthrough : Walkthrough<UIJuicePage>
{
    /// <summary>Where the finger draws the jug over to: past its mouth along the pouring turn, so the hand stays clear of the stream.</summary>
    public static readonly Vector2 PourAt = (-300, 252);

    protected override void Play()
    {
        // Take the jug near its mouth and pull it down to the left until juice runs; let go as the juice reaches the band.
        var jug = page.cup;
        Press(((Spot)jug).Offset((0, 150)));
        MoveTo(PourAt, speed: 900);
        Until(() => page.water.Node.Height >= 990);
        Release();
    }
}

namespace Plinkaroo.Levels.WhipGyro;

sealed class WhipGyroWalkthrough : Walkthrough<WhipGyroPage>
{
    /// <summary>Where the grip is held, in canvas units from the top: below it and to its right, so that the lash, curling in
    /// as it swings, lays its tip on the top's right flank.</summary>
    static readonly Vector2 Reach = (414, -698);

    protected override void Play()
    {
        // Take the whip and hold it below the top and to its right, following it round the ring, so that each swing of the lash
        // strikes its flank, until it roars.
        var whip = Root["whip"];
        var top = page.gyroCol.Node;
        Press(whip);
        Repeat(() => Steer(top.Anchored + Reach), () => page.gyroCol.isok);
        Release();
    }
}

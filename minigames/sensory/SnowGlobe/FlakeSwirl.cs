namespace Plinkaroo.Levels.SnowGlobe;

/// <summary>
/// While the globe is shaken, a flake is carried along with the water in the glass and swept round it the way the globe
/// swings, each at its own pace and with a flutter of its own, so that the snow whirls through the glass instead of
/// heaping against one side; when the globe is still it falls and settles.
/// </summary>
sealed class FlakeSwirl : Controller<SnowGlobePage>
{
    /// <summary>Globe speed, in world units a second, below which the flakes are left to fall.</summary>
    const float StillSpeed = 2;

    /// <summary>The fastest sweep round the glass, in world units a second.</summary>
    const float MostSweep = 7;

    /// <summary>How much of the sweep a flake takes up in one physics step.</summary>
    const float Take = 0.4f;

    /// <summary>How hard a flake is drawn towards the spot in the glass that it is heading for, a second.</summary>
    const float Seek = 5;

    /// <summary>How far from the glass's middle a flake's spot may lie, in the globe's units.</summary>
    const float Reach = 300;

    /// <summary>The spot in the glass, from its middle, that this flake is heading for; picked anew now and then.</summary>
    Vector2 spot;
    float untilNewSpot;

    Vector2 lastGlobe;
    bool seen;

    /// <summary>This flake's share of the sweep, and how it drifts in or out.</summary>
    float pace, drift;

    protected override void OnStart()
    {
        pace = Rand.Float(-0.4f, 1.4f);
        drift = Rand.Float(-1, 1);
        NewSpot();
    }

    void NewSpot()
    {
        float angle = Rand.Float(0, MathF.Tau), along = Reach * MathF.Sqrt(Rand.Float(0, 1));
        spot = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * along;
        untilNewSpot = Rand.Float(0.4f, 1.2f);
    }

    protected override void OnFixedStep()
    {
        if (page.isOk || page.globeCol.isOk || !Node.Active)
            return;
        var globe = page.globeCol.rt;
        Vector2 at = globe.Position.XY, moved = at - lastGlobe;
        lastGlobe = at;
        if (!seen)
        {
            seen = true;
            return;
        }
        float speed = moved.Length / Time.FixedStep;
        if (speed < StillSpeed)
            return;
        var body = Node.Get<Body>();
        Vector2 fromMiddle = Node.Position.XY - globe.ToWorld((Vector3)SnowGlobeScene.Glass).XY;
        if (fromMiddle.Length < 0.01f)
            fromMiddle = (0, 1);
        var round = fromMiddle.Normalized.Perpendicular * MathF.Sign(moved.x == 0 ? 1 : -moved.x);
        var flutter = new Vector2(Rand.Float(-1, 1), Rand.Float(-1, 1)) * 9;
        // Each flake heads for a spot of its own, so that the snow spreads through the whole glass rather than
        // whirling round in one clump.
        if ((untilNewSpot -= Time.FixedStep) <= 0)
            NewSpot();
        Vector2 toSpot = globe.ToWorld((Vector3)(SnowGlobeScene.Glass + spot)).XY - Node.Position.XY;
        var wanted = round * MathF.Min(speed * 0.1f, MostSweep) * pace + toSpot * Seek + fromMiddle.Normalized * drift + flutter;
        // The water goes with the glass, and the flake with it.
        Node.Position += (Vector3)moved;
        body.Velocity += (wanted - body.Velocity) * Take;
    }
}

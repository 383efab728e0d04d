namespace Plinkaroo.Levels.RinsingCarpet;

sealed class RinsingCarpetWalkthrough : Walkthrough<RinsingCarpetPage>
{
    protected override void Play()
    {
        var (dirt, jet) = (page.DirtyController, page.nozzle.Jet);
        Press(page.soap);
        Clean(dirt.uncovered, tip: page.soap, speed: 1500);
        Release();
        Until(() => page.nozzle.Node.Active && !page.nozzle.IsLocked);
        Press(page.nozzle);
        Clean(dirt, tip: jet, speed: 1600);
        Repeat(() => Steer(NextTarget(), jet, speed: 1400), () => page.IsRinsed);
    }

    /// <summary>Foam is hit in the middle, and a hair or crumb on its inner side, to drive it outwards.</summary>
    Vector3 NextTarget() => page._bubbleSet.Select(bubble => bubble.Position)
        .Concat(page._dirtyPieceSet.Select(piece => piece.Position - piece.Position.XY.Normalized.WithZ(0) * 1.5f))
        .MinBy(point => Vector2.Distance(point, page.nozzle.Jet.Position));
}

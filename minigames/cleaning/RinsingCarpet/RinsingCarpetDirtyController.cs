namespace Plinkaroo.Levels.RinsingCarpet;

/// <summary>The dirt on the carpet, which the jet cleans whether it is under foam or not.</summary>
sealed class RinsingCarpetDirtyController : DirtMask
{
    public const float FoamCoverPrecent = 0.98f;

    /// <summary>An unseen copy of the dirt, from which the foam takes what it covers.</summary>
    public DirtMask uncovered = null!;

    public RinsingCarpetDirtyController() => okPrecent = 0.93f;

    public bool FoamCoverPixelCountIsOk => uncovered.IsOk;

    /// <summary>Lays foam on the dirt round a screen point. False if there is no bare dirt near it.</summary>
    public bool CoverFoam(Vector2 screenPos, float radius)
    {
        if (!uncovered.CanCoverFoam(screenPos, IFoamPage.FoamReach))
            return false;
        uncovered.PaintCircle(screenPos, radius);
        return true;
    }
}

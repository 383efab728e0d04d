namespace Plinkaroo.Levels.RapairFan;

/// <summary>The dashed outline of a part's place, shown while the place stands empty.</summary>
sealed class RapairFanPlaceMarker : Controller<RapairFanPage>
{
    public RapairFanSlotController slot = null!;

    /// <summary>A place whose part waits in the box until the others are in: drawn only once that part may be taken.</summary>
    public bool waits;

    protected override void OnLateFrame() => Node.Alpha = slot.HaveRoom && (!waits || page.shellFree) ? 1 : 0;
}

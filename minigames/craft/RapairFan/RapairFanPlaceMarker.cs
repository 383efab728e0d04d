namespace Plinkaroo.Levels.RapairFan;

/// <summary>The dashed outline of a part's place, shown while the place stands empty.</summary>
sealed class RapairFanPlaceMarker : Controller<RapairFanPage>
{
    public RapairFanSlotController slot = null!;

    protected override void OnLateFrame() => Node.Alpha = slot.HaveRoom ? 1 : 0;
}

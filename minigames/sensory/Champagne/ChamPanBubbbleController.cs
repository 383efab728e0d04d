namespace Plinkaroo.Levels.Champagne;

/// <summary>A bubble in the wine, kept inside the bottle's belly however hard it is shaken.</summary>
sealed class ChamPanBubbbleController : Controller<ChampagnePage>
{
    Node limitRt = null!;

    protected override void OnStart() => limitRt = page.Node["shanpan/limitRt"];

    protected override void OnFrame() => Node.Position = MoveLimit(Node.Position.XY).WithZ(0);

    /// <summary>The point clamped to the upright box round the belly's four corners.</summary>
    public Vector2 MoveLimit(Vector2 position)
    {
        var corners = limitRt.WorldCorners();
        var min = corners[0].XY;
        var max = corners[0].XY;
        foreach (var corner in corners)
        {
            min = Vector2.Min(min, corner.XY);
            max = Vector2.Max(max, corner.XY);
        }
        return Vector2.Clamp(position, min, max);
    }
}

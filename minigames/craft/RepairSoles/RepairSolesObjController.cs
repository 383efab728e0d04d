namespace Plinkaroo.Levels.RepairSoles;

/// <summary>
/// One of the two covers that the tools wipe away: the shoe's bare bottom over its glue ("raw_01"), and the new sole's
/// unpainted rubber over its colour ("raw_02"). Each is judged only when its tool is put down.
/// </summary>
sealed class RepairSolesObjController : TextureErase<RepairSolesPage>
{
    /// <summary>Share of the shoe's bottom that must be glued, and of the new sole that must be painted.</summary>
    public const float GlueShare = 0.5f, PaintShare = 0.9f;

    bool IsSole => Node.Name == "raw_02";

    protected override void OnCreate()
    {
        okPrecent = IsSole ? PaintShare : GlueShare;
        // The glue stays wet under the sole; the sole's last rubber fades off as it is judged painted.
        fadeSeconds = IsSole ? 0.15f : 0;
        base.OnCreate();
    }

    /// <summary>One landed paint drop: a disc of the cover comes off under it, joined to no stroke.</summary>
    public void PaintDrop(Vector2 screenPoint, float radius)
    {
        if (!IsOk && radius >= 1)
            Stamp(screenPoint, BrushShape.Disc(radius));
    }

    protected override void OnOk()
    {
        base.OnOk();
        isBrushed = false;
        if (IsSole)
            page.isStep2OK = true;
        else
            page.isStep1OK = true;
    }
}

namespace Plinkaroo.Levels.PulloutNailsFormBox;

/// <summary>A down arrow beside the pincers while they sit on a nail and wait to be pulled.</summary>
sealed class PulloutNailsPullCue : Controller<PulloutNailsFormBoxPage>
{
    /// <summary>Where the arrow waits beside the pincers' handles, in page units.</summary>
    static readonly Vector2 Beside = (260, -330);

    public PulloutNailsToolController tool = null!;

    protected override void OnFrame()
    {
        bool waiting = tool.canDrag && !tool.isDown && !page.IsWin;
        Node.Alpha = waiting ? 1 : 0;
        if (!waiting)
            return;
        var at = page.Node.ToLocal(tool.Node.Position).XY;
        float side = at.x > 200 ? -1 : 1;
        Node.Anchored = at + new Vector2(Beside.x * side, Beside.y - 30 * MathF.Abs(MathF.Sin(Time.Now * 4)));
    }
}

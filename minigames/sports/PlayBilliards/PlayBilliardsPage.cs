/*
 * Keeps the table's shared state: the pockets, the balls and the count of coloured balls potted.
 * Until the level is won, the balls ask IsEnterHole as they move; a coloured one whose drop has
 * played out raises count, then calls ShowPotted and CheckWin.
 */
namespace Plinkaroo.Levels.PlayBilliards;

/// <summary>Pull back from the cue ball and let go. Won when every coloured ball is pocketed.</summary>
sealed class PlayBilliardsPage : UILevel
{
    public int count;
    public Node[] areas = [];
    public List<PlayBillizrdsBallController> ballControllers = [];
    public PlayBilliardsWhiteBallController whiteBallController = null!;

    protected override void OnCreate()
    {
        var tableRt = Node["Table"];
        areas = [tableRt["Area01"], tableRt["Area02"], tableRt["Area03"], tableRt["Area04"]];
        ballControllers = tableRt.InChildrenAll<PlayBillizrdsBallController>();
        whiteBallController = tableRt["WhiteBall"].Get<PlayBilliardsWhiteBallController>();
    }

    public bool IsEnterHole(Vector2 anchorPos, out Vector2 targetAnchorPos)
    {
        // Half of the first pocket's size serves for all of them. The test is a box round each
        // pocket's centre, and a ball's centre exactly on its edge is still outside.
        var reach = areas[0].Size / 2;
        foreach (var area in areas)
        {
            targetAnchorPos = area.Anchored;
            if (MathF.Abs(anchorPos.x - area.X) < reach.x && MathF.Abs(anchorPos.y - area.Y) < reach.y)
                return true;
        }
        targetAnchorPos = Vector2.Zero;
        return false;
    }

    /// <summary>The ball's twin comes up in the rail.</summary>
    public void ShowPotted(string ball)
    {
        var twin = Node["Tray"][ball].Show().Scaled(0.2f);
        twin.ScaleTo(0.8f, 0.3f).Ease(Ease.OutBack);
    }

    public void CheckWin()
    {
        if (count >= ballControllers.Count)
            Win();
    }
}

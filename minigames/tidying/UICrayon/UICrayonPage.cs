namespace Plinkaroo.Levels.UICrayon;

/// <summary>
/// Six numbered crayons lie in a heap on the desk below their open box. Drag each one up into the box; once in, a crayon
/// only slides left and right along it, and every time one is let go in the box they all line up side by side by where
/// they stand. Won when the box holds all six, 1 to 6 from the left.
/// </summary>
sealed class UICrayonPage : UILevel
{
    /// <summary>The width of a crayon that the line-up spaces them by, in canvas units.</summary>
    public const float CrayonWidth = 203;

    /// <summary>The height of a crayon that the resting height is reckoned from, in canvas units.</summary>
    public const float CrayonHeight = 1073;

    public const int CrayonCount = 6;

    /// <summary>The crayons in the box, in the order of the last line-up.</summary>
    public List<Node> crayons = [];

    /// <summary>The anchored y at which crayons rest in the box: their bottoms level with the front's.</summary>
    public float yPos;

    protected override void OnCreate()
    {
        base.OnCreate();
        var front = Node["Front"];
        yPos = front.Anchored.y + (CrayonHeight - front.Height) * 0.5f;
    }

    public void AddToList(Node rt)
    {
        if (!crayons.Contains(rt))
            crayons.Add(rt);
    }

    public void SortAllCrayon()
    {
        if (crayons.Count == 0 || IsWin)
            return;
        // A stable sort, so that two crayons let go at the same x keep the order they had.
        crayons = [.. crayons.OrderBy(c => c.Anchored.x)];
        float left = -(crayons.Count * CrayonWidth) * 0.5f;
        foreach (var crayon in crayons)
        {
            crayon.KillTweens();
            crayon.TurnTo(0, 0.1f);
            crayon.AnchorTo((left + crayon.Width * 0.5f, yPos), 0.2f).OnComplete(() =>
            {
                Services.Sounds.CheckEff("gunfangxia", 1, 1);
                Services.Plugin.Vibrate(18, 0, 1, 1);
            });
            left += crayon.Width;
        }
        CheckWin();
    }

    /// <summary>Every crayon's name begins with its number.</summary>
    public static bool InOrder(IReadOnlyList<Node> row)
    {
        if (row.Count != CrayonCount)
            return false;
        for (int i = 0; i < row.Count; i++)
        {
            if (!row[i].Name.StartsWith((i + 1).ToString(), StringComparison.Ordinal))
                return false;
        }
        return true;
    }

    public void CheckWin()
    {
        if (!InOrder(crayons))
            return;
        Services.Sounds.PlayEFF("ding", 1, 1);
        Win();
    }
}

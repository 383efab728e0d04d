namespace Plinkaroo.Levels.CorrectionTape;

/// <summary>
/// Run the correction tape over each wrong answer of the homework, to the right along its line. Won once the last is covered.
/// </summary>
sealed class CorrectionTapePage : UILevel
{
    public Node paper = null!;

    /// <summary>The mistakes, in the order of the paper's children.</summary>
    public CorrectionTapeObjController[] objs = [];

    /// <summary>The tape areas of the mistakes still to cover.</summary>
    public List<Node> rects = [];

    protected override void OnCreate()
    {
        paper = Node["paper"];
        objs = [.. paper.Children.Where(child => child.ActiveInTree).Select(child => child.GetOrNull<CorrectionTapeObjController>()).OfType<CorrectionTapeObjController>()];
        rects.AddRange(objs.Select(spot => spot.Node["rect"]));
        base.OnCreate();
    }

    /// <summary>True, and the paper's finish, once every mistake is covered; otherwise a little shake of the paper.</summary>
    public bool CheckWin()
    {
        if (objs.Any(spot => !spot.isok))
        {
            PaperAnim();
            return false;
        }
        paper.SquashAndStretch(1.1f, 0.1f, rest: paper.Scale.XY);
        paper.ShakeRotation(0.15f, 8, vibrato: 20, randomness: 90, fadeOut: true);
        var roller = Node.InChildren<CorrectionTapeCntroller>();
        roller.HandleOK();
        Win();
        return true;
    }

    public void PaperAnim() => paper.ShakeRotation(0.15f, 3, vibrato: 10, randomness: 90, fadeOut: true);
}

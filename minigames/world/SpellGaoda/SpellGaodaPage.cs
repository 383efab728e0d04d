namespace Plinkaroo.Levels.SpellGaoda;

/// <summary>Press the eleven parts out of the kit's frame, then drag them together. Won when the finished robot has danced.</summary>
sealed class SpellGaodaPage : GameLevel
{
    /// <summary>World units from the frame to where its parts wait, off the screen.</summary>
    public const float SlideDistance = 20;

    const int PartCount = 11;

    /// <summary>The stage, the robot, one group of parts and the plan.</summary>
    const int ChildrenWhenFinished = 4;

    public Node board = null!;
    public Node plan = null!;
    public int clearCount;
    public bool allClear;
    public bool isWin;

    bool canSpell;

    /// <summary>Takes a part out of the frame. The plan stays last, so that the finished model is the third child.</summary>
    public void Adopt(Node part)
    {
        part.SetParent(Node);
        plan.ToFront();
    }

    protected override void OnFrame()
    {
        allClear |= clearCount == PartCount;
        if (!canSpell && board.ChildCount == 0)
        {
            canSpell = true;
            board.MoveTo((-SlideDistance, 0, 0), 0.5f).Relative().OnComplete(() => board.Destroy());
        }
        if (isWin || Node.ChildCount != ChildrenWhenFinished || Node[1] == board)
            return;
        isWin = true;
        Node[2].MoveTo(Vector3.Zero, 0.2f).OnComplete(ShowRobot);
    }

    void ShowRobot()
    {
        Node[2].Hide();
        plan.Hide();
        Node["robot"].Active = true;
        Node["robot"].Get<Skeleton>().Play("animation", loop: false).OnComplete(Win);
    }
}

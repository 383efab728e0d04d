namespace Plinkaroo.Levels.OrganizeToolBox;

/// <summary>Put the tools, the screws and the sorting box into the case, and the caps into the box by colour. Won when all is tidy.</summary>
sealed class OrganizeToolBoxPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin()
    {
        if (AllOk(Node) && Node.InChildrenAll<OrganizeToolBoxCapController>().All(cap => cap.isOk))
        {
            if (!IsWin)
                ShowOff();
            Win();
        }
    }

    /// <summary>How far the packed case comes down, into the middle of the mat.</summary>
    const float ShowDrop = 330;

    /// <summary>The packed case comes down into the middle and glints, and Verov jumps up, delighted.</summary>
    void ShowOff()
    {
        this.Present([.. Node.Children.Where(child => child.Name is not ("backdrop" or "helper"))], (0, -ShowDrop), from: Vector2.Zero, seconds: 0.6f);
    }
}

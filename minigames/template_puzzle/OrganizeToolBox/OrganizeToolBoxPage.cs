namespace Plinkaroo.Levels.OrganizeToolBox;

/// <summary>Put the tools, the screws and the sorting box into the case, and the caps into the box by colour. Won when all is tidy.</summary>
sealed class OrganizeToolBoxPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin()
    {
        if (AllOk(Node) && Node.InChildrenAll<OrganizeToolBoxCapController>().All(cap => cap.isOk))
            Win();
    }
}

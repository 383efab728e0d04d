namespace Plinkaroo.Levels.ComplexColored;

/// <summary>Colour the butterfly by its numbers. Won when all thirteen areas have their own colours.</summary>
sealed class ComplexColoredPage : NormalStencilColorPage
{
    protected override void GetColorEvent(Node colorParent) { }

    protected override void ErrorCallBack(Node targetArea) { }

    protected override void RightCallBack(Node targetArea) { }

    protected override void CheckWin()
    {
        if (CheckAllMatch(Node["obj/RefColors"]))
            Win();
    }
}

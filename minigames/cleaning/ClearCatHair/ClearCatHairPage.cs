namespace Plinkaroo.Levels.ClearCatHair;

/// <summary>Roll every hair off the sofa, and tap the cat to get at those it sleeps on. Won when the last one sticks.</summary>
sealed class ClearCatHairPage : UILevel
{
    public IEnumerable<Node> LooseHairs => Node.Children.Where(child => child.Name.StartsWith("Hair"));

    public void CheckWin()
    {
        if (!LooseHairs.Any())
            Win();
    }
}

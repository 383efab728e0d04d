namespace Plinkaroo.Levels.PullPizza;

/// <summary>
/// Pull the slice down and away from the pizza: the melted cheese strands between them stretch, thin and snap one by one, the
/// slice giving less the further it goes. Won when the last strand has snapped.
/// </summary>
sealed class PullPizzaPage : UILevel
{
    /// <summary>Wins once no strand end that belongs to the pizza is still joined to its partner.</summary>
    public void CheckWin()
    {
        foreach (var child in Node.Children)
            if (child.GetOrNull<ViscosityController>() is { isConnect: true })
                return;
        Services.Sounds.StopEFF("zizizi");
        Services.Sounds.PlayEFF("chaxiguan", 1, 0.8f);
        Win();
        // The freed slice is laid down on the plate for the puppy.
        Node.After(0.2f, () => Node.InChildren<PizzaClipController>().Serve(PullPizzaScene.PlateAt + (0, 50)));
    }
}

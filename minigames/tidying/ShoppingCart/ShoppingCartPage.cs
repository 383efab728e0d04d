namespace Plinkaroo.Levels.ShoppingCart;

/// <summary>
/// The shopping tumbles down onto the shop shelf two articles at a time. Carry each one into the cart and let it drop onto its
/// outline; once both of a pair rest there they are packed in for good and the next pair comes down, an odd last one alone.
/// Won when every article rests in its place in the cart.
/// </summary>
sealed class ShoppingCartPage : UILevel
{
    /// <summary>Seconds after a pair is complete before its articles are packed exactly into their places.</summary>
    const float PackDelay = 0.5f;

    /// <summary>The articles still waiting to come down, in the page's child order.</summary>
    public List<Node> itemList = [];

    /// <summary>The articles in play or already packed, in the order they came down.</summary>
    public List<Node> outList = [];

    protected override void OnStart()
    {
        Physics.IgnoreLayers(ShoppingItemController.HeldLayer, ShoppingCartScene.ShelfLayer);
        // The first child holds the shop and the cart; every later one is an article.
        foreach (var child in Node.Children.Skip(1))
            itemList.Add(child);
    }

    protected override void OnFrame()
    {
        if (IsWin)
            return;
        if (outList.All(item => item.Get<ShoppingItemController>().isOk))
        {
            PackAll();
            int count = Math.Min(2, itemList.Count);
            foreach (var item in itemList.Take(count).ToList())
            {
                outList.Add(item);
                item.Show(true);
                itemList.Remove(item);
            }
            _CheckSFX("gouwuchexialuo", 1, 1);
        }
        foreach (var child in Node.Children)
        {
            if (child.Name.StartsWith("Item", StringComparison.Ordinal) && !child.Get<ShoppingItemController>().isOk)
                return;
        }
        PackAll();
        Win();
    }

    /// <summary>Every article in play is locked and, a moment later, set exactly into its place.</summary>
    void PackAll()
    {
        foreach (var item in outList)
        {
            var article = item.Get<ShoppingItemController>();
            article.canMove = false;
            item.After(PackDelay, article.Move2Pos);
        }
    }
}

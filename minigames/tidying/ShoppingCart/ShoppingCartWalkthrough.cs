namespace Plinkaroo.Levels.ShoppingCart;

sealed class ShoppingCartWalkthrough : Walkthrough<ShoppingCartPage>
{
    protected override void Play()
    {
        while (!page.IsWin)
        {
            // Wait for an article of the pair to come to rest on the shelf, then put it into its place in the cart.
            ShoppingItemController? Next() => page.outList.Select(n => n.Get<ShoppingItemController>())
                .FirstOrDefault(item => item.canMove && !item.isOk && item.rb.Velocity.Length < 0.2f);
            Until(() => page.IsWin || Next() is not null);
            if (Next() is not { } item)
                break;
            Carry(item, Root["shop/slots/" + item.Node.Name]);
            Wait(0.6f);
        }
    }
}

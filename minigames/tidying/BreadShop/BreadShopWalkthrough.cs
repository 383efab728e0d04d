namespace Plinkaroo.Levels.BreadShop;

sealed class BreadShopWalkthrough : Walkthrough<BreadShopPage>
{
    protected override void Play()
    {
        var taken = new HashSet<Node>();
        // The front of the heap first, each bake onto the first free place of its kind on the shelf.
        foreach (var piece in All<BreadShopBreadController>().OrderBy(p => p.Node.Y))
        {
            var place = Root["places"].Children.First(p => p.Name == piece.Kind && !taken.Contains(p));
            taken.Add(place);
            Carry(piece, place);
            Wait(0.3f);
        }
    }
}

namespace Plinkaroo.Levels.CashRegister;

sealed class CashRegisterWalkthrough : Walkthrough<CashRegisterPage>
{
    protected override void Play()
    {
        var drawer = Root["drawer"];
        // Take the drawer by its front and pull it down until it runs out.
        Drag(new Vector2(0, 280), new Vector2(0, -1270), speed: 1500);
        Until(() => drawer.Get<CashRegisterDrawerController>().IsOk);
        Wait(0.2f);
        var used = new Dictionary<Node, int>();
        // The heap from the top down, each piece into the compartment of its name with room left.
        foreach (var item in All<CashRegisterItemController>().OrderByDescending(i => i.Node.Get<Canvas>().SortingOrder).ThenByDescending(i => i.Node.Y).ToList())
        {
            var compartment = Root["drawer/itemCollection"].Children.First(c => c.Name.Split('_')[0] == item.Node.Name
                && used.GetValueOrDefault(c) < int.Parse(c.Name.Split('_')[1], System.Globalization.CultureInfo.InvariantCulture));
            used[compartment] = used.GetValueOrDefault(compartment) + 1;
            Carry(item, compartment);
            Wait(0.3f);
        }
    }
}

namespace Plinkaroo.Levels.HotdogMaking;

sealed class HotdogMakingWalkthrough : Walkthrough<HotdogMakingPage>
{
    protected override void Play()
    {
        // Open the bun, fill it topping by topping, then zigzag each sauce over the sausage.
        Tap(Root["bread/closed"]);
        foreach (var topping in Root["toppings"].Children.ToList())
        {
            var place = Root["bread/open"].Children
                .Where(p => p.Name == topping.Name && p.ChildCount == 0)
                .MinBy(p => Vector2.Distance(p.Position, topping.Position))!;
            Carry(topping, place);
        }
        foreach (var name in new[] { "bottle1", "bottle2" })
        {
            var bottle = Root[name].Get<HotdogMakingBottleController>();
            Until(() => bottle.Node.ActiveInTree && !bottle.Node.Get<UIItemPointerLocker>().IsLocked && !bottle.Node.IsMoving());
            Press(bottle.Node["model"]);
            Scrub((220, 0), () => bottle.IsOk);
            Release();
        }
    }
}

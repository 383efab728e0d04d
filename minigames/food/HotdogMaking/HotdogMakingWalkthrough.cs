namespace Plinkaroo.Levels.HotdogMaking;

sealed class HotdogMakingWalkthrough : Walkthrough<HotdogMakingPage>
{
    /// <summary>The bottle's shoulders, above its label, so the hand leaves the label and the nozzle in sight.</summary>
    static Spot Grip(HotdogMakingBottleController bottle) => ((Spot)bottle.Node["model"]).Offset((0, 200));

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
            // Half the zigzag in one stroke, then the rest in another, as a child squeezes.
            Press(Grip(bottle));
            Scrub((220, 0), () => bottle._squeezeAmount >= bottle._sauceTotalLength / 2);
            Release();
            Press(Grip(bottle));
            Scrub((220, 0), () => bottle.IsOk);
            Release();
        }
    }
}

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
        // Ketchup runs its zigzag from the left, mustard from the right: the finger keeps just ahead of the bottle's shoulders.
        foreach (var (name, ahead) in new[] { ("bottle1", 160f), ("bottle2", -160f) })
        {
            var bottle = Root[name].Get<HotdogMakingBottleController>();
            Until(() => bottle.Node.ActiveInTree && !bottle.Node.Get<UIItemPointerLocker>().IsLocked && !bottle.Node.IsMoving());
            // A third of the zigzag in one stroke, then the rest in another, as a child squeezes.
            Press(Grip(bottle));
            Repeat(() => Steer(Grip(bottle).Offset((ahead, 0))), () => bottle._squeezeAmount >= bottle._sauceTotalLength / 3);
            Release();
            Press(Grip(bottle));
            Repeat(() => Steer(Grip(bottle).Offset((ahead, 0))), () => bottle.IsOk);
            Release();
        }
    }
}

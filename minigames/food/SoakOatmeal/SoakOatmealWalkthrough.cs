namespace Plinkaroo.Levels.SoakOatmeal;

sealed class SoakOatmealWalkthrough : Walkthrough<SoakOatmealPage>
{
    /// <summary>How fast the finger circles each bag's strip, and the pause between its taps: quick on the first bag, unhurried
    /// on the last, as a child lingers over the final pours.</summary>
    static readonly (float Circle, float Pause)[] Pace = [(1200, 0.2f), (900, 0.25f), (600, 0.35f)];

    protected override void Play()
    {
        var bags = page.Node["oatmealBag"].Children.Select(child => child.Get<SoakOatmealController>()).ToList();
        for (int i = 0; i < bags.Count; i++)
        {
            var bag = bags[i];
            var (circle, pause) = Pace[Math.Min(i, Pace.Length - 1)];
            // Wait for the bag to come in and settle, then circle the strip's far end round its left end until it tears off.
            var node = bag.Node;
            Until(() => node.ActiveInTree && !node.IsTweening());
            var grip = node["handle/grip"];
            var pivot = node["handle"];
            Press(((Spot)grip).Offset((150, 0)));
            Circle(pivot, 380, () => bag.IsTorn, clockwise: false, speed: circle);
            Release();
            // Then six taps low on the bag, under its label, each shaking out one piece.
            while (!bag.IsOk)
                Tap(node.ToWorld(new Vector2(0, -270)), pause: pause);
            Until(() => !node.ActiveInTree);
        }
    }
}

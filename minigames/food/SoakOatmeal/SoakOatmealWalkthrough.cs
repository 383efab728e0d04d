namespace Plinkaroo.Levels.SoakOatmeal;

sealed class SoakOatmealWalkthrough : Walkthrough<SoakOatmealPage>
{
    protected override void Play()
    {
        foreach (var bag in page.Node["oatmealBag"].Children.Select(child => child.Get<SoakOatmealController>()).ToList())
        {
            // Wait for the bag to come in and settle, then circle the strip's far end round its left end until it tears off.
            var node = bag.Node;
            Until(() => node.ActiveInTree && !node.IsTweening());
            var grip = node["handle/grip"];
            var pivot = node["handle"];
            Press(((Spot)grip).Offset((150, 0)));
            Circle(pivot, 380, () => bag.IsTorn, clockwise: false);
            Release();
            // Then six taps low on the bag, under its label, each shaking out one piece.
            while (!bag.IsOk)
                Tap(node.ToWorld(new Vector2(0, -270)), pause: 0.25f);
            Until(() => !node.ActiveInTree);
        }
    }
}

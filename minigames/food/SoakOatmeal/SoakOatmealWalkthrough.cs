namespace Plinkaroo.Levels.SoakOatmeal;

sealed class SoakOatmealWalkthrough : Walkthrough<SoakOatmealPage>
{
    /// <summary>How fast the finger circles the strip, in pixels a second: a steady peel.</summary>
    const float TearSpeed = 240;

    /// <summary>Seconds between taps: brisk, and slower for the last bag, as the bowl nears full.</summary>
    const float TapPause = 0.25f, LastTapPause = 0.5f;

    protected override void Play()
    {
        var bags = page.Node["oatmealBag"].Children.Select(child => child.Get<SoakOatmealController>()).ToList();
        foreach (var bag in bags)
        {
            // Wait for the bag to come in and settle, then slowly circle the strip's far end round its left end until it tears off.
            var node = bag.Node;
            Until(() => node.ActiveInTree && !node.IsTweening());
            var grip = node["handle/grip"];
            var pivot = node["handle"];
            Press(((Spot)grip).Offset((150, 0)));
            Circle(pivot, 380, () => bag.IsTorn, clockwise: false, speed: TearSpeed);
            Release();
            // Then six taps low on the bag, under its label, each shaking out one piece.
            while (!bag.IsOk)
                Tap(node.ToWorld(new Vector2(0, -270)), pause: bag == bags[^1] ? LastTapPause : TapPause);
            Until(() => !node.ActiveInTree);
        }
    }
}

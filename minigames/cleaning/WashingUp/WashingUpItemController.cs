namespace Plinkaroo.Levels.WashingUp;

/// <summary>A dish with dirt to scrub off and soap bubbles to pop.</summary>
sealed class WashingUpItemController : DirtMask
{
    public List<Node> _bubbleList = [];

    public WashingUpItemController() => (cleanForce, okPrecent) = (0.51f, 0.93f);

    public DishKind Kind { get; init; } = DishKind.Plate;

    public bool IsAllOk => IsOk && _bubbleList.Count == 0;

    /// <summary>Pops the bubbles under the finger.</summary>
    public void HideBubble(Vector2 screenPoint)
    {
        foreach (var bubble in _bubbleList.FindAll(bubble => bubble.ContainsScreenPoint(screenPoint)))
        {
            _bubbleList.Remove(bubble);
            bubble.ScaleTo(0.7f, 0.2f).Ease(Ease.InOutSine);
            bubble.FadeTo(0, 0.2f).Ease(Ease.InOutSine);
            _PlaySFX($"paopaopolie_{Rand.Int(1, 4)}");
        }
    }
}

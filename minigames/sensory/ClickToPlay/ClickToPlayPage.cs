namespace Plinkaroo.Levels.ClickToPlay;

/// <summary>Tap the bubble wrap, or slide a finger over it. Won with the last pop.</summary>
sealed class ClickToPlayPage : UILevel
{
    List<ClickToPlayBubbleController> bubbleList = [];

    /// <summary>The first touch is down.</summary>
    public bool isDown { get; private set; }

    protected override void OnStart() => bubbleList = Node.InChildrenAll<ClickToPlayBubbleController>();

    protected override void OnFrame()
    {
        if (Input.TouchCount > 0 && Input.Touch(0).Phase is TouchPhase.Began or TouchPhase.Ended)
            isDown = Input.Touch(0).Phase == TouchPhase.Began;
    }

    /// <summary>A ripple runs down the popped sheet and a rosette lands on it.</summary>
    void Celebrate()
    {
        foreach (var (i, bubble) in Node.InChildrenAll<ClickToPlayBubbleController>().Index())
        {
            var node = bubble.Node;
            node.After(0.15f + 0.05f * (i / 5), () => node.Pulse(1.15f, 0.12f));
        }
        var buddy = Node["buddy"];
        buddy.Get<Image>().Sprite = Node.Art["verovJoy"];
        buddy.Pulse(0.42f, 0.2f, rest: (0.36f, 0.36f));
        Node.After(0.3f, () => Node["rosette"].Show().Scaled(0.2f).ScaleTo(1.3f, 0.4f).Ease(Ease.OutBack));
    }

    public void BubbleBomb(ClickToPlayBubbleController bubble)
    {
        bubbleList.Remove(bubble);
        if (bubbleList.Count == 0)
        {
            Win();
            Celebrate();
        }
    }
}

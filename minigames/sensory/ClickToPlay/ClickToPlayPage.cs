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

    public void BubbleBomb(ClickToPlayBubbleController bubble)
    {
        bubbleList.Remove(bubble);
        if (bubbleList.Count == 0)
            Win();
    }
}

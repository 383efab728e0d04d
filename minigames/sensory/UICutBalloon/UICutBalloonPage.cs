namespace Plinkaroo.Levels.UICutBalloon;

/// <summary>
/// A girl holds a bunch of balloons, with the shears beside them. Drag the shears' handle: they slide along with the finger
/// and the blade opens and shuts after it. Each time the blade shuts it snips every string between the blades, and those
/// balloons float away. Won when the last one flies.
/// </summary>
sealed class UICutBalloonPage : UILevel
{
    public Node hand = null!;
    public ShearsController[] shearsctrls = [];
    public Balloon_CutController[] balloonCtrls = [];
    public readonly List<Balloon_CutController> triggerBalloonCtrls = [];

    protected override void OnCreate()
    {
        hand = Node["hand"];
        shearsctrls = [.. Node.Descendants().Select(node => node.GetOrNull<ShearsController>()).OfType<ShearsController>()];
        balloonCtrls = [.. hand.Descendants().Select(node => node.GetOrNull<Balloon_CutController>()).OfType<Balloon_CutController>()];
        Physics.IgnoreLayers(Balloon_CutController.StringLayer, Balloon_CutController.StringLayer);
        Physics.IgnoreLayers(Balloon_CutController.StringLayer, Balloon_CutController.BalloonLayer);
    }

    /// <summary>A snip: once every pair of shears is shut, the strings between their blades are cut.</summary>
    public void CheckWin()
    {
        if (shearsctrls.All(shears => shears.isOk))
            FlyBalloon();
    }

    public void FlyBalloon()
    {
        foreach (var balloon in triggerBalloonCtrls)
            balloon.Fly();
        triggerBalloonCtrls.Clear();
        if (balloonCtrls.All(balloon => balloon.isFly))
            Win();
    }
}

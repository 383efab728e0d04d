namespace Plinkaroo.Levels.ScoopingIceCream;

/// <summary>
/// Customers' hands reach in from the left one after another, each holding a cone and a bubble showing how many scoops it
/// wants. Drag the scoop leftwards across the tub: it cuts the ice, slows while it cuts, and a ball grows in it. A fifth of
/// the tub makes a full ball, which jumps onto the cone while the tub fills up again. A hand with all its scoops goes, and
/// the next comes; after the last the level is won.
/// </summary>
sealed class ScoopingIceCreamPage : UILevel
{
    /// <summary>How far off the left edge a hand waits before it slides in.</summary>
    const float HandOffstage = 3000;

    public Node pageRT = null!;
    public Node[] hands = [];
    public int[] iceCount = [];
    public Node? currentHand;
    public int index_;
    public int deliveredCount;

    float HandHome => -pageRT.Width / 2;

    protected override void OnCreate()
    {
        pageRT = Node;
        iceCount = [.. hands.Select(hand => hand["pos/bubble"].ChildCount)];
    }

    protected override void OnStart() => HandleHandIn();

    public void HandleHandIn()
    {
        var hand = currentHand = hands[index_];
        deliveredCount = 0;
        hand.Anchored = hand.Anchored.WithX(HandHome);
        var pos = hand["pos"];
        pos.Position = pos.Position.WithX(0);
        hand.Anchored = hand.Anchored.WithX(HandHome - HandOffstage);
        hand.Active = true;
        hand.AnchorXTo(HandHome, 0.3f).Ease(Ease.OutBack);
        var bubble = hand["pos/bubble"];
        bubble.ScaleTo(-1, 1, 0.2f).Delay(0.2f).Ease(Ease.OutBack)
            .OnComplete(() => bubble.ScaleTo(-1.05f, 1.05f, 1).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo));
        _PlaySFX("maochu");
    }

    /// <summary>The place for the next scoop on the current cone: the first on top of the cone, every later one above it.</summary>
    public bool TryGetNextBallSlot(out Node? slot, out int sortingOrder)
    {
        slot = null;
        sortingOrder = 0;
        if (currentHand is null || deliveredCount >= iceCount[index_])
            return false;
        slot = currentHand.Find(deliveredCount == 0 ? "pos/ball_1_pos" : "pos/ball_2_pos");
        if (slot is null)
            return false;
        sortingOrder = slot.TryGet(out UIDepth? depth) ? depth!.order : 0;
        return true;
    }

    public void OnBallLanded()
    {
        if (Node["toCone"] is { Active: true } dots)
            dots.FadeTo(0, 0.3f).OnComplete(() => dots.Hide());
        deliveredCount++;
        if (deliveredCount >= iceCount[index_])
            HandleHandOut();
    }

    public void HandleHandOut()
    {
        var hand = currentHand!;
        Node.After(0.3f, () =>
        {
            _PlayRandomSFX("tian02", "chijiewei");
            var bubble = hand["pos/bubble"];
            bubble.KillTweens();
            bubble.ScaleTo(0, 0.15f).OnComplete(() =>
            {
                float target = HandHome - HandOffstage;
                Log.Info($"hand {hand.Name} leaves to {target}");
                hand.AnchorXTo(target, 0.3f).OnComplete(() =>
                {
                    index_++;
                    if (index_ < hands.Length)
                        HandleHandIn();
                    else
                        Win();
                });
            });
        });
    }
}

namespace Plinkaroo.Levels.SellingFlowers;

/// <summary>One customer's wrapping paper, with a slot for each flower that is wanted.</summary>
sealed class SellingFlowerPaperController : Controller<SellingFlowersPage>
{
    /// <summary>Where flowers may be dropped.</summary>
    public Node checkRT = null!;

    /// <summary>Where a paper lies while its customer is served.</summary>
    const float OnCounter = -113;

    /// <summary>The slots that are still free.</summary>
    List<Node> targetTranses = [];

    public void Init()
    {
        checkRT = Node["rect"];
        // the first paper lies ready on the counter from the start
        Node.Show().X = Node.Parent!.Children.First(paper => paper.Name == "paper") == Node ? OnCounter : page.OffStage;
        targetTranses = [.. Node["flowers"].Children];
    }

    public void InAnim()
    {
        _PlaySFX("zhi05");
        Node.AnchorXTo(OnCounter, 0.3f).OnComplete(() => page.currentPaper = this);
    }

    /// <summary>Takes a slot for a wanted flower and strikes its wish. A kind that is wanted once takes the first, wherever it was dropped.</summary>
    public Node GetNearestSlot(Node dragged)
    {
        var candidates = targetTranses.Where(slot => slot.Name == dragged.Name);
        var chosen = page.currentGroup.Count(kind => kind == dragged.Name) == 1
            ? candidates.First()
            : candidates.MinBy(slot => Vector2.Distance(slot.Position, dragged.Position))!;
        targetTranses.Remove(chosen);
        page.currentGroup.Remove(dragged.Name);
        return chosen;
    }

    /// <summary>Wraps the flowers up in a burst of petals, and ends when the bouquet is ready to be handed over.</summary>
    public IEnumerator Change()
    {
        var (open, flowers, burst) = (Node["bg"], Node["flowers"], Node["cigarette"]);
        flowers.ScaleTo(1.5f, 0.1f);
        yield return open.ScaleTo(1.5f, 0.15f);
        open.ScaleTo(0, 0.1f);
        flowers.ScaleTo(0, 0.1f);
        burst.Scaled(0).Show().ScaleTo(2.5f, 0.1f).OnComplete(() => Unveil(burst));
        yield return 0.8f;
    }

    /// <summary>Swings the bouquet up and drops it into the customer's arms, in the pose of <paramref name="hold"/>.</summary>
    public IEnumerator DownAnim(Node customer, Node hold)
    {
        Node.SetParent(customer);
        var place = customer.ToLocal(hold.Position);
        Node.ScaleTo(hold.Scale, 0.15f);
        Node.LocalTurnTo(hold.LocalAngle, 0.15f);
        yield return Node.LocalMoveTo(place + (0, 500), 0.15f);
        Node.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 5);
        yield return Node.LocalMoveTo(place, 0.12f).Ease(Ease.InQuad);
    }

    void Unveil(Node burst)
    {
        Node["boquet"].Show().Scaled(0).ScaleTo(1, 0.15f);
        foreach (var puff in burst.Children)
        {
            float seconds = Rand.Float(0.5f, 0.8f);
            puff.AnchorTo(puff.Anchored.Normalized * 400, seconds).Relative().Ease(Ease.InOutSine);
            puff.ScaleTo(1.5f, seconds / 2).Then(puff.ScaleTo(0, seconds / 2));
        }
        _PlaySFX("bo04");
        Vibrate();
    }
}

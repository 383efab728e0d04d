namespace Plinkaroo.Levels.BreakoffPetals;

/// <summary>On the little one: at the win she catches the last petal as it falls and holds it up in her raised hand.</summary>
sealed class CatchesTheLastPetal : OnWinOnce
{
    protected override void Act()
    {
        var page = Node.InParents<BreakoffPetalsPage>().Node;
        if (People.HandOf(Node, page, right: true, pose: "Joy") is not { } hand)
            return;
        // The last petal off is the one still up by the flower's head.
        var petal = page.Children.Where(child => child.GetOrNull<BreakoffPetalsController>() is { isOk: true }).MaxBy(child => child.Position.y);
        if (petal is null)
            return;
        petal.Get<Body>().Simulated = false;
        petal.SiblingIndex = Node.SiblingIndex + 1;
        petal.KillTweens();
        petal.MoveTo(page.ToWorld(hand), 0.45f).Ease(Ease.OutQuad);
        petal.TurnTo(-12, 0.45f).Ease(Ease.OutQuad);
    }
}

/*
 * Animates one block of the tower: parked above the page, dropped into its place in the stack, or
 * knocked off to the left. The page keeps the list of standing blocks and works out each landing
 * place; a block only moves nodes and reports through callbacks. A collapse is run by the struck
 * block, which sends the others tumbling too.
 */
namespace Plinkaroo.Levels.Hammeringblocks;

/// <summary>A block of the tower: it drops onto the one below with a bump, and flies out when the hammer knocks it.</summary>
sealed class HammeringblocksController : Controller<HammeringblocksPage>
{
    Node par = null!;

    protected override void OnCreate() => par = Node["par"];

    public void InitBlock()
    {
        StopAllRoutines();
        Node.KillTweens();
        Node.Anchored = new Vector2(0, page.Node.Height / 2 + 2000);
    }

    /// <summary>
    /// The landing place is worked out once, at the call, so the page's list must already be in its
    /// new order.
    /// </summary>
    public void DropToTarget(Action? onComplete)
    {
        Node.AnchorTo(page.GetTargetPosition(this), 0.3f).Ease(Ease.InQuad).OnComplete(() =>
        {
            _CheckSFX("mutouhuala", 1, 1);
            Node.ScaleYTo(0.8f, 0.05f).Ease(Ease.OutQuad).Then(Node.ScaleYTo(1, 0.1f).Ease(Ease.OutBack));
            Node.ShakeRotation(0.2f, new Vector3(0, 0, 5), 20, 90);
            onComplete?.Invoke();
        });
    }

    public void FlyOutLeft()
    {
        Vibrate();
        par.Show();
        par.After(0.1f, () => par.Hide());
        Node.AnchorTo(new Vector2(-page.Node.Width / 2 - Node.Width, Node.Anchored.y), 0.15f).Ease(Ease.InQuad)
            .OnComplete(() => Node.Active = false);
    }

    /// <summary>The struck block flies out and the rest tumble away, from it outwards.</summary>
    public IEnumerator PlayCollapseAll(List<HammeringblocksController> allBlocks, Action onComplete)
    {
        _PlaySFX("suliaowuxialuo01");
        Vibrate();
        FlyOutLeft();
        int a = allBlocks.IndexOf(this), count = allBlocks.Count;
        // Dividing by the longer side caps the wait at 0.15 s: with 8 blocks and index 4 struck, b
        // is 4, so block 0 waits 0.15 s and block 7 waits 0.1125 s.
        int b = Math.Max(a, count - a);
        int left = count - 1;
        foreach (var (i, block) in allBlocks.ToList().Index())
        {
            if (block == this)
                continue;
            var node = block.Node;
            float fall = Rand.Float(1.5f, 2) * Screen.Height, dx = Rand.Float(-1000, 1000), r = Rand.Float(-1080, 1440);
            node.After(0.15f / b * Math.Abs(i - a), () =>
            {
                node.AnchorTo(node.Anchored + new Vector2(dx, -fall), 1).Ease(Ease.InCubic).OnComplete(() =>
                {
                    node.KillTweens();
                    node.Active = false;
                    if (--left == 0)
                        onComplete();
                });
                node.TurnTo(r, 1).Ease(Ease.InOutSine);
            }).RealTime();
        }
        // A struck block standing alone leaves no other to count down, so the end is reported
        // here.
        if (left == 0)
            onComplete();
        yield return 0.0001f;
    }
}

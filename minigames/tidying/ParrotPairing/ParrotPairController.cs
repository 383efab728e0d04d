/*
 * Decides whether the two parrots on a branch form a couple and freezes them when they do. IsMatch
 * must run after both parrots are parented and placed, because it reads their names and x
 * positions. It then sets isLock, has LockCouple disable the parrots' controllers, raises the
 * page's count and starts a loop of pooled hearts.
 */
namespace Plinkaroo.Levels.ParrotPairing;

/// <summary>A branch that holds two parrots. It fixes them once they are one couple in the right order.</summary>
sealed class ParrotPairController : Controller<ParrotPairingPage>
{
    public Node? heart;
    public bool isLock;

    /// <summary>Called after every swap and hop back: fixes the couple if the branch now holds one.</summary>
    public void IsMatch()
    {
        if (Node.ChildCount != 2 || isLock)
            return;
        Node first = Node[0], second = Node[1];
        string a = first.Name, b = second.Name;
        // Dropping the last letter leaves the colour: RedL and RedR both give Red. Empty names
        // leave first, since the slice would throw on them.
        if (a.Length == 0 || b.Length == 0 || a[..^1] != b[..^1])
            return;
        // Seats are judged by x, so child order does not matter: RedL at -150 and RedR at 150 pass
        // whichever is listed first.
        bool couple = (a.EndsWith('L') && first.Position.x < second.Position.x)
            || (a.EndsWith('R') && first.Position.x > second.Position.x);
        if (!couple)
            return;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        Services.Sounds.PlayEFF("ding", 1, 1);
        isLock = true;
        LockCouple();
        page.CoupleCount++;
        StartRoutine(Hearts());
    }

    public void LockCouple()
    {
        foreach (var parrot in Node.Children)
        {
            if (parrot.TryGet(out OneParrotController? one))
                one!.Enabled = false;
        }
    }

    IEnumerator Hearts()
    {
        while (Node.ActiveInTree)
        {
            HeartAnim();
            yield return Rand.Float(0.2f, 0.5f);
        }
    }

    public void HeartAnim()
    {
        var pool = page.heartObj.Parent!;
        var h = Pool.Get(pool);
        h.Scale = (0.5f, 0.5f);
        h.Position = Node.Position;
        h.Show(true);
        h.ScaleTo(0.8f, 0.5f);
        h.TurnBy(Rand.Int(-100, 100), 0.6f).Additive();
        var r = Rand.InUnitCircle;
        h.LocalMoveTo((r.x * 60 + Rand.Int(-220, 220), r.y * 60 + 300, 0), 0.5f).Relative().Additive()
            .OnComplete(() => h.ScaleTo(0, 0.1f).OnComplete(() => Pool.Release(pool, h)));
    }
}

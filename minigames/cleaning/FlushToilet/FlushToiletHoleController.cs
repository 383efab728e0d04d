/*
 * Runs one drain's spit, from the plunger's call to OutSomething until the drain has recovered or
 * vanished. The swelling of Unit leads to Spit, which throws out an item stuck earlier or brings
 * up a new clone, and Recover then shrinks the drain unless something is stuck in it. isAnim spans
 * this cycle and holds off both a second spit and the page's seating of the plunger.
 */
namespace Plinkaroo.Levels.FlushToilet;

/// <summary>A blocked drain. Each spit brings something up; unless that sticks in its mouth, the drain shrinks.</summary>
sealed class FlushToiletHoleController : Controller<FlushToiletPage>
{
    public const int ItemKinds = 18;

    /// <summary>It is spitting, and takes no plunger.</summary>
    public bool isAnim;

    Node? stuckObj;

    Node unitRt => Node["Unit"];

    Vector3 generatePoint => Node["Mask"].Position;

    public void OutSomething()
    {
        if (isAnim)
            return;
        isAnim = true;
        unitRt.KillTweens();
        unitRt.ScaleTo(1.15f, 0.5f, 0.05f).OnComplete(() =>
        {
            Spit();
            page.Node.Jolt(0.1f, strength: 20, vibrato: 30);
            unitRt.ScaleTo(0.5f, 1.5f, 0.1f).OnComplete(Recover);
        });
    }

    void Spit()
    {
        // A stuck item goes out alone, and clearing stuckObj here is what lets Recover shrink the
        // drain this time.
        if (stuckObj is not null)
        {
            Throw(stuckObj, Rand.Int(-90, 90) + (Rand.Chance(0.8f) ? 0 : 1080));
            stuckObj = null;
            return;
        }
        var item = page.Node[$"Item{Rand.Int(1, ItemKinds + 1):00}"].Clone(page, generatePoint).Show();
        // One below the Mask's order, so the item emerges from behind the lip; Throw raises it to
        // 100 after 0.2 s.
        item.Get<UIDepth>().SetOrder(SortingLayer.GameUI, Node["Mask"].Get<UIDepth>().order - 1);
        // Sticking costs the player an extra spit, so it is kept to about one new item in ten and
        // to drains still larger than 0.6.
        if (Rand.Chance(0.1f) && Node.Scale.x > 0.6f)
        {
            stuckObj = item;
            item.MoveTo(Node.Position, 0.2f).Linear();
            item.TurnTo(Rand.Int(-15, 15), 0.2f).Linear();
        }
        else
        {
            Throw(item, Rand.Chance(0.8f) ? Rand.Int(-90, 90) : 1080);
        }
    }

    void Throw(Node item, float angle)
    {
        item.TurnTo(angle, 0.7f, beyond360: true);
        item.After(0.2f, () => item.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 100));
        item.AnchorJumpTo(Node.Anchored + (Rand.Sign * Rand.Int(300, 550), Rand.Int(-300, 300)), Rand.Int(700, 1100), 1, 0.7f)
            .OnComplete(() => item.After(0.35f, () => page.Bin(item)));
    }

    void Recover()
    {
        page.ShowSFX(Node.Anchored);
        unitRt.ScaleTo(1, 0.3f).OnComplete(() => isAnim = false);
        if (stuckObj is not null)
            return;
        // From a scale of 1 the drain goes to 0.74, then 0.48, and the third spit that leaves
        // nothing stuck takes it to 0.
        if (Node.Scale.x > 0.5f)
            Node.ScaleTo(Node.Scale.x - 0.26f, 0.3f);
        else
            Node.ScaleTo(0, 0.3f).OnComplete(Vanish);
    }

    void Vanish()
    {
        // Must come before CheckWin, which wins only when the list is empty.
        page.holes.Remove(this);
        Node.Destroy();
        page.CheckWin();
    }
}

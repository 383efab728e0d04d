/*
 * Keeps count of the clean mud patches, which the brush has it check after every move through
 * CheckWin. A shoe brightens as soon as five of its patches are clean, and the level ends when all
 * patches of both are. Patches belong to a shoe by the start of their names.
 */
namespace Plinkaroo.Levels.ShoeCleaning;

/// <summary>Scrub the mud off a pair of trainers with the brush. Won a second after the last patch.</summary>
sealed class ShoeCleaningPage : UILevel
{
    /// <summary>The clean patches that make a shoe shine.</summary>
    const int PatchesToShine = 5;

    public Node LimitRange = null!;
    public List<ShoeCleaningItemController> itemController = [];

    List<Node> dullShoes = [];
    bool isGamePause;

    public bool OnRange(Vector2 point) => Node["shoe1"].Get<Collider>().Contains(point) || Node["shoe2"].Get<Collider>().Contains(point);

    public void CheckWin()
    {
        if (isGamePause)
            return;
        // FindAll hands back a new list, so shoes can leave dullShoes inside the loop; having
        // left, a shoe shines only once.
        foreach (var shoe in dullShoes.FindAll(shoe => itemController.Count(item => item.IsOk && item.Node.Name.StartsWith(shoe.Name)) >= PatchesToShine))
        {
            dullShoes.Remove(shoe);
            StartRoutine(Shine(shoe));
        }
        if (!itemController.TrueForAll(item => item.IsOk))
            return;
        // Set before the delayed win, or further brush moves within that second would schedule it
        // again.
        isGamePause = true;
        Node.After(0.8f, () => Node["starRoot"].StarAnim());
        Node.After(1, Win);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        itemController = Node.InChildrenAll<ShoeCleaningItemController>();
        dullShoes = [Node["shoe2"], Node["shoe1"]];
    }

    IEnumerator Shine(Node shoe)
    {
        yield return 0.3f;
        yield return shoe.ScaleThrough(((1 / 1.15f, 1.15f), 0.1f), ((1.15f, 1 / 1.15f), 0.13f), ((1, 1), 0.07f));
        _PlaySFX("boliliang");
        Vibrate(20);
        shoe.ColorTo(Color.White, 0.6f);
        shoe["light"].AnchorYTo(-1600, 0.4f).Relative();
    }
}

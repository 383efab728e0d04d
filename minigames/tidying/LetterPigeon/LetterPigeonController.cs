/*
 * Decides whether a dropped letter falls to this pigeon, hops it into the bag, and judges it only
 * once it lands. A letter whose name matches the pigeon is kept and counted; another is thrown
 * back onto the page and becomes draggable again when it comes down. The last letter needed starts
 * the flight, which counts towards the page's win and ends by destroying the pigeon.
 */
namespace Plinkaroo.Levels.LetterPigeon;

/// <summary>A pigeon with its satchel: takes letters dropped over it, keeps its own and flings the others out.</summary>
sealed class LetterPigeonController : Controller<LetterPigeonPage>
{
    /// <summary>Letters of its own that a pigeon waits for before it flies.</summary>
    const int LettersToFly = 4;

    /// <summary>Half the height, in canvas units, of the band round the pigeon in which a dropped letter is taken.</summary>
    const float ZoneHalfHeight = 200;

    public int direction;
    /// <summary>
    /// Bounds relative to the pigeon's own x: at x 100 with offsets -150 and 200, it takes letters
    /// between -50 and 300, both ends excluded.
    /// </summary>
    public int maxXOffset, minXOffset;
    public Node rt = null!, bagRt = null!, feetRt = null!, wingRt = null!;
    public bool isOK;
    public int trueLetterCount;

    protected override void OnCreate()
    {
        rt = Node;
        bagRt = Node["Bag"];
        feetRt = Node["Feet"];
        wingRt = Node["Pigeon/Wing"];
    }

    public bool CheckPut(Node letterRt)
    {
        if (isOK)
            return false;
        var (px, py) = (rt.Anchored.x, rt.Anchored.y);
        var (lx, ly) = (letterRt.Anchored.x, letterRt.Anchored.y);
        if (!(lx > px + minXOffset && lx < px + maxXOffset && ly > py - ZoneHalfHeight && ly < py + ZoneHalfHeight))
            return false;

        letterRt.SetParent(bagRt, keepWorldPose: true);
        // Stops the letter's pick-up tweens; it must come before the hop's tweens start, or it
        // would stop those too.
        letterRt.KillTweens();
        var depth = letterRt.Get<UIDepth>();
        // A relative move by zero shifts nothing and acts as a timer, changing the order halfway
        // through the 0.5 s hop.
        letterRt.LocalMoveTo(Vector2.Zero, 0.25f).Relative().OnComplete(() => depth.SetOrder(SortingLayer.GameUI, Rand.Int(2, 30)));
        letterRt.LocalTurnTo(Rand.Int(-100, -79), 0.5f).Linear();
        letterRt.AnchorJumpTo((Rand.Int(-55, 55), Rand.Int(10, 70)), 300, 1, 0.5f).Linear().OnComplete(() => Landed(letterRt));
        return true;
    }

    void Landed(Node letter)
    {
        // The part before the first underscore decides: "red_2" belongs to a pigeon whose name
        // starts with "red".
        if (Node.Name.StartsWith(letter.Name.Split('_')[0]))
        {
            if (++trueLetterCount > LettersToFly - 1)
                FlyAnim();
            return;
        }
        letter.LocalMoveTo(Vector2.Zero, 0.2f).Relative().OnComplete(() =>
        {
            Services.Sounds.PlayEFF("so", 1, 1);
            letter.SetParent(page.Node, keepWorldPose: true);
            var depth = letter.Get<UIDepth>();
            letter.LocalMoveTo((0, 300), 0.2f).Relative().Linear().OnComplete(() => depth.SetOrder(SortingLayer.GameUI, page.sortNum++));
            letter.LocalTurnTo(Rand.Int(-15, 15), 0.8f).Linear();
            Vector2 to = (Rand.Int(-500, 500), Rand.Int(-300, 300));
            // The jump scales with the distance from the pigeon, 500 units giving 400. The letter
            // stays locked until it lands.
            letter.AnchorJumpTo(to, 0.8f * Vector2.Distance(to, rt.Anchored), 1, 0.8f)
                .OnComplete(() => letter.Get<LetterPigeonLetterController>().isPut = false);
        });
    }

    public void FlyAnim()
    {
        isOK = true;
        bagRt.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 310);
        // Orders the bag's contents between the pigeon at 300 and the bag at 310.
        foreach (var child in bagRt.Children)
            child.GetOrAdd<UIDepth>().SetOrder(SortingLayer.GameUI, child.Name == "Image" ? 303 : 304);
        Node.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 300);

        Node["Shadow"].FadeTo(0, 0.5f).Delay(0.5f);
        var flaps = Tween.Sequence().Append(wingRt.LocalTurnTo(20, 0.3f));
        for (int i = 0; i < 3; i++)
        {
            flaps.AppendCallback(() => Services.Sounds.PlayEFF("chibang" + Rand.Int(1, 3), 1, 1)).Append(wingRt.LocalTurnTo(-30, 0.3f));
            if (i < 2)
                flaps.Append(wingRt.LocalTurnTo(20, 0.3f));
        }
        flaps.Link(Node);
        feetRt.LocalMoveTo((0, 90), 0.5f).Relative().Delay(0.9f);
        Node.LocalMoveTo((direction * 2000, 1000), 2).Relative().Delay(0.5f).OnComplete(() => Node.Destroy());
        Node.LeavesTheScreen();

        // Counted at take-off, so the win doesn't wait for the flight to end.
        if (!page.IsWin && ++page.count > LetterPigeonPage.Pigeons - 1)
            page.Win();
    }
}

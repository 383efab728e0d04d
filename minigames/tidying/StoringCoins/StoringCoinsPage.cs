namespace Plinkaroo.Levels.StoringCoins;

/// <summary>
/// After the market: coins, notes and cards lie all over the stall's cloth. Drop every coin into the purse, slide every note
/// down into a free pocket of the note wallet and every card into a free slot of the card holder. Won when all are put away.
/// Only one thing is held at a time.
/// </summary>
sealed class StoringCoinsPage : UILevel
{
    /// <summary>The next sorting order for a thing that is picked up.</summary>
    public int sortNum = 101;

    /// <summary>The main canvas's scale factor: screen pixels per canvas unit.</summary>
    public float scaleFactor { get; private set; } = 1;

    /// <summary>The thing held now, if any.</summary>
    public Node? currentObj;

    Node coinWallet = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        scaleFactor = this.GetSystem<IUISystem>().UIScale;
        coinWallet = Node["CoinWallet"];
    }

    /// <summary>Takes the next sorting order.</summary>
    public int TakeSortNum() => sortNum++;

    /// <summary>Whether a coin lies over the purse; if so it is sorted just behind the purse, as if it had gone in.</summary>
    public bool IsCoinInPocket(Node rt)
    {
        if (!Inside(rt.Anchored, coinWallet))
            return false;
        rt.Get<UIDepth>().SetOrder(SortingLayer.GameUI, coinWallet.Get<UIDepth>().order - 1);
        return true;
    }

    /// <summary>Puts a dragged note or card into the first free pocket of its kind that its middle lies over.</summary>
    public void CheckPocket(Node rt)
    {
        string kind = rt.Name.Split('_')[0];
        string prefix = kind switch { "Money" => "MoneyWallet", "Card" => "CardWallet", _ => "" };
        if (prefix == "")
            return;
        foreach (var pocket in Node.Children)
        {
            if (!pocket.Name.StartsWith(prefix, StringComparison.Ordinal) || pocket.Name.Contains('_') || !Inside(rt.Anchored, pocket))
                continue;
            float f = kind == "Money" ? 0.76f : 0.75f;
            var (p, size) = (pocket.Anchored, pocket.Size);
            rt.Get<StoringCoinsMoneyCardController>().EnterPocket(pocket, p.x + size.x / 2, p.x - size.x / 2, p.y + size.y / 2, p.y - size.y / 2 - f * rt.Height);
            rt.Get<UIDepth>().SetOrder(SortingLayer.GameUI, pocket.Get<UIDepth>().order + 1);
            return;
        }
    }

    public void CheckWin()
    {
        foreach (var child in Node.Children)
        {
            if (child.TryGet(out StoringCoinsController? coin))
            {
                if (!coin!.isOk)
                    return;
            }
            else if (child.TryGet(out StoringCoinsMoneyCardController? item) && !item!.isOk)
                return;
        }
        Win();
    }

    /// <summary>Strictly inside the rectangle of <paramref name="area"/>, both in the page's anchored units.</summary>
    static bool Inside(Vector2 point, Node area)
    {
        var (p, size) = (area.Anchored, area.Size);
        return point.x > p.x - size.x / 2 && point.x < p.x + size.x / 2 && point.y > p.y - size.y / 2 && point.y < p.y + size.y / 2;
    }
}

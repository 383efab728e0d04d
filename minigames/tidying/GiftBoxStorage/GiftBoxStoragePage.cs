namespace Plinkaroo.Levels.GiftBoxStorage;

/// <summary>
/// Toys lie beside an open gift box with a compartment for each. Drag one at a time: over a compartment that fits it, it
/// is slid fully inside and drops in; a toy that comes to rest on its own place snaps there. The two halves of the
/// bubble car stack, the music box takes its dancer once it is in, and the dice go into their row. Won when every toy is
/// in and the dice read in order from either end.
/// </summary>
sealed class GiftBoxStoragePage : UILevel
{
    public GiftBoxStoragePointerIdChecker Pointer { get; } = new();
    public int sortID;
    public int ZDepth = -11;
    public int tableSortId;
    public GiftBoxStoragePieceController[] allPiece = [];
    public List<Node> diceArray = [];
    public List<GiftBoxStoragePieceController> diceList = [];
    public Node rtMusicBox = null!;
    public Node rtItemCheckCollection = null!;

    /// <summary>The physics layers: a die in a compartment, any other toy in one, and a toy held, out of its compartment or snapped.</summary>
    public string diceOnTableMask = "DiceOnTable", onTableMask = "OnTable", otherItemDiceDefaultMask = "ToyDefault";

    public Collider[] areasArray = [], otherColliderArray = [];
    public List<GiftBoxStoragePieceController> onOtherTableDiceList = [], onTargetTableDiceList = [];

    public string DefaultMask => otherItemDiceDefaultMask;
    public string OnTableMask => onTableMask;
    public string DiceMask => diceOnTableMask;

    protected override void OnCreate()
    {
        base.OnCreate();
        sortID = 20000;
        tableSortId = 30;
        allPiece = [.. Node["itemCollection"].InChildrenAll<GiftBoxStoragePieceController>(includeInactive: false)];
        rtItemCheckCollection = Node["itemCheckCollection"];
        foreach (var piece in allPiece)
        {
            if (piece.Node.Name.Contains("dice"))
                diceList.Add(piece);
            else if (piece.Node.Name.Contains("music_01"))
                rtMusicBox = piece.Node[0];
        }
        areasArray = [.. Node["areaCollection"].InChildrenAll<Collider>(includeInactive: true)];
        otherColliderArray = [.. Node["otherCollider"].InChildrenAll<Collider>(includeInactive: true)];
        diceArray = [.. rtItemCheckCollection.Children.Where(slot => slot.Name.Contains("dice"))];
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetTriggerCheckerActive("bubbleCar_02", false);
    }

    public Node? GetTargetSlot(string name) => rtItemCheckCollection.Find(name);

    public void SetColliderIgnore(Collider colls, string targetIgnore, bool ignore)
    {
        var other = otherColliderArray.FirstOrDefault(c => c.Node.Name.Contains(targetIgnore))
            ?? areasArray.FirstOrDefault(c => c.Node.Name.Contains(targetIgnore));
        if (other is not null)
            Physics.IgnorePair(colls, other, ignore);
    }

    public void SetTriggerCheckerActive(string targetName, bool isActive) => rtItemCheckCollection.Find(targetName)?.Show(isActive);

    public GiftBoxStoragePieceController? GetTargetPiece(string pieceName) => allPiece.FirstOrDefault(piece => piece.Node.Name == pieceName);

    public bool GetDiceTargetSlot(Node theRt, float adsorptionMinDis, out Node? slot)
    {
        slot = diceArray.FirstOrDefault(s => !s.Name.Contains('&') && Vector2.Distance(s.Position.XY, theRt.Position.XY) < adsorptionMinDis);
        return slot is not null;
    }

    public bool TryGetTargetSlot(GiftBoxStoragePieceController piece, out Node? slot)
    {
        slot = null;
        if (piece.Node.Name != "music_02" || Vector2.Distance(rtMusicBox.Position.XY, piece.Node.Position.XY) >= 1.5f)
            return false;
        if (!rtMusicBox.Parent!.Get<GiftBoxStoragePieceController>().IsRight)
            return false;
        slot = rtMusicBox;
        return true;
    }

    /// <summary>The first compartment that the toy's middle lies in and that is bigger than the toy both ways; and how far the toy must slide to lie wholly inside it.</summary>
    public bool CheckInArea(Node targetRt, string? ignoreTag, out float offsetX, out Node? area)
    {
        offsetX = 0;
        area = null;
        float c = targetRt.Anchored.x;
        var size = targetRt.Size;
        foreach (var collider in areasArray)
        {
            var rt = collider.Node;
            if (ignoreTag is not null && rt.Name.Contains(ignoreTag))
                continue;
            var (ax, ay) = (rt.Anchored.x, rt.Anchored.y);
            var (w, h) = (rt.Size.x, rt.Size.y);
            var p = targetRt.Anchored;
            if (!(p.x > ax - w / 2 && p.x < ax + w / 2 && p.y > ay - h / 2 && p.y < ay + h / 2 && size.x < w && size.y < h))
                continue;
            float l = c - size.x / 2, r = c + size.x / 2, a = ax - w / 2, b = ax + w / 2;
            if (l > a && r > b)
                offsetX = -MathF.Min(l - a, r - b);
            else if (l < a && r < b)
                offsetX = MathF.Min(a - l, b - r);
            area = rt;
            return true;
        }
        return false;
    }

    public void DiceOnOtherTable(GiftBoxStoragePieceController dice) => Enter(dice, onOtherTableDiceList, onTargetTableDiceList);

    public void DiceOnTargetTable(GiftBoxStoragePieceController dice) => Enter(dice, onTargetTableDiceList, onOtherTableDiceList);

    static void Enter(GiftBoxStoragePieceController dice, List<GiftBoxStoragePieceController> own, List<GiftBoxStoragePieceController> other)
    {
        other.Remove(dice);
        if (own.Contains(dice))
            return;
        foreach (var lying in own)
            Physics.IgnorePair(dice.coll2d, lying.coll2d, false);
        own.Add(dice);
    }

    /// <summary>The dice stand in their slots in order, read from the left or from the right.</summary>
    public bool CheckDice()
    {
        int n = diceList.Count;
        bool Reads(bool forwards)
        {
            for (int i = 0; i < n; i++)
            {
                var slot = diceArray[forwards ? i : n - 1 - i];
                if (Vector2.Distance(diceList[i].Node.Position.XY, slot.Position.XY) > 0.1f)
                    return false;
                if (i > 0 && (forwards ? diceList[i].Node.Position.x < diceList[i - 1].Node.Position.x : diceList[i].Node.Position.x > diceList[i - 1].Node.Position.x))
                    return false;
            }
            return true;
        }
        return Reads(true) || Reads(false);
    }

    public void CheckWin()
    {
        if (IsWin)
            return;
        if (allPiece.All(piece => piece.IsRight) && CheckDice())
        {
            Log.Info("游戏胜利");
            Win();
        }
    }
}

/// <summary>The one finger that may hold a toy.</summary>
sealed class GiftBoxStoragePointerIdChecker
{
    const int Free = -1000;
    int pointerId = Free;

    public int PointerId => pointerId;

    public bool CannotDown(PointerEvent e) => pointerId != Free;

    public bool CannotDragOrUp(PointerEvent e) => pointerId == Free || e.Id != pointerId;

    public void Lock(PointerEvent e) => pointerId = e.Id;

    public void Lock(int id) => pointerId = id;

    public void Reset() => pointerId = Free;
}

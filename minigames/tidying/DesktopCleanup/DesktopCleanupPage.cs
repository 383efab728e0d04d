namespace Plinkaroo.Levels.DesktopCleanup;

/// <summary>
/// A messy desk. Tap the pencil bag to open it, then drag everything to its place: pens and the eraser into their slots
/// in the bag, books onto the pile on the shelf, crumpled paper into the bin and straws into the cup. A drop near its
/// place flies in and stays; anywhere else the thing goes back onto the desk. The bag zips itself shut once it is full;
/// won when everything is put away.
/// </summary>
sealed class DesktopCleanupPage : UILevel
{
    /// <summary>A thing on the desk that knows whether it is in its place.</summary>
    public interface IDesktopCleanupAreYouOk
    {
        bool IsOk { get; }
    }

    public Node ItemClampRange { get; private set; } = null!;
    Node _rtBag = null!;
    DesktopCleanupDownOnce _downOnceController = null!;
    public int sortingOrder;
    Node _rtTrashBin = null!, _rtTheCup = null!, _rtTheCupScrew = null!;
    readonly List<IDesktopCleanupAreYouOk> _stationeryList = [], _okList = [];
    int _garbageCount, _stackBookCount;
    Node _rtBookshelf = null!;
    readonly Vector2 _bookOriginLocalPos = (-20, 70);
    const float _bookThinkness = 80, _bookOffsetX = -10;

    static readonly string[] ZHI_CLICK = ["zhi02", "zhi03"];
    static readonly string[] ZHIXIE_PUT = ["zhixie01", "zhixie02", "zhixie03"];

    /// <summary>How near their places, in canvas units, things must be let go to go in.</summary>
    const float BookReach = 160, BinReach = 250, SlotReach = 300, CupReachAcross = 300, CupReachBelow = 200;

    protected override void OnCreate()
    {
        base.OnCreate();
        StartRoutine(Begin());
    }

    IEnumerator Begin()
    {
        ItemClampRange = Node["itemClampRange"];
        _rtTrashBin = Node["trashBin"];
        _rtTheCup = Node["theCup"];
        _rtTheCupScrew = _rtTheCup["screw"];
        _rtBag = Node["bag"];
        _downOnceController = _rtBag.Get<DesktopCleanupDownOnce>();
        _downOnceController.onPlayerDown += OpenBag;
        foreach (var child in Node["dragableItems"].Children)
        {
            var item = child.Components.OfType<IDesktopCleanupAreYouOk>().First();
            if (child.Name.StartsWith("pen", StringComparison.Ordinal) || child.Name.StartsWith("ereasear", StringComparison.Ordinal))
                _stationeryList.Add(item);
            _okList.Add(item);
        }
        StartRoutine(WaitForTargetComplete(() => _stationeryList.All(item => item.IsOk), CloseBag, 0.5f));
        InitBookshelf();
        sortingOrder = 30;
        yield return Wait.Until(() => _okList.All(item => item.IsOk));
        yield return 0.3f;
        Win();
    }

    void OpenBag()
    {
        _rtBag[0].Hide();
        _rtBag[1].Show(true);
        BrounceShakeAnim(_rtBag);
        _CheckSFX("suliaoda2", 1, 1);
    }

    void CloseBag()
    {
        _rtBag[0].Show(true);
        _rtBag[1].Hide();
        BrounceShakeAnim(_rtBag);
        _CheckSFX("suliaoda", 1, 1);
    }

    public IEnumerator WaitForTargetComplete(Func<bool> targetIsComplete, Action? callback, float delayCallback)
    {
        yield return Wait.Until(targetIsComplete);
        yield return delayCallback;
        callback?.Invoke();
    }

    public void InitBookshelf() => _rtBookshelf = Node["bookshelf"];

    public void BrounceShakeAnim(Node rtItem)
    {
        rtItem.ScaleTo(0.95f, 1.08f, 0.1f).Ease(Ease.InQuad)
            .Then(rtItem.ScaleTo(1.02f, 0.98f, 0.1f).Ease(Ease.InOutSine))
            .Then(rtItem.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
        rtItem.ShakeRotation(0.15f, 2, 5, 90, fadeOut: false, harmonic: true);
    }

    public static void Vibrate15() => Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);

    public void PlayClickSfx(Node item) => PlayItemSfx(item, "shunaqi", "suliaoka", ZHI_CLICK, "zhinaqi", "shiwunaqi1", "qianbinaqi");

    public void PlayPutDownSfx(Node item) =>
        PlayItemSfx(item, "shufangxia", "chaxiguan2", ZHIXIE_PUT, "zhifangxia02", "bingganfangxia2", "qianbifangxia");

    /// <summary>The sound of a thing picked up or put down, by its kind: a book, a straw, paper, the eraser, the bear pen, a pen.</summary>
    void PlayItemSfx(Node item, string book, string straw, string[] paper, string eraser, string bearPen, string pen)
    {
        Vibrate15();
        string name = item.Name;
        if (name.StartsWith("book", StringComparison.Ordinal))
            _CheckSFX(book, 1, 1);
        else if (name.StartsWith("straw", StringComparison.Ordinal))
            _CheckSFX(straw, 1, 1);
        else if (name.StartsWith("paper", StringComparison.Ordinal))
            _PlaySFX(paper[Rand.Int(0, paper.Length)]);
        else if (name.StartsWith("ereasear", StringComparison.Ordinal))
            _CheckSFX(eraser, 1, 1);
        else if (name == "pen5")
            _CheckSFX(bearPen, 1, 1);
        else if (name.StartsWith("pen", StringComparison.Ordinal))
            _CheckSFX(pen, 1, 1);
    }

    public void PlayStrawInsertSfx() => _CheckSFX("chaxiguan2", 1, 1);

    float World(float canvasLength) => _ConvertUILocalToWorldLength(canvasLength);

    /// <summary>The next place on the shelf's pile, in the shelf's units: each book a little left of and above the last.</summary>
    public Vector2 NextBookPlace => _bookOriginLocalPos + new Vector2(_bookOffsetX, _bookThinkness) * _stackBookCount;

    public bool TryStackBook(Node book, out Node bookshelf, out Vector2 targetLocalPos)
    {
        bookshelf = _rtBookshelf;
        targetLocalPos = NextBookPlace;
        var target = _rtBookshelf.ToWorld(targetLocalPos).XY;
        if (Vector2.Distance(book.Position.XY, target) >= World(BookReach))
            return false;
        _stackBookCount++;
        return true;
    }

    public bool TryThrowGarbage(Node garbage, out Node garbageParent, out Vector2 targetLocalPos)
    {
        garbageParent = _rtTrashBin[0];
        targetLocalPos = default;
        if (Vector2.Distance(garbage.Position.XY, _rtTrashBin.Position.XY) >= World(BinReach))
            return false;
        targetLocalPos = (Rand.Float(-70, 70), -160 + 20 * _garbageCount);
        _garbageCount++;
        return true;
    }

    public bool TryPlaceStationery(Node rt, out Node? slot)
    {
        slot = _rtBag[1].Find(rt.Name);
        if (slot is null || !_downOnceController.IsPointerDown)
            return false;
        var off = rt.Position.XY - slot.Position.XY;
        return MathF.Abs(off.x) < World(SlotReach) && MathF.Abs(off.y) < World(SlotReach);
    }

    public bool TryInsertStraw(Node rtStraw, out Node parent)
    {
        parent = _rtTheCupScrew;
        var off = rtStraw.Position.XY - _rtTheCupScrew.Position.XY;
        if (MathF.Abs(off.x) >= World(CupReachAcross) || off.y <= -World(CupReachBelow))
            return false;
        _rtTheCup.KillTweens();
        _rtTheCup.After(0.3f, () => _rtTheCup.ShakeRotation(0.15f, 1, 1, 90, fadeOut: false, harmonic: true));
        return true;
    }
}

/// <summary>Tells once, at the first press on the pencil bag.</summary>
sealed class DesktopCleanupDownOnce : Controller
{
    public bool IsPointerDown { get; private set; }

    public event Action? onPlayerDown;

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsPointerDown)
            return;
        IsPointerDown = true;
        onPlayerDown?.Invoke();
    }
}

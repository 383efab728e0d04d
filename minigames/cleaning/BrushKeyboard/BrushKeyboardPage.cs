namespace Plinkaroo.Levels.BrushKeyboard;

/// <summary>Brush the crumbs out of the keyboard with quick strokes. With the last one gone, the screen lights up and the level is won.</summary>
sealed class BrushKeyboardPage : UILevel
{
    public Node _rtComputer = null!;
    public Node RtDropItems = null!;

    readonly List<BrushKeyboardDitryInfo> _itemList = [];
    Vector2 _computerOriginAnchorPos;
    Cooldown shake;

    protected override void OnStart()
    {
        _computerOriginAnchorPos = _rtComputer.Anchored;
        InitItemCheck();
        StartRoutine(SwitchOnWhenClean());
    }

    /// <summary>Fills the array with the pieces under the range, as far as it has room, and returns how many.</summary>
    public int CheckOnRange(Node range, BrushKeyboardDitryInfo[] found)
    {
        var area = range.WorldRect;
        int count = 0;
        foreach (var item in _itemList.Where(item => item.dirty.WorldRect.Overlaps(area)).Take(found.Length))
            found[count++] = item;
        return count;
    }

    public void RemoveDirty(BrushKeyboardDitryInfo item) => _itemList.Remove(item);

    public void ComputerShake()
    {
        if (!shake.Ready(0.1f))
            return;
        _rtComputer.KillTweens();
        _rtComputer.At(_computerOriginAnchorPos).Turned(0);
        _rtComputer.ShakeRotation(0.1f, 0.25f);
        _rtComputer.ShakePosition(0.1f, new Vector3(6, 3));
    }

    void InitItemCheck()
    {
        foreach (var piece in _rtComputer["items"].Children)
        {
            bool isWedged = piece.Name.StartsWith("stick_", StringComparison.Ordinal);
            _itemList.Add(new BrushKeyboardDitryInfo(piece, isWedged ? Rand.Float(100, 150) : Rand.Float(5, 20)));
        }
    }

    IEnumerator SwitchOnWhenClean()
    {
        yield return Wait.Until(() => _itemList.Count == 0);
        yield return 0.5f;
        var display = _rtComputer["screen/display"].Scaled(1, 0);
        display.Get<CanvasGroup>().FadeTo(1, 0.1f).Ease(Ease.OutBack);
        display.ScaleYTo(1.2f, 0.05f).Ease(Ease.InOutSine).Then(display.ScaleTo(1, 0.1f));
        Win();
    }
}

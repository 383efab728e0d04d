namespace Plinkaroo.Levels.ClothesStickers;

/// <summary>
/// T-shirts come in one at a time, each with faint marks for its stickers. Peel the stickers off the board and put each
/// on its mark: a T-shirt with every mark filled and nothing else on it goes, and the next comes. After the last, all
/// the T-shirts land on the bed, and the level is won.
/// </summary>
sealed class ClothesStickersPage : UILevel
{
    /// <summary>How near its mark, in canvas units, a sticker must be let go to fill it.</summary>
    const float SlotReach = 100;

    /// <summary>The share of a sticker's middle that must lie over the board for it to count as on the board.</summary>
    const float OnBoardShare = 0.33f;

    /// <summary>A filled mark's alpha while its sticker is off it again.</summary>
    const float FreedSlotAlpha = 80 / 255f;

    /// <summary>The scale a T-shirt is decorated at.</summary>
    const float WorkScale = 1.5f;

    /// <summary>The scale a finished T-shirt lies at on the bed.</summary>
    const float ShownScale = 0.6f;

    Node _rtScreen = null!, _rtBoard = null!, _rtBoardCheckRange = null!, _rtClampRange = null!;
    readonly Queue<ClothesStickersTShirt> _tshirtQueue = new();
    readonly List<Node> _tshirts = [], _places = [];
    ClothesStickersTShirt? _curTShirt;
    readonly List<ClothesStickersController> _stickerList = new(6), _onShirtStickerList = new(6), _onBoardStickerList = new(6);
    public int depthId = 10;

    public bool HaveTshirt => _curTShirt is not null;

    /// <summary>The T-shirt being decorated, if any.</summary>
    public Node? CurrentTShirt => _curTShirt?.ts;

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(StageRoutine());
    }

    IEnumerator StageRoutine()
    {
        _rtScreen = Node;
        _stickerList.AddRange(Node["board"].InChildrenAll<ClothesStickersController>());
        _rtClampRange = Node["clampRange"];
        foreach (var child in Node.Children.ToList())
        {
            if (child.Name.StartsWith("t-shirt"))
            {
                _tshirts.Add(child);
                _tshirtQueue.Enqueue(new ClothesStickersTShirt(child));
            }
            else if (child.Name.StartsWith("cloth"))
            {
                _places.Add(child);
            }
        }
        _rtBoard = Node["board"];
        _rtBoardCheckRange = _rtBoard["boardCheckRange"];
        float screenHeight = _rtScreen.Height, screenWidth = _rtScreen.Width;

        while (_tshirtQueue.Count > 0)
        {
            var shirt = _tshirtQueue.Dequeue();
            var ts = shirt.ts;
            var home = ts.LocalPosition;
            ts.LocalPosition = (0, screenHeight / 2 + ts.Height / 2, 0);
            ts.KillTweens();
            ts.Scale = Vector3.One;
            ts.Show();
            yield return ts.LocalMoveTo((home.x, home.y, 0), 0.3f).Ease(Ease.InOutSine);
            yield return ts.ScaleTo(1.6f, 0.2f).Delay(0.1f).Ease(Ease.InOutSine);
            yield return ts.ScaleTo(WorkScale, 0.1f).Ease(Ease.InOutSine);

            _curTShirt = shirt;
            var top = _rtScreen.ToLocal(ts.ToWorld((0, ts.Height * (1 - ts.Pivot.y), 0)));
            AdaptScreen(top);

            while (true)
            {
                RefreashOnShirtStickerList();
                int filled = _onShirtStickerList.Count(sticker => shirt.slotDic.ContainsKey(sticker.Node.Name));
                if (filled == shirt.slotCount && filled == _onShirtStickerList.Count && !_onBoardStickerList.Any(sticker => sticker.IsUp))
                    break;
                yield return null;
            }

            foreach (var sticker in _onShirtStickerList)
            {
                sticker.Node.Get<Canvas>().OverrideSorting = false;
                _stickerList.Remove(sticker);
            }
            _curTShirt = null;
            float gone = -screenWidth / 2 - ts.Width * 0.6f * ts.Scale.x;
            Kid("Wow");
            yield return 0.3f;
            ts.KillTweens();
            yield return ts.LocalMoveXTo(gone, 0.3f).Ease(Ease.InOutSine);
            Kid("Calm");
        }

        _rtBoard.KillTweens();
        yield return _rtBoard.AnchorYTo(-0.7f * screenHeight, 0.3f).Relative();
        foreach (var (i, ts) in _tshirts.Index())
        {
            var place = _places[i];
            ts.Scale = Vector3.One * 3;
            ts.LocalPosition = place.LocalPosition;
            ts.LocalRotation = place.LocalRotation;
            ts.Hide();
            ts.ScaleTo(ShownScale, Rand.Float(0.2f, 0.4f)).Ease(Ease.OutQuad).Delay(0.1f * i).OnStart(() => ts.Show()).OnComplete(() =>
            {
                ts.ScaleTo(0.66f, 0.15f).Ease(Ease.OutQuad).Then(ts.ScaleTo(ShownScale, 0.15f).Ease(Ease.InQuad));
                _PlaySFX("bufangxia_01").SetVolume(Rand.Float(0.6f, 1)).SetPitch(Rand.Float(0.7f, 1));
            });
        }
        yield return 0.2f;
        Kid("Calm");
        Win();
        // The shirts themselves are the reward: a chime and a few twinkles round them, no burst over the patches.
        yield return 0.6f;
        Services.Sounds.PlayEFF("wancheng", 1, 1);
        this.Twinkle(Endings.BoundsIn(Node, _tshirts), count: 5);
    }

    /// <summary>The boy whose T-shirts they are looks on: amazed at each finished one.</summary>
    void Kid(string pose)
    {
        if (Node.Find("kid") is { } kid && !IsWin)
            kid.Sprite = Art[$"kidCap{pose}"];
    }

    /// <summary>Carried stickers may go no higher than the top of the T-shirt, nor into the top band.</summary>
    void AdaptScreen(Vector2 topLocalPos)
    {
        float limit = _rtScreen.Height / 2 - 100;
        float top = topLocalPos.y > limit ? limit : topLocalPos.y;
        _rtClampRange.SizeDelta = (_rtClampRange.SizeDelta.x, top - _rtClampRange.LocalPosition.y);
    }

    public void UpdateSortId()
    {
        _onBoardStickerList.Sort((a, b) => a.DepthId.CompareTo(b.DepthId));
        _onShirtStickerList.Sort((a, b) => a.DepthId.CompareTo(b.DepthId));
        int sortId = 20;
        foreach (var sticker in _onBoardStickerList)
            sticker.UpdateSort(ref sortId);
        sortId = 5;
        foreach (var sticker in _onShirtStickerList)
            sticker.UpdateSort(ref sortId);
    }

    /// <summary>Where a let-go sticker belongs: 0 the board, 1 the T-shirt off its mark, 2 its mark.</summary>
    public int CheckStickerState(ClothesStickersController sticker, out Node parent)
    {
        if (IsOnBoard(sticker))
        {
            parent = _rtBoard;
            return 0;
        }
        parent = _curTShirt!.ts;
        var slot = _curTShirt.GetTargetSlot(sticker.Node.Name);
        if (slot is null)
            return 1;
        if (Vector2.Distance(slot.Position, sticker.Node.Position) >= _ConvertUILocalToWorldLength(SlotReach))
            return 1;
        slot.KillFades();
        slot.FadeTo(0, 0.1f);
        _curTShirt.slotDic.TryAdd(sticker.Node.Name, slot);
        return 2;
    }

    /// <summary>A sticker peeled off the T-shirt brings its mark back.</summary>
    public void StickerUp(ClothesStickersController sticker)
    {
        if (_curTShirt is null || !_curTShirt.slotDic.Remove(sticker.Node.Name, out var slot))
            return;
        slot.KillFades();
        slot.FadeTo(FreedSlotAlpha, 0.1f);
    }

    public void TShirtShake()
    {
        if (_curTShirt?.ts is not { } ts)
            return;
        ts.KillTweens();
        ts.Scale = Vector3.One * WorkScale;
        ts.ShakeScale(0.1f, new Vector3(0.05f, 0.05f), 10, 90, fadeOut: true);
    }

    public void TShirtShake2()
    {
        if (_curTShirt?.ts is not { } ts)
            return;
        ts.KillTweens();
        ts.ScaleTo(WorkScale + 0.02f, 0.1f).Ease(Ease.InOutSine).Then(ts.ScaleTo(WorkScale, 0.1f).Ease(Ease.InOutSine));
    }

    /// <summary>Keeps a carried sticker's middle inside the clamp range, <paramref name="size"/> being its own reach.</summary>
    public Vector2 ClampWorldPosToScreenWorld(Vector2 worldPos, Vector2 size, float leftOffset = 0, float rightOffset = 0, float topOffset = 0, float bottomOffset = 0)
    {
        var range = _rtClampRange.WorldRect;
        float L(float offset) => Maths.Sign(offset) * _ConvertUILocalToWorldLength(MathF.Abs(offset));
        return new Vector2(
            Maths.Clamp(worldPos.x, range.xMin + size.x / 2 + L(leftOffset), range.xMax - size.x / 2 + L(rightOffset)),
            Maths.Clamp(worldPos.y, range.yMin + size.y / 2 + L(bottomOffset), range.yMax - size.y / 2 + L(topOffset)));
    }

    void RefreashOnShirtStickerList()
    {
        _onShirtStickerList.Clear();
        _onBoardStickerList.Clear();
        foreach (var sticker in _stickerList)
            (IsOnBoard(sticker) ? _onBoardStickerList : _onShirtStickerList).Add(sticker);
    }

    bool IsOnBoard(ClothesStickersController sticker)
    {
        var middle = sticker.GetWorldRect();
        var (overlaps, overlap) = RectIntersection(middle, _rtBoardCheckRange.WorldRect);
        return overlaps && overlap.width * overlap.height > OnBoardShare * middle.width * middle.height;
    }

    public static (bool, Rect) RectIntersection(Rect a, Rect b)
    {
        float xMin = MathF.Max(a.xMin, b.xMin), xMax = MathF.Min(a.xMax, b.xMax);
        float yMin = MathF.Max(a.yMin, b.yMin), yMax = MathF.Min(a.yMax, b.yMax);
        return xMin < xMax && yMin < yMax ? (true, Rect.Between((xMin, yMin), (xMax, yMax))) : (false, default);
    }
}

/// <summary>One T-shirt and the marks on it that are filled so far.</summary>
sealed class ClothesStickersTShirt(Node ts)
{
    public readonly Node ts = ts;
    public readonly Node bcg = ts["bcg"];
    public readonly Dictionary<string, Node> slotDic = [];
    public int slotCount => bcg.ChildCount;

    public Node? GetTargetSlot(string name) => bcg.Find(name);
}

namespace Plinkaroo.Levels.CookiesCategories;

/// <summary>
/// Bag the bakery's cookies by kind: bags rise from below the counter, first one, then two, each printed with the cookie it
/// takes. Push a cookie down into a bag's mouth: one of its kind drops in, any other is spat back onto the counter. A bag that
/// has all its cookies sinks away; when the last has gone the tied bags drop onto the counter and the level is won.
/// </summary>
sealed class CookiesCategoriesPage : UILevel
{
    public const int NoFinger = -1000;

    /// <summary>Sorting order of the cookie at the bottom of the pile; each one above takes the next.</summary>
    const int FirstCookieOrder = 10;

    public int pointerId = NoFinger;
    public bool IsGamePasue { get; private set; }
    Node _cookieCollection = null!;
    public List<Collider>? _bagCollList;
    readonly Queue<List<Collider>> _queueBagList = new();
    public readonly Dictionary<Collider, int> _cookiesCountDic = [];
    public readonly List<CookiesCategoriesController> _cookies = [];
    Node _rtCookiesClamp = null!;
    Node _cookiesRandomRange = null!;
    readonly Vector3[] _conorCacheArray = new Vector3[4];

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(SetUp());
    }

    IEnumerator SetUp()
    {
        InitBag();
        InitLimitCookieMoveRange();
        yield return null;
    }

    void InitBag()
    {
        _queueBagList.Enqueue([Node["bag1/bag_cookie1"].Get<Collider>()]);
        _queueBagList.Enqueue([Node["bag2/bag_cookie2"].Get<Collider>(), Node["bag3/bag_cookie3"].Get<Collider>()]);
        _cookieCollection = Node["cookieCollection"];
        _cookies.Clear();
        _cookies.AddRange(_cookieCollection.Children.Select(child => child.Get<CookiesCategoriesController>()));
        foreach (var bag in _queueBagList.SelectMany(group => group))
        {
            string kind = GetBagCookieName(bag.Node.Name);
            _cookiesCountDic[bag] = _cookieCollection.Children.Count(child => child.Name.StartsWith(kind, StringComparison.Ordinal));
        }
        UpdateUIDepth(null);
        NextBagEnter(0);
    }

    void InitLimitCookieMoveRange()
    {
        _rtCookiesClamp = Node["cookiesClampRange"];
        _cookiesRandomRange = Node["cookiesRandomRange"];
    }

    public void UpdateUIDepth(CookiesCategoriesController? topCookies)
    {
        if (topCookies != null && _cookies.Remove(topCookies))
            _cookies.Add(topCookies);
        int sortId = FirstCookieOrder;
        foreach (var cookie in _cookies)
            cookie.ResetSortDepth(ref sortId);
    }

    public void RemoveCookies(CookiesCategoriesController topCookies) => _cookies.Remove(topCookies);

    public Vector2 LimitCookieMoveRange(Vector2 worldPos)
    {
        var (left, right, bottom, top) = WorldBounds(_rtCookiesClamp);
        return new Vector2(Maths.Clamp(worldPos.x, left, right), Maths.Clamp(worldPos.y, bottom, top));
    }

    /// <summary>The bags still taking cookies that this cookie touches, in the order they came; none while bags are coming.</summary>
    public List<Collider>? TryTouchingBag(Collider cookieCOll)
    {
        if (IsGamePasue || _bagCollList == null)
            return null;
        var touching = _bagCollList.Where(bag => bag.Overlaps(cookieCOll)).ToList();
        return touching.Count > 0 ? touching : null;
    }

    /// <summary>The kind of cookie a bag takes: its name after the first "_".</summary>
    public static string GetBagCookieName(string bagName)
    {
        int cut = bagName.IndexOf('_');
        return cut < 0 ? bagName : bagName[(cut + 1)..];
    }

    /// <summary>One cookie of the bag's kind is in; a full bag takes no more and sinks away.</summary>
    public void RelaseReference(Collider bagColl)
    {
        _cookiesCountDic[bagColl]--;
        if (_cookiesCountDic[bagColl] < 1)
        {
            _bagCollList?.Remove(bagColl);
            var bag = bagColl.Node;
            bag.AnchorYTo(-1100, 0.3f).Ease(Ease.InOutSine).Delay(0.8f)
                .OnStart(() => _PlaySFX("chezoubaozhuangdai"))
                .OnComplete(() => bag.Hide());
        }
        NextBagEnter(1.3f);
    }

    public void NextBagEnter(float delayTime)
    {
        if (_bagCollList is { Count: > 0 })
            return;
        IsGamePasue = true;
        if (_queueBagList.Count > 0)
            Node.After(delayTime, BringNextGroup);
        else
            Node.After(1, GameWin);
    }

    void BringNextGroup()
    {
        _bagCollList = _queueBagList.Dequeue();
        float longest = 0;
        foreach (var (i, coll) in _bagCollList.Index())
        {
            var bag = coll.Node;
            float seconds = Rand.Float(0.15f, 0.35f);
            longest = MathF.Max(longest, seconds);
            bag.KillTweens();
            bag.AnchorYTo(0, seconds).Ease(Ease.InOutSine).Delay(i * 0.1f).OnStart(() =>
            {
                bag.Show();
                _PlaySFX("baozhuangdaichuxian");
            });
        }
        Node.After(longest, () => IsGamePasue = false);
    }

    public void GameWin()
    {
        BagEnter(Node["winPanel"], (0.5f, 0.5f));
        CallAfter(0.5f, Win);
    }

    /// <summary>Drops each child in from large, one after another, with a little bounce as it lands.</summary>
    public void BagEnter(Node parent, Vector2 endScale)
    {
        float delay = 0;
        foreach (var child in parent.Children)
        {
            child.Scale = (3, 3, 3);
            var item = child;
            item.After(delay, () =>
            {
                item.Show();
                item.ScaleTo(endScale.x, endScale.y, Rand.Float(0.2f, 0.4f))
                    .Then(item.ScaleTo(endScale.x * 1.2f, endScale.y * 1.2f, 0.15f))
                    .Then(item.ScaleTo(endScale.x, endScale.y, 0.15f).Ease(Ease.InQuad)
                        .OnStart(() => _PlaySFX("baozhuangdaidiaoluo").SetVolume(Rand.Float(0.6f, 1)).SetPitch(Rand.Float(0.7f, 1))));
            });
            delay += 0.075f;
        }
    }

    public Vector2 GetRandomWorldPos()
    {
        var (left, right, bottom, top) = WorldBounds(_cookiesRandomRange);
        return new Vector2(Rand.Float(left, right), Rand.Float(bottom, top));
    }

    /// <summary>A rectangle's edges in the world, read through the page's one corner buffer.</summary>
    (float Left, float Right, float Bottom, float Top) WorldBounds(Node rect)
    {
        rect.WorldCorners().CopyTo(_conorCacheArray, 0);
        var (min, max) = (_conorCacheArray[0], _conorCacheArray[2]);
        return (MathF.Min(min.x, max.x), MathF.Max(min.x, max.x), MathF.Min(min.y, max.y), MathF.Max(min.y, max.y));
    }
}

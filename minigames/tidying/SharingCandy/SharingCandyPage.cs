namespace Plinkaroo.Levels.SharingCandy;

/// <summary>The colours of the candies, and of the hands that want them.</summary>
public enum SharingCandyType
{
    Pink = 0,
    Purple = 1,
    Green = 2,
    Yellow = 3,
}

/// <summary>
/// Candies spill onto the table, and the children's hands wait below. While a candy is held every empty hand reaches
/// up; let it go on a hand of its colour and that hand keeps it, on a hand of another colour and it is tossed back
/// onto the table, anywhere else and it stays. Won when every candy has been handed out.
/// </summary>
sealed class SharingCandyPage : UILevel
{
    /// <summary>How long the candies lie still after they land before they can be taken, in seconds.</summary>
    const float EntranceTime = 0.8f;

    /// <summary>The shortest gap between two landing sounds, in seconds of game time.</summary>
    const float FallSoundGap = 0.1f;

    public Camera GameCamera { get; private set; } = null!;

    /// <summary>The finger that holds a candy; one candy at a time on the whole page.</summary>
    public int pointerId = PointerLocker.Free;

    int _sortLayerId = 10;
    SharingCandyHandController[] _handControllers = [];
    Node _candyRandomRange = null!;
    float _lastPlayFallSFX;

    /// <summary>The next drawing order for a candy put down on the table.</summary>
    public int SortLayerID1 => _sortLayerId++;

    /// <summary>The drawing order of a held candy.</summary>
    public int SortLayerID2 => 11000;

    protected override void OnCreate()
    {
        base.OnCreate();
        GameCamera = Camera.Main;
        pointerId = PointerLocker.Free;
        _handControllers = [.. Node["hands"].Children.Select(hand => hand.Get<SharingCandyHandController>())];
        _candyRandomRange = Node["candyRandomRange"];
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(EnterAndWait());
    }

    IEnumerator EnterAndWait()
    {
        var candys = Node["candys"];
        ClamEnter(candys, (1, 1));
        yield return EntranceTime;
        foreach (var candy in candys.Children)
            candy.Get<Canvas>().ReceivesHits = true;
        yield return Wait.Until(() => candys.ChildCount == 0);
        Win();
        // The children hold up what they were given.
        foreach (var hand in _handControllers)
            hand.ShowHand();
    }

    /// <summary>Every child of <paramref name="parent"/> drops in from far above and lands with a squash.</summary>
    public void ClamEnter(Node parent, Vector2 endScale)
    {
        foreach (var child in parent.Children)
        {
            child.Get<Canvas>().ReceivesHits = false;
            child.Scale = Vector3.One * 25;
            child.Hide();
            child.ScaleTo(endScale.x, endScale.y, Rand.Float(0.2f, 0.4f))
                .Delay(Rand.Float(0, 0.1f))
                .OnStart(() => child.Show())
                .OnComplete(() =>
                {
                    if (Time.Now - _lastPlayFallSFX > FallSoundGap)
                    {
                        _lastPlayFallSFX = Time.Now;
                        _PlayRandomSFX("binggannaqi", "bingganfangxia", "bingganfangxia2");
                    }
                    child.ScaleTo(endScale.x * 1.2f, endScale.y * 1.2f, 0.15f).Ease(Ease.InQuad)
                        .Then(child.ScaleTo(endScale.x, endScale.y, 0.15f));
                });
        }
    }

    /// <summary>A candy was picked up: every hand still empty reaches up.</summary>
    public void PlayerDown()
    {
        foreach (var hand in _handControllers)
            if (!hand.IsOk)
                hand.ShowHand();
    }

    /// <summary>A candy was let go: every hand sinks again.</summary>
    public void PlayerUp()
    {
        foreach (var hand in _handControllers)
            hand.HideHand();
    }

    /// <summary>
    /// Where a candy let go lands: 2 when an empty hand of its colour takes it (the nearest, the first on a tie), 1 when
    /// it touches empty hands of other colours only, 0 when it touches no empty hand.
    /// </summary>
    public int TryCheck(Collider coll, SharingCandyType type, out Node? targetPoint)
    {
        targetPoint = null;
        bool touched = false;
        SharingCandyHandController? chosen = null;
        float nearest = float.MaxValue;
        foreach (var hand in _handControllers)
        {
            if (hand.IsOk || !hand.TryCheck(coll, type, out var point))
                continue;
            touched = true;
            if (hand.CandyType != type)
                continue;
            float distance = Vector2.Distance(point.Position.XY, coll.Node.Position.XY);
            if (distance < nearest)
                (chosen, nearest) = (hand, distance);
        }
        if (chosen == null)
            return touched ? 1 : 0;
        chosen.IsOk = true;
        targetPoint = chosen.CheckPoint;
        return 2;
    }

    /// <summary>A random point of the table's free area, in the page's units.</summary>
    public Vector2 GetRandomTargetPoint()
    {
        var corners = _candyRandomRange.WorldCorners();
        var (min, max) = (corners[0], corners[2]);
        var world = new Vector3(Rand.Float(min.x, max.x), Rand.Float(min.y, max.y), 0);
        return Node.ToLocal(world).XY;
    }
}

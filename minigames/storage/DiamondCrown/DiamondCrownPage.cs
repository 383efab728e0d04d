namespace Plinkaroo.Levels.DiamondCrown;

/// <summary>Set every gem into the crown and its sceptre; the pearls are alike, and so are the two drops. Won with the last, as the crown twinkles.</summary>
sealed class DiamondCrownPage : NormalStoragePage
{
    /// <summary>A rectangle's corners, as shares of its size from its middle.</summary>
    readonly List<Vector2> _localPos = [(0.5f, 0.5f), (-0.5f, -0.5f), (0.5f, -0.5f), (-0.5f, 0.5f)];

    Node _starPrefab = null!, starPool = null!;

    protected override void OnStart()
    {
        base.OnStart();
        Init_starPool();
    }

    public override void CheckWin()
    {
        if (!AllOk)
            return;
        Node.After(0.5f, () =>
        {
            Node["starRoot"].StarAnim(time: 0.4f, loopCount: -1);
            CallAfter(0.3f, Win);
        });
    }

    /// <summary>Flashes stars at three corners of a setting.</summary>
    public void StarFlashAnim(Node range)
    {
        _localPos.Shuffle();
        List<Node> stars = [];
        foreach (var corner in _localPos.Take(3))
        {
            var star = Pool.Get(starPool).Scaled(0).Sized(_starPrefab.Size * Rand.Float(0.4f, 1));
            star.Position = range.ToWorld(corner * range.Size + Rand.InUnitCircle * Rand.Float(20, 50));
            stars.Add(star);
        }
        StarAnim(stars, 0.2f);
    }

    void Init_starPool()
    {
        _starPrefab = Node["starPool/starPrefab"];
        starPool = Pool.Create(_starPrefab, size: 5);
    }

    /// <summary>Lights the stars one after another, half a beat apart.</summary>
    void StarAnim(List<Node> starList, float time)
    {
        foreach (var (i, star) in starList.Index())
        {
            star.KillTweens();
            star.KillFades();
            Node.After(time * 0.5f * i, () => Flash(star.Scaled(0).Show(), time));
        }
    }

    static void Flash(Node star, float time)
    {
        star.ShakeRotation(0.15f, new Vector3(0, 0, 10), 3, 90);
        star.ScaleTo(0.9f, 1.1f, time).Ease(Ease.InOutSine)
            .Then(star.ScaleTo(0.525f, 0.475f, 0.7f * time).Ease(Ease.InOutSine))
            .Then(star.ScaleTo(0.9f, 1.1f, time).Ease(Ease.InOutSine))
            .Then(star.ScaleTo(0, time))
            .OnComplete(() => Pool.Release(star));
    }
}

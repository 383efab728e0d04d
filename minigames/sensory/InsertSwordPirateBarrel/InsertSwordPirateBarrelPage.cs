namespace Plinkaroo.Levels.InsertSwordPirateBarrel;

/// <summary>
/// A pirate sits in a barrel with sword slots round it. Pick up the swords one at a time and drop each near a free slot:
/// it snaps in with a click and the pirate blinks. The level decides at the start how many slots (0, 1 or 2) are still free
/// when he pops: the sword that leaves that many frightens him, rattles the barrel and shoots him up out of it, spinning.
/// Won 1.7 s after that sword went in.
/// </summary>
sealed class InsertSwordPirateBarrelPage : UILevel
{
    /// <summary>A sword dropped this near a free slot (canvas units) goes into it.</summary>
    const float SlotReach = 300;

    /// <summary>One slot of the barrel and the sword in it, if any.</summary>
    public sealed class InsertSwordPirateBarrelHoleInfo(Node hole)
    {
        public Node hole = hole;
        public Node? connectItem;
    }

    public int sortId = 20;
    public float BottomY { get; private set; }
    readonly List<InsertSwordPirateBarrelHoleInfo> _holeList = [];
    Node _rtPirateBarrel = null!;
    public Node Swords { get; private set; } = null!;
    int _randomRemainCount;
    Node _rtEmeny = null!, _rtEyeBall1 = null!, _rtEyeBall2 = null!, _rtMouth1 = null!, _rtMouth2 = null!;

    /// <summary>No more slots are free than may stay so when the pirate pops.</summary>
    public bool IsOk => _holeList.Count(info => info.connectItem is null) <= _randomRemainCount;

    public IReadOnlyList<InsertSwordPirateBarrelHoleInfo> Holes => _holeList;
    public int RemainCount => _randomRemainCount;
    /// <summary>The pirate has been shot out of the barrel.</summary>
    public bool HasFired { get; private set; }

    protected override void OnCreate() => StartRoutine(SetUp());

    IEnumerator SetUp()
    {
        _randomRemainCount = Rand.Int(0, 3);
        BottomY = CaculateBottmY("barriers/bottom");
        _rtPirateBarrel = Node["pirateBarrel"];
        foreach (var slot in _rtPirateBarrel["slots"].Children)
            _holeList.Add(new InsertSwordPirateBarrelHoleInfo(slot));
        Swords = Node["swords"];
        InitHumanExpress();
        yield return null;
        yield return Wait.Until(() => IsOk);
        yield return 1.6f;
        CallAfter(0.1f, nameof(Win));
    }

    /// <summary>The floor's top edge as a height above the page's bottom edge.</summary>
    public float CaculateBottmY(string bottomColliderName)
    {
        var floor = Node[bottomColliderName];
        var box = floor.Get<BoxCollider>();
        var top = floor.ToWorld(new Vector3(0, box.Size.y / 2 + box.Offset.y, 0));
        return Node.ToLocal(top).y + Node.Height / 2;
    }

    public bool TryGetCloseHole(Node checkHole, out InsertSwordPirateBarrelHoleInfo hole)
    {
        float reach = _ConvertUILocalToWorldLength(SlotReach);
        hole = null!;
        float best = float.MaxValue;
        foreach (var info in _holeList)
        {
            if (info.connectItem is not null)
                continue;
            float distance = Vector2.Distance(info.hole.Position.XY, checkHole.Position.XY);
            if (distance <= reach && distance < best)
                (best, hole) = (distance, info);
        }
        return hole is not null;
    }

    public void InitHumanExpress()
    {
        _rtEmeny = _rtPirateBarrel["enemy"];
        _rtEyeBall1 = _rtEmeny["eye/eyeball1"];
        _rtEyeBall2 = _rtEmeny["eye/eyeball2"];
        _rtMouth1 = _rtEmeny["mouth/mouth1"];
        _rtMouth2 = _rtEmeny["mouth/mouth2"];
    }

    /// <summary>The pirate blinks at a sword going in.</summary>
    public void HumanAnim1()
    {
        _rtEyeBall1.KillTweens();
        _rtEyeBall1.ScaleTo(0.65f, 0.2f).Ease(Ease.InOutSine).Then(_rtEyeBall1.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
    }

    /// <summary>The pirate's fright at the sword that pops him.</summary>
    public void HumanAnim2(float duration)
    {
        _rtEyeBall1.KillTweens();
        _rtEyeBall1.ScaleTo(0.3f, duration).OnComplete(() =>
        {
            _rtMouth1.Hide();
            _rtMouth2.Show(true);
        });
        _rtPirateBarrel.ShakeRotation(0.1f, (0, 0, 1.2f), vibrato: 10, randomness: 90, fadeOut: true).Loops(4, Loop.Yoyo);
    }

    public void PoleShake()
    {
        _rtPirateBarrel.KillTweens();
        _rtPirateBarrel.LocalEuler = Vector3.Zero;
        _rtPirateBarrel.ShakeRotation(0.15f, (0, 0, 2), vibrato: 10, randomness: 90, fadeOut: true);
    }

    public void PoleHardShake()
    {
        _rtPirateBarrel.KillTweens();
        _rtPirateBarrel.LocalEuler = Vector3.Zero;
        _rtPirateBarrel.ShakeRotation(0.2f, (0, 0, 10), vibrato: 20, randomness: 90, fadeOut: true);
    }

    public void FireHuman()
    {
        if (HasFired)
            return;
        HasFired = true;
        _rtMouth1.Hide();
        _rtMouth2.Show(true);
        _rtEmeny.SetParent(Node, keepWorldPose: true);
        _rtEmeny.KillTweens();
        var top = new Vector2(_rtEmeny.LocalPosition.x, Node.Height / 2 + 2 * _rtEmeny.Height);
        _rtEmeny.ScaleTo(1.2f, 0.8f, 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            _rtEmeny.ScaleTo(1, 0.3f).Ease(Ease.InOutSine).OnComplete(() =>
            {
                _rtEyeBall1.Hide();
                _rtEyeBall2.Show(true);
            });
            _rtEmeny.LocalMoveTo(top.WithZ(0), 0.13f).Ease(Ease.OutCubic).OnComplete(() =>
            {
                var canvas = _rtEmeny.Get<Canvas>();
                (canvas.OverrideSorting, canvas.SortingOrder) = (true, 50);
                // He comes back down onto the barrel's rim, so the last picture has him in it.
                Node["barriers/rim"].Get<BoxCollider>().Enabled = true;
                var body = _rtEmeny.Get<Body>();
                body.Type = BodyType.Dynamic;
                float sign = Rand.Value - 0.5f < 0 ? -1 : 1;
                body.AddAngularImpulse(sign * Rand.Float(3, 6));
            });
            var whoosh = Node["soVfx"];
            whoosh.Show(true);
            whoosh.ScaleXTo(1.7f, 0.1f).Ease(Ease.OutQuad).OnComplete(() =>
            {
                whoosh.FadeTo(0, 0.2f).Ease(Ease.InOutSine);
                whoosh.ScaleXTo(1.5f, 0.2f).Ease(Ease.InOutSine);
            });
            whoosh.AnchorYTo(whoosh.Anchored.y + 100, 0.25f).Ease(Ease.InOutSine);
            _PlaySFX("tanhuang");
            _PlaySFX("verovxiao01");
            Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);
        });
    }
}

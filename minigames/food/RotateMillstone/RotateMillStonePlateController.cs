namespace Plinkaroo.Levels.RotateMillstone;

/// <summary>
/// The upper millstone. A finger turns it about its centre; the turning speed presses the beans of the batch on it, which hop
/// towards the feed hole. It plays the grinding sound every <see cref="SoundEvery"/> degrees and keeps the flour puffing while
/// it turns after a bean went in.
/// </summary>
sealed class RotateMillStonePlateController : Controller<RotateMillstonePage>
{
    const int NoFinger = -1000, Locked = -9999;
    /// <summary>Share of the finger's turn that the stone follows.</summary>
    const float Follow = 0.9f;
    /// <summary>Press per degree a second of turning, and the most one drag gives.</summary>
    const float PressPerSpeed = 0.01f, MaxPress = 100;
    /// <summary>Degrees of turning between two grinding sounds, and their shortest spacing in seconds.</summary>
    const float SoundEvery = 20, SoundGap = 0.068f;
    /// <summary>Seconds of flour owed for a bean that went in, and for the end of a batch.</summary>
    const float DustPerBean = 1.6f, DustPerBatch = 1;
    /// <summary>Without a drag for this long the flour stops.</summary>
    const float DustHold = 0.05f;
    /// <summary>How much bigger the first batch starts, falling from high above, and the later ones.</summary>
    const float FirstFall = 15, LaterFall = 4.5f;

    static readonly int[][] Batches =
    [
        [0, 1, 3, 4, 6, 8, 9, 13, 15],
        [0, 1, 2, 5, 7, 9, 13, 15, 16],
        [2, 5, 7, 9, 10, 11, 12, 14, 16],
    ];

    public int pointerId = NoFinger;
    public Node _rt = null!;
    public float _lastRotateTime, _lastDragTime = float.MinValue;
    public Vector2 _lastPointerPos;
    public float _rotateAmount, _lastPlaySfxTime = float.MinValue;
    public int id;
    public readonly List<RotateMillStoneBeanPair> _beanList = [];
    public List<RotateMillStoneBeanPair>? _curBeanList;
    public Node _rtHole = null!, _rtmillStone = null!;
    public Particles _powderPar = null!;
    public Vector2 _millStoneAnchorPos;
    public float _particalSystemRunTime;
    public float lastShakeTime = float.MinValue;

    /// <summary>Beans ground so far, for the flour heap.</summary>
    public int ground;

    protected override void OnStart()
    {
        InitPathRotate();
        InitBean();
        StartRoutine(GameLogic());
        UpdateShapeScale();
    }

    void InitPathRotate() => _rt = Node;

    void InitBean()
    {
        _rtHole = Node["hole"];
        var beans = Node["beans"];
        var paths = Node["beanPath"];
        _rtmillStone = Node.Parent!;
        _powderPar = _rtmillStone["powderPar"].Get<Particles>();
        _millStoneAnchorPos = _rtmillStone.Anchored;
        for (int i = 0; i < beans.ChildCount; i++)
            _beanList.Add(new RotateMillStoneBeanPair(beans[i], paths[i].Get<Line>()));
    }

    void UpdateShapeScale() => _powderPar.Radius *= MainCanvas.WorldScale.y / 0.0121875f;

    IEnumerator GameLogic()
    {
        pointerId = Locked;
        yield return 0.5f;
        for (int j = 0; j < Batches.Length; j++)
        {
            var batch = Batches[j].Select(i => _beanList[i]).ToList();
            float longest = 0;
            foreach (var bean in batch)
            {
                bean.Reset();
                longest = MathF.Max(longest, bean.FallToScene(j == 0 ? FirstFall : LaterFall));
            }
            yield return longest;
            if (j == 0)
                pointerId = NoFinger;
            _curBeanList = batch;
            yield return Wait.Until(() => batch.All(b => b.IsOk));
            _particalSystemRunTime = DustPerBatch;
            if (j < Batches.Length - 1)
                yield return 1f;
            _curBeanList = null;
        }
        _particalSystemRunTime = DustPerBatch;
        yield return 0.45f;
        page.Win();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (pointerId != NoFinger)
            return;
        pointerId = e.Id;
        OnPathPointerDown(e);
    }

    void OnPathPointerDown(PointerEvent e)
    {
        _lastPointerPos = e.World;
        _lastRotateTime = Time.Now;
        Services.Plugin.Vibrate(15, 0, 0.8f, Rand.Float(0.3f, 0.7f));
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id == pointerId)
            OnPathDrag(e);
    }

    void OnPathDrag(PointerEvent e)
    {
        var p = (Vector2)e.World;
        var c = (Vector2)Node.Position;
        float a = Follow * Vector2.SignedAngle(_lastPointerPos - c, p - c);
        Node.LocalEuler = (0, 0, Maths.Repeat(Node.LocalAngle + a, 360));
        _lastPointerPos = p;
        _lastDragTime = Time.Now;
        AddPress(_curBeanList, MathF.Abs(a) / (Time.Now - _lastRotateTime) * PressPerSpeed);
        MillStoneShake();
        _rotateAmount += MathF.Abs(a);
        if (_rotateAmount > SoundEvery && Time.Now - _lastPlaySfxTime > SoundGap)
        {
            _lastPlaySfxTime = Time.Now;
            _rotateAmount = 0;
            id++;
            _StopSFX("shimo1");
            _StopSFX("shimo2");
            _StopSFX("shimo3");
            _PlaySFX(string.Format("shimo{0}", id % 3 + 1)).SetVolume(Rand.Float(0.5f, 1));
            Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));
        }
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == pointerId)
            pointerId = NoFinger;
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && pointerId >= 0)
            pointerId = NoFinger;
    }

    protected override void OnLateFrame()
    {
        if (pointerId != NoFinger)
            _lastRotateTime = Time.Now;
    }

    protected override void OnFrame()
    {
        if (Time.Now - _lastDragTime < DustHold)
        {
            _particalSystemRunTime = MathF.Max(0, _particalSystemRunTime - Time.Delta);
            if (_particalSystemRunTime > 0)
            {
                if (!_powderPar.IsPlaying)
                    _powderPar.Play();
            }
            else
                _powderPar.Stop(false);
        }
        else
            _powderPar.Stop(false);
    }

    void AddPress(List<RotateMillStoneBeanPair>? beanList, float press)
    {
        if (_curBeanList is null || beanList is null)
            return;
        float m = MathF.Min(MaxPress, press);
        for (int i = beanList.Count - 1; i >= 0; i--)
        {
            var bean = beanList[i];
            bool wasOk = bean.IsOk;
            bean.AddPress(m * Rand.Float(0.7f, 1), _rtHole);
            if (!wasOk && bean.IsOk)
            {
                _particalSystemRunTime = DustPerBean;
                ground++;
            }
        }
    }

    void MillStoneShake()
    {
        if (Time.Now - lastShakeTime < 0.1f)
            return;
        lastShakeTime = Time.Now;
        _rtmillStone.KillTweens();
        _rtmillStone.Anchored = _millStoneAnchorPos;
        _rtmillStone.ShakePosition(0.1f, new Vector3(5, 5, 0), 20, 90, false, false);
    }
}

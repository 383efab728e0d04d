/*
 * Turns finger travel on the pan into progress from 0 to 1, and that one number drives the heap,
 * the stones, the falling grains and the win. Drag events only collect progress, wobble and a
 * target position; the fixed step then spends the progress in AddProgress, moves the pan's body
 * and advances the grains. Up to halfway the late frame pins the stones to the pan, and after that
 * physics moves them. At full progress the locker is locked, which stops further progress, and the
 * pan's glide ends in Win.
 */
namespace Plinkaroo.Levels.SiftingGold;

/// <summary>A grain of sand falling out of the sieve.</summary>
struct SiftingGoldTinyStoneInfo(Node stone)
{
    public Node stone = stone;
    /// <summary>Vertical speed in local units a second, negative downwards.</summary>
    public float speed = 0;
}

/// <summary>
/// Shake the gold pan to and fro. First the heap of sand in it wobbles, shrinks and trickles out through the mesh; halfway, the
/// sand is gone and the stones that lay in it rattle about, each knock clinking, and more shaking washes them one by one until
/// their gold shows. Fully shaken, the pan glides to the middle, stars twinkle round it: won.
/// </summary>
sealed class SiftingGoldPage : UILevel, ISinglePointerDownHandler, ISinglePointerDragHandler
{
    /// <summary>Progress a canvas unit of finger travel adds, and the wobble it stirs.</summary>
    const float ProgressPerUnit = 0.015f, WobblePerUnit = 0.3f;
    /// <summary>Batches of grains fall at most this often; a batch's size in the sand phase and after it.</summary>
    const float GrainEvery = 0.12f;
    const int SandBatchFirst = 15, SandBatchLast = 10, StoneBatchMin = 3, StoneBatchMax = 5;
    /// <summary>The heap's scale and height as the sand goes.</summary>
    const float HeapScaleFull = 100, HeapScaleLoss = 80, HeapLow = -162.5f, HeapX = -15;
    const float HeapWobbleFirst = 3, HeapWobbleLast = 10;
    /// <summary>
    /// A stone counts as washed at this share of its window, a little under 1 to allow for
    /// rounding; by then its last child has shrunk to the second value.
    /// </summary>
    const float Cleaned = 0.999f, MudLeft = 0.3f;
    /// <summary>The sifting sound fades to this share, by this share of the progress.</summary>
    const float QuietestSift = 0.45f, QuietBy = 1 / 1.3f;
    const float SiftStopsAfter = 0.1f;

    public Node _rtSieveBasin = null!;
    public Node _rtScreen = null!;
    public UIItemPointerLocker _locker = null!;
    public float _curGamePress;
    /// <summary>
    /// At 0.015 a unit, 1000 takes about 66,700 canvas units of finger travel.
    /// </summary>
    public float _maxGamePress = 1000;
    /// <summary>
    /// Progress at the previous AddProgress call, kept to notice the one call that crosses the
    /// halfway mark.
    /// </summary>
    public float _lastProgress;
    public bool _isStartShakeStone;
    public float _lastGenTinyStoneTime;
    /// <summary>
    /// Each stone's offset from the pan at the start. Entries are not removed as stones are washed,
    /// so the indexes match _stoneRbList only until the first stone goes.
    /// </summary>
    public List<Vector2> _stoneOffset = [];
    public List<Body> _stoneRbList = [];
    /// <summary>
    /// The window at index i belongs to the body at index i of _stoneRbList, so both lists must
    /// lose entries together.
    /// </summary>
    public List<Vector2> _stoneShowList = [];
    public float _powderHideRatio = 0.5f;
    readonly Queue<Node> _cacheQueue = new();
    public Node _rtSieveBasinShakeRange = null!;
    public Body _rbSieveBasin = null!;
    public Vector2 _curWorldPos;
    public Vector2 _lastDragWorldDeltaPos;
    /// <summary>
    /// Progress gathered from drags since the last fixed step, which spends it and sets it back to
    /// 0.
    /// </summary>
    public float _progressDeltaAmount;
    public float _lastDragTime;
    public float[] _audioClipDuration = [3.622f];
    public string[] _audioClipName = ["shaimianfen01"];
    /// <summary>
    /// Index into both the clip names and their durations; -1 means that no clip is playing.
    /// </summary>
    public int _lastAudioClipIndex;
    public float _lastAudioClipTime;
    public float _strenghtPress;
    public float _strenghtMaxPress = 100;
    public float _strenghtDescrease = 500;
    public Node _bone3 = null!;
    public Quaternion _bone3_OriginRotation;
    public Quaternion _powderOriginRotation;
    public Node _rtPowderHeap = null!;
    public float _bone3ShakeStrength = 40;
    public float _powderShakeStrength = 3;
    public Node _tinyStonePrefab = null!;
    public Node _rtTinyStoneGenRange = null!;
    public Sprite[] _tinySprites = [];
    public List<SiftingGoldTinyStoneInfo> _tinyStoneList = new(100);
    public float _grivaty = -5000;

    /// <summary>The stones still to be washed, for the walkthrough and tests.</summary>
    public int StonesLeft => _stoneRbList.Count;

    /// <summary>
    /// The progress at which a stone starts to be washed and at which it is done. No window opens
    /// before 0.5, when the heap goes, and none ends after 1, so full progress washes every stone.
    /// There are 24 windows, dealt out by index, so there may be at most 24 stones.
    /// </summary>
    static readonly Vector2[] CleaningWindows =
    [
        (0.5f, 0.7f), (0.55f, 0.75f), (0.5f, 0.7f), (0.55f, 0.75f), (0.6f, 0.8f), (0.55f, 0.8f), (0.6f, 0.8f), (0.55f, 0.8f),
        (0.7f, 1), (0.8f, 1), (0.7f, 1), (0.8f, 1), (0.6f, 0.9f), (0.85f, 1), (0.5f, 0.85f), (0.75f, 0.999f),
        (0.5f, 0.85f), (0.75f, 0.999f), (0.6f, 0.9f), (0.85f, 1), (0.6f, 0.99f), (0.55f, 0.75f), (0.5f, 0.7f), (0.55f, 0.75f),
    ];

    public float CurPorgress => Maths.Clamp01(_curGamePress / _maxGamePress);

    protected override void OnStart()
    {
        base.OnStart();
        _rtSieveBasin = Node["sieveBasin"];
        _rtScreen = Node;
        _locker = Node.Get<UIItemPointerLocker>();
        InitSieveBasin();
        InitPowderHeap();
        InitGameLogic();
        InitTinyStone();
    }

    void InitSieveBasin()
    {
        _rbSieveBasin = _rtSieveBasin.Get<Body>();
        _rtSieveBasinShakeRange = Node["sieveBasinShakeRange"];
        _rtSieveBasin.Add<SiftingGoldSieveBasinController>();
    }

    /// <summary>
    /// The rest rotations must be stored before the wobble starts, because every sway is laid on
    /// top of them.
    /// </summary>
    void InitPowderHeap()
    {
        _rtPowderHeap = _rtSieveBasin["powderHeap"];
        _bone3 = _rtPowderHeap["bone_1/bone_2/bone_3"];
        _powderOriginRotation = _rtPowderHeap.LocalRotation;
        _bone3_OriginRotation = _bone3.LocalRotation;
        StartRoutine(PowderWobble());
    }

    void InitGameLogic()
    {
        foreach (var stone in Node["stoneCollection"].Children)
        {
            _stoneRbList.Add(stone.Get<Body>());
            // Only the pan's shift since the start is added back later, so the two parents may
            // have different origins, but they need the same scale and turn.
            _stoneOffset.Add(stone.LocalPosition.XY - _rtSieveBasin.LocalPosition.XY);
        }
        _stoneShowList.AddRange(CleaningWindows);
        _stoneShowList.Shuffle();
    }

    void InitTinyStone()
    {
        _tinyStonePrefab = Node["tinyStonePool/tinyStonePrefab"];
        _rtTinyStoneGenRange = _rtSieveBasin["tinyStoneGenRange"];
        // The prefab's parent also serves as the key by which grains are taken from the pool and
        // given back.
        Pool.Create(_tinyStonePrefab, 100, parent: _tinyStonePrefab.Parent);
    }

    public bool OnSingleDown(PointerEvent eventData)
    {
        var basin = _rtSieveBasin.Position.XY;
        // Keeping the gap between pan and finger stops the pan from jumping to the fingertip when
        // it is taken off-centre.
        _lastDragWorldDeltaPos = basin - Finger(eventData);
        // Until the first drag, the fixed step holds the pan where it is.
        _curWorldPos = basin;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        return true;
    }

    static Vector2 Finger(PointerEvent e) => Camera.Main.ScreenToWorld(e.Position).XY;

    public void OnSingleDrag(PointerEvent eventData)
    {
        var parent = _rtSieveBasin.Parent!;
        var target = parent.ToLocal((Finger(eventData) + _lastDragWorldDeltaPos).WithZ(0)).XY;
        var r = _rtSieveBasinShakeRange.LocalPosition.XY;
        var size = _rtSieveBasinShakeRange.Size;
        // The range and the pan are both children of the page, so the target is clamped in their
        // shared local space and turned back into world space afterwards.
        target = new Vector2(Maths.Clamp(target.x, r.x - size.x / 2, r.x + size.x / 2), Maths.Clamp(target.y, r.y - size.y / 2, r.y + size.y / 2));
        _curWorldPos = parent.ToWorld(target.WithZ(0)).XY;
        // The main canvas shows one canvas unit to a screen pixel.
        float d = eventData.Delta.Length;
        // Finger travel counts, not pan travel, so progress grows in either direction and even
        // while the pan is held at the edge of its range.
        _progressDeltaAmount += d * ProgressPerUnit;
        _strenghtPress = Maths.Clamp(_strenghtPress + d * WobblePerUnit, 0, _strenghtMaxPress);
        PlayAudio();
        if (CurPorgress < _powderHideRatio)
            Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));
        _lastDragTime = Time.Now;
    }

    protected override void OnFixedStep()
    {
        // Once locked, grains already in the air still fall, but no progress is added, so the win
        // is not scheduled a second time.
        if (_locker.IsLocked)
        {
            UpdateTinyStoneLocalPos();
            return;
        }
        if (!Maths.Approximately(_progressDeltaAmount, 0))
            AddProgress(_progressDeltaAmount);
        if (_locker.IsUsing)
            _rbSieveBasin.MovePosition(_curWorldPos);
        UpdateTinyStoneLocalPos();
        _progressDeltaAmount = 0;
    }

    public void AddProgress(float progressDelta)
    {
        _curGamePress += progressDelta;
        float p = CurPorgress;
        // True in just one call, such as a step from 0.49 to 0.51. It relies on _lastProgress
        // being updated at the end of this method.
        if (p > _powderHideRatio && _lastProgress <= _powderHideRatio)
        {
            _isStartShakeStone = true;
            foreach (var body in _stoneRbList)
            {
                body.Type = BodyType.Dynamic;
                body.Drag = _ConvertUILocalToWorldLength(100);
                body.AngularDrag = 5;
            }
            _rtPowderHeap.Hide();
        }
        if (p <= _powderHideRatio)
        {
            // At progress 0.25, a is 0.5: the heap's scale is 60, its height -81.25 and its sway
            // strength 6.5.
            float a = Remap(p, 0, _powderHideRatio, 0, 1);
            float v = HeapScaleFull - HeapScaleLoss * a;
            // Its depth stays 1: the bones under it must keep a turnable frame.
            _rtPowderHeap.Scale = new Vector3(v, v, 1);
            _rtPowderHeap.LocalPosition = new Vector3(HeapX, HeapLow - HeapLow * a, 0);
            _powderShakeStrength = Maths.Lerp(HeapWobbleFirst, HeapWobbleLast, a);
        }
        for (int i = 0; i < _stoneRbList.Count; i++)
        {
            var window = _stoneShowList[i];
            // With a window of 0.6 to 0.8, progress 0.7 gives t = 0.5 and a scale of 0.65; before
            // the window opens the scale stays 1.
            float t = Remap(p, window.x, window.y, 0, 1);
            var stone = _stoneRbList[i].Node;
            float s = 1 - (1 - MudLeft) * t;
            // The last child is the one that shrinks, so the order of a stone's children matters.
            stone[stone.ChildCount - 1].Scale = new Vector3(s, s, 0);
            if (t < Cleaned)
                continue;
            _stoneRbList.RemoveAt(i);
            _stoneShowList.RemoveAt(i);
            // The next stone has moved into this index, so stepping back keeps it from being
            // skipped.
            i--;
            foreach (var child in stone.Children.Where(child => child.Name.StartsWith("golden")))
                _cacheQueue.Enqueue(child);
            while (_cacheQueue.TryDequeue(out var gold))
                gold.Get<Collider>().Enabled = true;
            stone.Get<Collider>().Enabled = false;
            stone["stone"].ScaleTo(0, 0.2f).Link(stone);
        }
        FallTinyStone(p);
        _lastProgress = p;
        if (p >= 1)
        {
            _locker.Lock();
            Node.After(0.3f, WinAnim);
        }
    }

    public void AddPowderShakePress(float addPress) => _strenghtPress = Maths.Clamp(_strenghtPress + addPress, 0, _strenghtMaxPress);

    /// <summary>
    /// Maps a value linearly from one range to another and holds it at the ends: 0.7 from 0.6–0.8
    /// to 0–1 gives 0.5, and 0.9 gives 1.
    /// </summary>
    public float Remap(float value, float fromMin, float fromMax, float toMin, float toMax)
    {
        if (MathF.Abs(fromMax - fromMin) < float.Epsilon)
        {
            // The message says that the input range is zero and toMin is returned; leaving here
            // avoids a division by zero.
            Log.Warning("Remap 输入范围为零，返回 toMin");
            return toMin;
        }
        return toMin + (toMax - toMin) * Maths.Clamp01((value - fromMin) / (fromMax - fromMin));
    }

    public void StarAnim(Node starRoot, float time, int loopCount) => starRoot.StarAnim(time, loopCount, Node);

    public void WinAnim()
    {
        _rbSieveBasin.KillTweens();
        // Win waits for the glide to end, so IsWin is still false on the way and knocks can still
        // clink.
        _rbSieveBasin.MoveTo(Node.Position.XY, 0.8f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            _PlaySFX("faguang");
            StarAnim(Node["starRoot"], 0.4f, -1);
            Win();
        });
    }

    /// <summary>
    /// Reached only through AddProgress, so new grains fall only while the pan is shaken. At
    /// progress 0.25 the batch is 12.5 cut to 12; from 0.5 on it is 3 to 5, as the upper bound of
    /// Rand.Int is left out.
    /// </summary>
    public void FallTinyStone(float progress)
    {
        if (Time.Now - _lastGenTinyStoneTime <= GrainEvery)
            return;
        _lastGenTinyStoneTime = Time.Now;
        int count = progress < _powderHideRatio
            ? (int)Maths.Lerp(SandBatchFirst, SandBatchLast, Remap(progress, 0, _powderHideRatio, 0, 1))
            : Rand.Int(StoneBatchMin, StoneBatchMax + 1);
        FallTinyStoneWithCount(count);
    }

    public void FallTinyStoneWithCount(int count)
    {
        var size = _rtTinyStoneGenRange.Size;
        var pool = _tinyStonePrefab.Parent!;
        for (int n = 0; n < count; n++)
        {
            var local = new Vector2(Rand.Float(-size.x / 2, size.x / 2), Rand.Float(-size.y / 2, size.y / 2));
            var grain = Pool.Get(pool);
            // Placed through world space, because the grain hangs under the pool and not under the
            // moving pan.
            grain.Position = _rtTinyStoneGenRange.ToWorld(local.WithZ(0));
            grain.Show(true);
            // Needs at least one sprite in the array, which starts empty.
            grain.Sprite = _tinySprites[Rand.Int(0, _tinySprites.Length)];
            _tinyStoneList.Add(new SiftingGoldTinyStoneInfo(grain));
        }
    }

    public void UpdateTinyStoneLocalPos()
    {
        float dt = Time.FixedStep;
        float bottom = -_rtScreen.Height / 2 - 100;
        // Running backwards lets a grain be removed without disturbing the indexes still to come.
        for (int i = _tinyStoneList.Count - 1; i >= 0; i--)
        {
            var info = _tinyStoneList[i];
            // Speed changes before position: with a step of 0.02 s, a new grain reaches -100 and
            // falls 2 units in its first step.
            info.speed += _grivaty * dt;
            var at = info.stone.LocalPosition;
            info.stone.LocalPosition = at with { y = at.y + info.speed * dt };
            info.stone.LocalEuler += new Vector3(0, 0, 360 * dt);
            // The grain is a struct, so info is a copy and its new speed would be lost without
            // this.
            _tinyStoneList[i] = info;
            if (info.stone.LocalPosition.y < bottom)
            {
                ReleaseTinyStone(info.stone);
                _tinyStoneList.RemoveAt(i);
            }
        }
    }

    public void ReleaseTinyStone(Node stone) => Pool.Release(_tinyStonePrefab.Parent!, stone);

    protected override void OnLateFrame()
    {
        UpdateStonePos();
        CheckPlayerDragState();
    }

    public void UpdateStonePos()
    {
        // From halfway on the bodies are dynamic, and setting their positions here would fight the
        // physics.
        if (_isStartShakeStone)
            return;
        var basin = _rtSieveBasin.LocalPosition.XY;
        foreach (var (body, offset) in _stoneRbList.Zip(_stoneOffset))
            body.Node.LocalPosition = (offset + basin).WithZ(0);
    }

    public void CheckPlayerDragState()
    {
        if (Time.Now - _lastDragTime > SiftStopsAfter)
            StopAudio();
    }

    /// <summary>
    /// Called on every drag, but starts a clip only when none is playing or the last has run its
    /// full length. The volume is set once per clip: at progress 0.5 it is about 0.64, before a
    /// random cut of up to a tenth.
    /// </summary>
    public void PlayAudio()
    {
        if (_lastAudioClipIndex != -1 && Time.Now - _lastAudioClipTime < _audioClipDuration[_lastAudioClipIndex])
            return;
        _lastAudioClipTime = Time.Now;
        _lastAudioClipIndex = Rand.Int(0, _audioClipDuration.Length);
        float quiet = Maths.Lerp(1, QuietestSift, Maths.Clamp01(CurPorgress / QuietBy));
        _PlaySFX(_audioClipName[_lastAudioClipIndex]).SetVolume(quiet * Rand.Float(0.9f, 1));
    }

    public void StopAudio()
    {
        if (_lastAudioClipIndex == -1)
            return;
        _StopSFX(_audioClipName[_lastAudioClipIndex]);
        // Lets the next drag start a clip at once and keeps later frames from stopping it again.
        _lastAudioClipIndex = -1;
    }

    /// <summary>The heap sways while it is shaken and settles within a fifth of a second after.</summary>
    IEnumerator PowderWobble()
    {
        float s = 0;
        while (true)
        {
            // The sine repeats every 2 units of s, so one full sway takes 0.4 seconds.
            s += Time.Delta * 5;
            float k = Maths.Clamp01(_strenghtPress / _strenghtMaxPress);
            float w = MathF.Sin(MathF.PI * s);
            _rtPowderHeap.LocalRotation = _powderOriginRotation * Quaternion.AboutZ(k * w * _powderShakeStrength);
            _bone3.LocalRotation = _bone3_OriginRotation * Quaternion.AboutZ(k * w * _bone3ShakeStrength);
            // Full strength of 100 drains at 500 a second, so it is gone after 0.2 seconds without
            // a drag.
            _strenghtPress = Maths.Clamp(_strenghtPress - Time.Delta * _strenghtDescrease, 0, _strenghtMaxPress);
            yield return null;
        }
    }
}

/// <summary>The pan: every knock of a stone on it clinks, at most every <see cref="KnockEvery"/> seconds.</summary>
sealed class SiftingGoldSieveBasinController : Controller
{
    const float KnockEvery = 0.3f;

    SiftingGoldPage _page = null!;
    /// <summary>
    /// One time shared by all the stones, so of several hitting together only the first is heard.
    /// </summary>
    float _lastCollideTime;

    protected override void OnStart() => _page = Node.InParents<SiftingGoldPage>();

    protected override void OnCollisionEnter(Collision hit)
    {
        if (_page.IsWin || Time.Now - _lastCollideTime <= KnockEvery)
            return;
        _lastCollideTime = Time.Now;
        _PlayRandomSFX("jinzi01", "jinzi02", "jinzi03");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }
}

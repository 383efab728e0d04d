/*
 * Runs the tea-dunking level from the finger to the win. A press and drag only set a target
 * position; the fixed step moves the bag's body there and samples its speed, which the water
 * surface reads to size its splashes and shakes. When the bag leaves the water, the surface calls
 * StageStep, which advances _curGameIndex, the count that the colours and the drip routine follow.
 * The last stage sets _isGamePause and, half a second later, WinAnim locks the input, lifts the
 * bag away, starts the steam and schedules Win. Drops and steam curls come from pools; the water
 * surface returns each drop that falls into it.
 */
namespace Plinkaroo.Levels.MakeTea;

/// <summary>
/// Dunk the tea bag: drag it (or its string) up and down into the cup of hot water. Each time it comes out the tea gets darker;
/// after the fifth the tea is brewed, the bag is lifted away, steam rises and the level is won.
/// </summary>
sealed partial class MakeTeaPage : UILevel, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>Lowest and highest anchored y of the bag.</summary>
    public static readonly Vector2 _teaBagClampAnchorPosY = (-185, 480);

    /// <summary>Anchored y above which the bag drips.</summary>
    public const float DripsAbove = 250;

    /// <summary>Where the bag's picture rests on its string, in the bag's own units.</summary>
    static readonly Vector2 ModelRest = (0, 178.776f);

    bool _isGamePause;
    Node _rtTheCup = null!;
    public Node _rtTeaBag = null!;
    Node _rtMainModel = null!;
    Node _rtTeaBagConnectLinePoint = null!;
    Line _lineRender = null!;
    Body _rbTeaBag = null!;
    Vector2 _targetWorldPos;
    Vector2 _lastWorldPos;
    Vector2 _curAnchorPos;
    Node _imgLeafBcg = null!;
    CanvasGroup _teaBagModelCanvasGroup = null!;
    UIItemPointerLocker _locker = null!;
    /// <summary>
    /// Holds the bag's vertical movement over the last 0.2 s. It is fed only while a finger holds
    /// the bag, so the speed falls to 0 soon after release.
    /// </summary>
    readonly VelocityCaculator _caculator = new(0.2f);
    readonly List<Node> _imgLeafList = [];
    Node _rtTeaBagTouchPoint = null!;
    MakeTeaInteractableWater2D _water2d = null!;
    /// <summary>
    /// -1 until the bag first comes out, then 0 to 4, one more each time; 4 equals _maxStage and
    /// means brewed.
    /// </summary>
    public int _curGameIndex = -1;
    public readonly int _maxStage = Stages;

    /// <summary>Times the bag comes out before the brew is done; after the n-th time out the tea is <see cref="BrewColour"/>(n - 1).</summary>
    public const int Stages = 4;

    /// <summary>The shade of the tea after a stage, from 0 (the palest) to <see cref="Stages"/> (brewed).</summary>
    public static Color BrewColour(int stage) => Color.Lerp(_teaBagFromColor, _teaBagToColor, stage / (float)Stages);
    /// <summary>
    /// StageStep repeats BrewColour's blend between these two, so a change to the formula must be
    /// made in both places. Stage 2 is halfway, with a red of (247 + 201) / 2 = 224 out of 255.
    /// </summary>
    static readonly Color _teaBagFromColor = new(247 / 255f, 198 / 255f, 172 / 255f, 1);
    static readonly Color _teaBagToColor = new(201 / 255f, 125 / 255f, 85 / 255f, 1);
    static readonly Color _teaLeafFromColor = new(200 / 255f, 123 / 255f, 94 / 255f, 1);
    static readonly Color _teaLeafToColorColor = new(155 / 255f, 94 / 255f, 70 / 255f, 1);
    static readonly Color _teaLeafColor = Color.White;
    Node _rtWaterDrop = null!;
    Node _rtHotSteamSfxPrefab = null!;
    Node _rtRange = null!;
    Node _dropPool = null!, _steamPool = null!;

    public bool IsBrewed => _isGamePause;

    /// <summary>The main canvas draws one canvas unit to a screen pixel.</summary>
    const float MainCanvasScale = 1;

    /// <summary>The bag's average vertical speed over the last moment, in world units a second.</summary>
    public float GetCurAveSpeed => _caculator.GetAverageVelocity(Time.Now);

    public Vector2 TouchPoint => _rtTeaBagTouchPoint.Position.XY;

    /// <summary>
    /// InitTeaBag comes first because it finds the cup, which InitHotSteamLine searches for the
    /// steam's range. The drip routine starts last, as it reads the bag and draws on the drop pool.
    /// </summary>
    protected override void OnStart()
    {
        InitTeaBag();
        InitWaterDrop();
        InitHotSteamLine();
        StartRoutine(LoocCheckFallWaterDrop());
    }

    void InitTeaBag()
    {
        _rtTeaBag = Node["teaBag"];
        _rtMainModel = _rtTeaBag["mainModel"];
        _rtTeaBagTouchPoint = _rtMainModel["touchPoint"];
        _rtTeaBagConnectLinePoint = _rtMainModel["connectPoint"];
        _imgLeafBcg = _rtMainModel["leafBcg"];
        _teaBagModelCanvasGroup = _rtMainModel["model2"].Get<CanvasGroup>();
        _lineRender = Node["theLine"].Get<Line>();
        _rtTheCup = Node["theCup"];
        _water2d = _rtTheCup["water"].Get<MakeTeaInteractableWater2D>();
        _rbTeaBag = _rtTeaBag.Get<Body>();
        _locker = Node.Get<UIItemPointerLocker>();
        foreach (var leaf in _imgLeafBcg.Children)
            _imgLeafList.Add(leaf);
        // Both start at the bag's own position, so the first speed sample is no jump and the first
        // move has no stale target.
        _lastWorldPos = _rbTeaBag.Position;
        _targetWorldPos = _rbTeaBag.Position;
    }

    void InitWaterDrop()
    {
        _rtWaterDrop = Node["waterDropPool/waterDropPrefab"];
        _dropPool = Pool.Create(_rtWaterDrop, 5, parent: _rtWaterDrop.Parent);
    }

    void InitHotSteamLine()
    {
        _rtHotSteamSfxPrefab = Node["steamLinePool/steamLinePrefab"];
        _steamPool = Pool.Create(_rtHotSteamSfxPrefab, 8, parent: _rtHotSteamSfxPrefab.Parent);
        _rtRange = _rtTheCup["steamLineGenRange"];
    }

    /// <summary>The bag, or its string above it, takes the finger.</summary>
    bool AdmitsPress(Vector2 screenPoint)
    {
        if (_rtTeaBag.ContainsScreenPoint(screenPoint))
            return true;
        var world = Camera.Main.ScreenToWorld(screenPoint);
        var connect = _rtTeaBagConnectLinePoint.Position;
        // The string's grip is a strip as wide as the bag, centred on the connect point and open
        // upwards without limit.
        return world.y > connect.y && MathF.Abs(world.x - connect.x) < _ConvertUILocalToWorldLength(_rtTeaBag.Width / 2);
    }

    public bool OnSingleDown(PointerEvent eventData)
    {
        if (IsPausedOrWon || !AdmitsPress(eventData.Position))
            return false;
        _rtTeaBag.KillTweens();
        _rtTeaBag.ScaleTo(1.02f, 0.1f);
        // Without this reset, the next fixed step would pull the bag towards the target left by
        // the previous drag. The anchored position is taken afresh too, since the drag adds its
        // deltas to it.
        _targetWorldPos = _rtTeaBag.Position.XY;
        _curAnchorPos = _rtTeaBag.Anchored;
        return true;
    }

    public void OnSingleDrag(PointerEvent eventData)
    {
        // The clamped value is what is stored, so movement past a limit is dropped: from 470 a
        // delta of 30 stops at 480, and a following -10 brings the bag straight back to 470.
        _curAnchorPos.y = Maths.Clamp(_curAnchorPos.y + eventData.Delta.y / MainCanvasScale, _teaBagClampAnchorPosY.x, _teaBagClampAnchorPosY.y);
        // Treats the bag's anchored position as a point in the page's own units, so the bag has to
        // stay a direct child of the page with matching origins.
        _targetWorldPos = Node.ToWorld(new Vector3(_curAnchorPos.x, _curAnchorPos.y, 0)).XY;
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? eventData)
    {
        _rtTeaBag.KillTweens();
        _rtTeaBag.ScaleTo(1, 0.1f);
    }

    protected override void OnFixedStep()
    {
        if (_rbTeaBag == null)
            return;
        if (_locker.IsUsing)
        {
            // Measures the movement since the position stored at the end of the last step, before
            // asking for the next move.
            _caculator.AddSample(Time.Now, _rbTeaBag.Position.y - _lastWorldPos.y);
            _rbTeaBag.MovePosition(_targetWorldPos);
        }
        // Stored even when no finger holds the bag, so a new drag does not begin with a false jump
        // in speed.
        _lastWorldPos = _rbTeaBag.Position;
    }

    protected override void OnLateFrame()
    {
        if (_lineRender == null)
            return;
        // Only the string's lower end is updated. The connect point belongs to the picture, so the
        // string follows the jolts of a shake as well as the drag.
        _lineRender[1] = _lineRender.Node.ToLocal(_rtTeaBagConnectLinePoint.Position).XY;
    }

    /// <summary>The bag's picture jolts and swings back to rest.</summary>
    public void TeaBagShake(float strength)
    {
        // Shakes the picture inside the bag and not the bag itself, so the body and the drag are
        // left alone. Stopping the earlier tweens keeps shakes from piling up, and the return to
        // rest starts from wherever the picture then is.
        _rtMainModel.KillTweens();
        _rtMainModel.ShakeRotation(0.4f, new Vector3(0, 0, 10 * strength), 10, 90, fadeOut: true, harmonic: true).OnComplete(() =>
        {
            // Both shakes last 0.4 s, so the end of the rotation is also the moment to bring the
            // position back to ModelRest.
            _rtMainModel.LocalTurnTo(0, 0.2f).Ease(Ease.InOutSine);
            _rtMainModel.AnchorTo(ModelRest, 0.2f).Ease(Ease.InOutSine);
        });
        _rtMainModel.ShakePosition(0.4f, new Vector3(20 * strength, 5 * strength, 0), 10, 90, snapping: false, fadeOut: true, harmonic: true);
    }

    /// <summary>The bag has come out of the water: the brew goes one shade deeper, and the fifth time it is done.</summary>
    public void StageStep()
    {
        // The bag can still be dipped in the half second between the last stage and WinAnim; this
        // keeps such a dip from scheduling a second win.
        if (_isGamePause)
            return;
        int i = _curGameIndex;
        var mat = _water2d.Mat;
        mat.KillTweens();
        // Starting from -1, the first four times out give b = 0, 0.25, 0.5 and 0.75. The fifth
        // finds i = 3, fails this test and finishes the brew.
        if (i + 1 < _maxStage)
        {
            float b = (i + 1) / (float)_maxStage;
            mat.ColorTo(Color.Lerp(_teaBagFromColor, _teaBagToColor, b), 0.2f).Ease(Ease.InOutSine);
            _imgLeafBcg.ColorTo(Color.Lerp(_teaLeafFromColor, _teaLeafToColorColor, b), 0.2f).Ease(Ease.InOutSine);
            foreach (var leaf in _imgLeafList)
                leaf.ColorTo(Color.Lerp(_teaLeafColor, _teaBagFromColor, b), Rand.Float(0.4f, 0.7f)).Ease(Ease.InOutSine);
            // Happens once, on the first time out: the model2 picture fades away and the leaves
            // begin shakes that loop without end, so starting them again would stack them.
            if (i == -1)
            {
                _teaBagModelCanvasGroup.FadeTo(0, 0.2f).Ease(Ease.InOutSine);
                foreach (var leaf in _imgLeafList)
                {
                    leaf.ShakeRotation(1, new Vector3(0, 0, 8), 2, 90, fadeOut: false, harmonic: true).Loops(-1, Loop.Restart);
                    leaf.ShakePosition(1, new Vector3(5, 10, 0), 2, 90, snapping: false, fadeOut: false, harmonic: true).Loops(-1, Loop.Restart);
                }
            }
        }
        else
        {
            mat.ColorTo(_teaBagToColor, 0.2f).Ease(Ease.InOutSine);
            _imgLeafBcg.ColorTo(_teaLeafToColorColor, 0.2f).Ease(Ease.InOutSine);
            _isGamePause = true;
            FallWaterDrop(_teaLeafToColorColor, Rand.Int(2, 4));
            CallAfter(0.5f, WinAnim);
        }
        // Reaching _maxStage here also ends the drip routine's loop.
        _curGameIndex = i + 1;
    }

    public void FallWaterDrop(Color color, int count)
    {
        for (int n = 0; n < count; n++)
        {
            var p = _rtTeaBagTouchPoint.Position;
            var drop = GetWaterDrop();
            drop.Color = color;
            var body = drop.Get<Body>();
            float s = MathF.Sign(Rand.Float(0, 1) - 0.5f);
            // Starts 100 canvas units above the touch point and up to 150 to either side,
            // converted because bodies are placed in world units.
            body.Position = new Vector2(p.x + s * _ConvertUILocalToWorldLength(Rand.Float(-150, 150)), p.y + _ConvertUILocalToWorldLength(100));
            drop.Position = new Vector3(body.Position.x, body.Position.y, 0);
            // A drop reused from the pool may still carry the speed of its last fall.
            body.Velocity = Vector2.Zero;
            drop.Scale = new Vector3(1, 1, 0);
            drop.Show();
            body.GravityScale = _ConvertUILocalToWorldLength(1000);
        }
    }

    public Node GetWaterDrop() => Pool.Get(_dropPool);

    public void ReleaseWaterDrop(Node obj) => Pool.Release(_dropPool, obj);

    public void TeaBagEnter()
    {
        // Matters only before the first time out; from then on StageStep has already faded this
        // picture.
        if (_curGameIndex == -1)
            _teaBagModelCanvasGroup.FadeTo(0, 0.7f).Ease(Ease.InOutSine);
    }

    void WinAnim()
    {
        StartRoutine(HotSteamSfxAnim(_rtRange));
        // Ends the drag before the bag is sent off, so that the fixed step no longer moves the
        // body towards the finger's target.
        _locker.Lock();
        _rtTeaBag.LeavesTheScreen();
        _rtTeaBag.LocalMoveTo((0, Node.Height / 2 + 600, 0), 0.5f);
        // The surface is pushed down as the cup starts to move and up as it arrives, so the tea
        // seems to lag behind the cup.
        _rtTheCup.AnchorYTo(-100, 0.4f).Ease(Ease.InQuad).OnComplete(() => _water2d.EndWave(1));
        _water2d.EndWave(-1);
        StartRoutine(HotSteamSfxAnim(_rtRange));
        CallAfter(0.5f, Win);
    }

    IEnumerator LoocCheckFallWaterDrop()
    {
        while (_curGameIndex < _maxStage)
        {
            // No drips before the first time out. After that, a drop falls every 0.3 to 0.5 s for
            // as long as the bag is held above DripsAbove.
            if (_curGameIndex >= 0 && _rtTeaBag.Anchored.y > DripsAbove)
            {
                // _curGameIndex / _maxStage equals the b that StageStep last used, so the drops
                // match the shade of the leaf backing.
                FallWaterDrop(Color.Lerp(_teaLeafFromColor, _teaLeafToColorColor, _curGameIndex / (float)_maxStage), 1);
                yield return Rand.Float(0.3f, 0.5f);
            }
            yield return null;
        }
    }

    IEnumerator HotSteamSfxAnim(Node genRange)
    {
        yield return 0.5f;
        float interval = 0.3f, last = 0;
        // The loop has no end of its own and keeps making curls for as long as the routine is run.
        while (true)
        {
            if (Time.Now - last > interval)
            {
                interval = Rand.Float(0.5f, 1);
                last = Time.Now;
                var curl = Pool.Get(_steamPool);
                // Picks a point up to half the width and half the height from the range's origin,
                // which covers the rectangle when that origin is its middle.
                var local = new Vector2(Rand.Float(-0.5f, 0.5f) * genRange.Width, Rand.Float(-0.5f, 0.5f) * genRange.Height);
                curl.Position = genRange.ToWorld(local);
                curl.Show();
                float t = Rand.Float(1, 1.5f);
                // A curl from the pool may keep tweens and fades from its last use, which would
                // fight the new ones.
                curl.KillTweens();
                curl.Scale = Vector3.Zero;
                // A negative horizontal scale mirrors the curl, so one picture gives two shapes.
                float s = Rand.Coin ? 1 : -1;
                curl.ScaleTo(new Vector3(s * Rand.Float(0.7f, 1.1f), Rand.Float(0.7f, 1.1f), 0), t / 2).Ease(Ease.InOutSine);
                curl.KillFades();
                curl.Alpha = 0;
                curl.FadeTo(1, t / 2);
                // The rise lasts the whole life t and the two fades half of it each: with t = 1.2
                // the curl appears over 0.6 s, fades over the next 0.6 s and goes back to the pool
                // as the rise ends.
                curl.LocalMoveTo((0, Rand.Float(300, 400), 0), t).Additive().Ease(Ease.InOutSine).OnComplete(() => Pool.Release(_steamPool, curl));
                curl.FadeTo(0, t / 2).Delay(t / 2);
            }
            yield return null;
        }
    }

    /// <summary>The bag's average vertical speed over a short window of physics steps.</summary>
    public sealed class VelocityCaculator(float minTimeInterval)
    {
        /// <summary>
        /// The two queues run in parallel: each time belongs to the distance at the same place, so
        /// they must be filled and emptied together.
        /// </summary>
        readonly Queue<float> timeQueue = new();
        readonly Queue<float> deltaDistanceQueue = new();

        public void AddSample(float time, float deltaDistance)
        {
            timeQueue.Enqueue(time);
            deltaDistanceQueue.Enqueue(deltaDistance);
            DropOld(time);
        }

        public float GetAverageVelocity(float time)
        {
            // Old samples are dropped on reading too, because none are added while the bag is not
            // held and the last speed would otherwise linger.
            DropOld(time);
            if (timeQueue.Count < 2)
                return 0;
            // Two samples with the same time give a span of 0, which returns 0 and avoids a
            // division by zero.
            float span = timeQueue.Last() - timeQueue.Peek();
            return span > 0 ? deltaDistanceQueue.Sum() / span : 0;
        }

        void DropOld(float time)
        {
            while (timeQueue.Count > 0 && time - timeQueue.Peek() > minTimeInterval)
            {
                timeQueue.Dequeue();
                deltaDistanceQueue.Dequeue();
            }
        }
    }
}

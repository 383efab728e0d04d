/*
 * Turns finger drags on the ladle into progress. The ladle controller measures the angle swept
 * round the pot's middle and passes it to UpdateSpeed and ShakeAnim. OnFrame then spends the
 * speed: it adds to _curPress, fills the bar, colours the soup, moves the floating pieces and lets
 * the speed run down. GameLogic reads _curPress to end the scene and opens or closes the ladle.
 * InitShakeSoup has to run before any of this.
 */
namespace Plinkaroo.Levels.CurryStirring;

/// <summary>The stirring: the angle the ladle sweeps round the pot drives a speed that circles the pieces, fills the bar and browns the soup.</summary>
sealed partial class CurryStirringPage
{
    /// <summary>How far from the pot's middle the ladle may go.</summary>
    const float PotRange = 350;

    /// <summary>Radius of the circle the floating pieces stay inside.</summary>
    const float SoupRadius = 460;

    /// <summary>Fastest stirring, degrees a second either way.</summary>
    const float MaxRotateSpeed = 360;

    /// <summary>Stirring after which the arrows round the soup fade.</summary>
    const float StirCueUntil = 150;

    /// <summary>Speed lost each second without stirring.</summary>
    const float Deceleration = 120;

    public Node _rtTopPot = null!;
    Node _rtVegPieces = null!;
    readonly List<CurryStirringSoupPieceOrbitController> _soupPieceList = [];
    /// <summary>
    /// Signed, in degrees a second. The sign is the direction of stirring, and only its size counts
    /// as progress.
    /// </summary>
    public float _rotateSpeed;
    readonly List<Canvas> _autoSortCanvasList = [];
    Node _rtProgress = null!;
    Node _imgFill = null!;
    Node _imgSope = null!;
    /// <summary>
    /// Degrees turned so far, both ways added up. It is not capped at _maxPress and keeps growing
    /// while the soup still turns.
    /// </summary>
    public float _curPress;
    public readonly float _maxPress = MaxPress;
    /// <summary>
    /// Once set it stays set, which freezes the bar and the soup colour at their final values.
    /// </summary>
    public bool _isShakeCompelete;
    static readonly Color _soupFromColor = new(248 / 255f, 231 / 255f, 209 / 255f, 1);
    static readonly Color _soupToColor = new(216 / 255f, 147 / 255f, 55 / 255f, 1);
    CanvasGroup _progressCG = null!;
    public CurryStirringLadleController _ladleController = null!;
    float _lastShakeTopPot;
    float _shakeRotateAmount;

    public Node RtTopPot => _rtTopPot;

    void InitShakeSoup()
    {
        _rtTopPot = Node["topPot"];
        _rtVegPieces = _rtTopPot["vegPieces"];
        foreach (var child in _rtVegPieces.Children)
        {
            // No phase and equal scales, so a piece starts circling from just where the scene laid
            // it.
            _soupPieceList.Add(new CurryStirringSoupPieceOrbitController(child, Vector2.Zero, 1, 1, 0));
            _autoSortCanvasList.Add(child.Get<Canvas>());
        }
        _rtProgress = Node["progress"];
        _progressCG = _rtProgress.Get<CanvasGroup>();
        _imgSope = _rtTopPot["soup"];
        _imgFill = _rtProgress["Fill"];
        _ladleController = Node["ladle"].Get<CurryStirringLadleController>();
        // Called here so that the ladle is ready whichever OnStart runs first. Init does its work
        // only once.
        _ladleController.Init();
    }

    /// <summary>A point in the stirring pot's own space, no farther than the ladle may go from its middle.</summary>
    public Vector2 ClampPotRange(Vector2 worldPos) => _rtTopPot.ToLocal(worldPos).XY.ClampLength(PotRange);

    /// <summary>
    /// A degree swept adds 0.3 to the speed, while OnFrame takes off 120 a second, so sweeping 400
    /// degrees a second merely holds the speed. Stirring the other way brakes first, since the
    /// angle is signed.
    /// </summary>
    public void UpdateSpeed(float angleDelta) => _rotateSpeed = Maths.Clamp(_rotateSpeed + angleDelta * 0.3f, -MaxRotateSpeed, MaxRotateSpeed);

    /// <summary>Brisk stirring jolts the pot, whichever way it goes.</summary>
    public void ShakeAnim(float deltaAngle)
    {
        // The angle adds up between jolts, and a jolt needs both more than 25 degrees and more
        // than 0.15 s since the last one. That is a jolt's own length, so two do not overlap.
        _shakeRotateAmount += MathF.Abs(deltaAngle);
        if (_shakeRotateAmount <= 25 || Time.Now - _lastShakeTopPot <= 0.15f)
            return;
        _shakeRotateAmount = 0;
        _lastShakeTopPot = Time.Now;
        _rtTopPot.KillTweens();
        _rtTopPot.LocalEuler = Vector3.Zero;
        // Zero is the pot's resting place. If the scene put the pot elsewhere, the first jolt
        // would move it here.
        _rtTopPot.Anchored = Vector2.Zero;
        _rtTopPot.ShakeRotation(0.15f, (0, 0, 1), 5, 90, fadeOut: false, harmonic: true);
        _rtTopPot.ShakePosition(0.15f, (5, 5), 5, 90, snapping: false, fadeOut: false, harmonic: true);
    }

    /// <summary>
    /// Called when the ladle dips in. Until then it keeps the order 20 the scene gave it, above the
    /// ten pieces, which take 10 to 19.
    /// </summary>
    public void RigisterCanvas(Canvas canvas) => _autoSortCanvasList.Add(canvas);

    /// <summary>Lower things draw over higher ones, so that the ladle passes in front of and behind the pieces.</summary>
    void UpdateCanvas()
    {
        var sorted = _autoSortCanvasList.OrderByDescending(canvas => canvas.Node.Position.y).ToList();
        // Canvases at heights 200, 50 and -100 get the orders 10, 11 and 12. An order is written
        // only when it has changed.
        for (int i = 0; i < sorted.Count; i++)
            if (sorted[i].SortingOrder != 10 + i)
                sorted[i].SortingOrder = 10 + i;
    }

    protected override void OnFrame()
    {
        // Without pieces nothing below runs, so progress would stand still too.
        if (_soupPieceList.Count == 0)
            return;
        UpdateCanvas();
        // Speed times time gives degrees: 180 degrees a second for one second adds 180 of the
        // 2000.
        _curPress += MathF.Abs(_rotateSpeed) * Time.Delta;
        float ratio = Maths.Clamp(_curPress / _maxPress, 0, 1);
        if (!_isShakeCompelete)
        {
            _imgFill.FillAmount = ratio;
            _imgSope.Color = Color.Lerp(_soupFromColor, _soupToColor, ratio);
            if (_curPress >= _maxPress)
                _isShakeCompelete = true;
        }
        // The arrows round the soup say how to stir, until the stirring has got going.
        if (_curPress > StirCueUntil && _rtTopPot["stirCue"] is { Active: true } cue && !cue.IsTweening())
            cue.FadeTo(0, 0.4f).OnComplete(() => cue.Hide());
        foreach (var piece in _soupPieceList)
        {
            piece.useNoise = true;
            // Pieces grow as the soup cooks while their wobble calms: scale 0.6 and wobble 100 at
            // the start, 0.8 and 60 halfway, 1 and 20 at the end.
            piece.rt.Scale = Vector3.One * (0.6f + 0.4f * ratio);
            piece.noiseStrength = Vector2.One * (100 - 80 * ratio);
            // Repeated each frame after the scale is set, because a larger piece must keep its
            // middle farther from the rim.
            piece.SetLimitRadius(SoupRadius);
            piece.angularSpeed = _rotateSpeed;
            piece.Tick(Time.Delta);
        }
        // Stops at 0 without changing sign; from 360 it takes 3 seconds to come to rest.
        _rotateSpeed = Maths.MoveTowards(_rotateSpeed, 0, Time.Delta * Deceleration);
    }
}

/// <summary>A piece floating in the soup: it circles the pot's middle at the stirring speed, with a wobble.</summary>
sealed class CurryStirringSoupPieceOrbitController
{
    public readonly Node rt;
    public Vector2 center;
    /// <summary>
    /// The limit can only reduce this; raising the limit later does not give the lost radius back.
    /// </summary>
    public float baseRadius;
    public float aScale = 1, bScale = 1;
    public float angularSpeed;
    /// <summary>
    /// In radians, whereas angularSpeed is in degrees a second; Tick converts.
    /// </summary>
    public float theta;
    public float selfRotateSpeed;
    public bool useNoise;
    public Vector2 noiseStrength = (100, 100);
    /// <summary>
    /// Differs from piece to piece, so that they do not wobble in step.
    /// </summary>
    readonly Vector2 _noiseSeed;
    float _timer;
    public float limitRadius = float.PositiveInfinity;

    public CurryStirringSoupPieceOrbitController(Node rt, Vector2 center, float aScale, float bScale, float phaseOffsetDeg)
    {
        (this.rt, this.center, this.aScale, this.bScale) = (rt, center, aScale, bScale);
        // The layout position becomes radius and angle: a piece at (0, 150) round a centre of zero
        // gets radius 150 and a quarter turn.
        var offset = rt.Anchored - center;
        baseRadius = MathF.Max(0.0001f, offset.Length);
        theta = phaseOffsetDeg * Maths.Deg2Rad + MathF.Atan2(offset.y, offset.x);
        _noiseSeed = new Vector2(Rand.Value, Rand.Value) * 1000;
    }

    /// <summary>
    /// Half the longer side at the larger scale: a 100 by 60 piece at scale 0.8 counts as a circle
    /// of radius 40.
    /// </summary>
    public float PieceRadius => MathF.Max(rt.Width, rt.Height) * 0.5f * MathF.Max(rt.Scale.x, rt.Scale.y);

    public void SetLimitRadius(float radius)
    {
        limitRadius = MathF.Max(0, radius);
        ShrinkToLimit();
    }

    public void SetEllipseScale(float a, float b)
    {
        (aScale, bScale) = (a, b);
        ShrinkToLimit();
    }

    public void SetAngularSpeed(float degPerSec) => angularSpeed = degPerSec;

    public void SetCenter(Vector2 newCenter) => center = newCenter;

    /// <summary>
    /// Keeps the piece where it stands by working out radius and angle afresh, whereas SetCenter
    /// leaves both alone and so moves the whole orbit.
    /// </summary>
    public void RecenterAndRecalcRadius(Vector2 newCenter)
    {
        center = newCenter;
        var offset = rt.Anchored - center;
        baseRadius = offset.Length;
        theta = MathF.Atan2(offset.y, offset.x);
        ShrinkToLimit();
    }

    void ShrinkToLimit()
    {
        // With a limit of 460 and a piece radius of 40, the orbit is at most 420. An infinite
        // limit means none.
        if (IsFinite(limitRadius))
            baseRadius = MathF.Min(baseRadius, MathF.Max(0, limitRadius - PieceRadius));
    }

    public static bool IsFinite(float v) => float.IsFinite(v);

    public void Tick(float dt)
    {
        _timer += dt;
        theta += angularSpeed * Maths.Deg2Rad * dt;
        var p = center + new Vector2(baseRadius * MathF.Max(0.0001f, aScale) * MathF.Cos(theta), baseRadius * MathF.Max(0.0001f, bScale) * MathF.Sin(theta));
        if (useNoise)
        {
            // The noise is mapped from 0..1 to -1..1, so 0.5 leaves the piece on its orbit. The
            // piece's own timer moves the wobble on even when nobody stirs.
            float nx = Noise.Perlin(_noiseSeed.x, _timer * 0.8f), ny = Noise.Perlin(_noiseSeed.y, _timer * 0.8f);
            p += new Vector2(noiseStrength.x * (2 * nx - 1), noiseStrength.y * (2 * ny - 1));
        }
        if (IsFinite(limitRadius))
        {
            // The wobble can push a piece past the limit although its orbit fits. At distance 480
            // with 420 allowed, d is scaled by 0.875. The test against 0.0001 avoids dividing by
            // zero at the centre.
            var d = p - center;
            float m = MathF.Max(0, limitRadius - PieceRadius);
            if (d.Length > m && d.Length > 0.0001f)
                p = center + d * (m / d.Length);
        }
        rt.Anchored = p;
        if (selfRotateSpeed != 0)
            rt.LocalEuler += new Vector3(0, 0, selfRotateSpeed * dt);
    }
}

/// <summary>
/// The ladle: dragged from where it rose and let go, it dips into the pot; then it follows the finger round the pot, and the angle
/// it sweeps stirs the soup.
/// </summary>
sealed class CurryStirringLadleController : Controller<CurryStirringPage>, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    Vector2 _originLocalPos;
    /// <summary>
    /// Gap between the ladle and the finger at the press, kept through the drag so that the ladle
    /// does not jump to the finger.
    /// </summary>
    Vector2 _worldPosOffset;
    bool _isInit;
    Node _imgModel1 = null!, _imgModel2 = null!;
    /// <summary>
    /// Set at the first release, before the dip has finished, so being in the pot does not yet mean
    /// that the ladle takes a finger.
    /// </summary>
    public bool _isInPot;
    Vector2 _lastLocalPos;

    public Node Rt => Node;

    /// <summary>Whether the ladle takes a finger now.</summary>
    public bool IsOpen => Node.Get<Canvas>().ReceivesHits && !Node.Get<UIItemPointerLocker>().IsLocked;

    public void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        _originLocalPos = Node.LocalPosition.XY;
        _imgModel1 = Node["model1"];
        _imgModel2 = Node["model2"];
    }

    protected override void OnStart() => Init();

    public void OpenInteractable()
    {
        Node.Get<Canvas>().ReceivesHits = true;
        Node.Get<UIItemPointerLocker>().UnLock();
    }

    public void CloseInteractable()
    {
        Node.Get<Canvas>().ReceivesHits = false;
        Node.Get<UIItemPointerLocker>().Lock();
    }

    public bool OnSingleDown(PointerEvent e)
    {
        _worldPosOffset = Node.Position.XY - e.World.XY;
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.1f);
        Node.LocalTurnTo(70, 0.1f);
        // Angles are measured anew from here, so moving a lifted finger to another side of the pot
        // does not count as stirring.
        _lastLocalPos = Node.LocalPosition.XY;
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        var wanted = e.World.XY + _worldPosOffset;
        if (!_isInPot)
        {
            Node.Position = wanted.WithZ(0);
            return;
        }
        // The clamped point is in the pot's space and can be used as a local position only because
        // the ladle has become the pot's child.
        var p = page.ClampPotRange(wanted);
        Node.LocalPosition = (p.x, p.y, 0);
        // The angle is seen from the pot's middle: from (100, 0) to (0, 100) is 90 degrees, at any
        // distance. The middle itself has no direction, so it counts as 0.
        float deltaAngle = _lastLocalPos == Vector2.Zero || p == Vector2.Zero ? 0 : Vector2.SignedAngle(_lastLocalPos, p);
        page.UpdateSpeed(deltaAngle);
        _lastLocalPos = p;
        page.ShakeAnim(deltaAngle);
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        if (_isInPot)
        {
            // Later releases only undo the press scale; the soup keeps turning and slows down in
            // OnFrame.
            Node.KillTweens();
            Node.ScaleTo(1, 0.1f);
            return;
        }
        // The first release: the ladle dips into the pot on its own.
        _isInPot = true;
        // Closed for the 0.35 s of the dip, so that no drag disturbs the tweens; the last callback
        // opens it again.
        CloseInteractable();
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        Node.LocalTurnTo(70, 0.2f).Ease(Ease.InOutSine);
        Node.AnchorTo((434, 571), 0.2f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            _imgModel1.KillTweens();
            // Fades out the sinking end by showing only the upper 57.5 percent, until the dipped
            // picture takes over.
            _imgModel1.FillTo(0.575f, 0.15f).Ease(Ease.OutQuad);
            page.RigisterCanvas(Node.Get<Canvas>());
            Node.AnchorTo((267, 225), 0.15f).Ease(Ease.OutQuad).OnComplete(() =>
            {
                _imgModel1.Hide();
                _imgModel2.Show();
                // Must come before opening, because drags in the pot write a position local to the
                // pot.
                Node.SetParent(page.RtTopPot);
                OpenInteractable();
            });
        });
    }
}

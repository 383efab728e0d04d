/*
 * Runs a round of cracking walnuts: a coroutine drops a nut, lets the handles take touches, and
 * once a frame turns the angle between them into pressure until the shell bursts. Each handle
 * limits its own turn by how far the other has turned, and the page reads their angles and drag
 * flags to decide whether they squeeze. Pressure drives the cracks, sounds and shakes, and stays
 * where it is when the handles open. After each burst the handles, pressure and cracks must be
 * reset before the next nut, while the last kernel's pieces are left out to be served after the
 * win.
 */
using System.Collections;

namespace Plinkaroo.Levels.WalnutSandwich;

/// <summary>
/// Squeeze the nutcracker's handles together, with one finger on each or one handle at a time, and hold them closed: the
/// pressure builds, the shell cracks more and more and bursts, throwing out the kernel. Won when five walnuts are cracked.
/// </summary>
sealed class WalnutSandwichPage : UILevel
{
    /// <summary>
    /// The first nut starts in the jaws and the last kernel is served as loose pieces, so the bowl
    /// and the dish each take part only four times. Missing children there are skipped.
    /// </summary>
    const int Walnuts = 5;
    /// <summary>Within this of closed the handles squeeze; within <see cref="NearlyClosed"/> they squeeze at half speed at first.</summary>
    const float Closed = 0.05f, NearlyClosed = 5, SlowShare = 0.15f;
    /// <summary>
    /// Shortest gap in seconds between two shakes of the same kind; it stops the per-frame pressure
    /// rule from restarting a shake on each frame.
    /// </summary>
    const float ShakeEvery = 0.1f;

    public WalnutSandwichHandleController RightHandle { get; private set; } = null!;
    public WalnutSandwichHandleController LeftHandle { get; private set; } = null!;
    public Canvas _machineModelGR = null!;
    public Node _rtScreen = null!, _rtWalnut = null!, _rtWalnutModel = null!, _rtCrackCollection = null!, randomRange = null!;
    public Image _imgWalnut = null!, _rtMainSeedPiece = null!;
    public Node _piece1 = null!, _piece2 = null!, _piece3 = null!;
    /// <summary>
    /// Empty until filled from outside this class. A random one is picked for each nut and kernel,
    /// so both need entries before the first nut falls.
    /// </summary>
    public Sprite[] _wainutShellSprite = [], _wainutSeedSprite = [];
    /// <summary>
    /// Resting local position of each loose piece, recorded before anything moves, so that thrown
    /// pieces can be put back.
    /// </summary>
    public Dictionary<Node, Vector3> _pieceOriginDic = [];
    public float _curPress;
    public float _maxPressVal = 100;
    /// <summary>The pressure a frame adds with the handles closed, per second of physics step.</summary>
    public float _pressIncreaseSpeed = 28;
    public int _curSFXID;
    /// <summary>
    /// Number of equal pressure steps that each sound one creak: with 10, one as pressure starts
    /// and one past each further tenth.
    /// </summary>
    public int _maxSFXID = 10;
    /// <summary>
    /// Each kind of shake keeps its own time, so a light shake doesn't hold back a strong one.
    /// </summary>
    public float _lastLightShakeTime, _lastNormalShakeTime, _lastLightShake, _lastNormalScreenShake;

    protected override void OnCreate()
    {
        RightHandle = Node["machine/model/rightHandle"].Get<WalnutSandwichHandleController>();
        LeftHandle = Node["machine/model/leftHandle"].Get<WalnutSandwichHandleController>();
        _machineModelGR = Node["machine/model"].Get<Canvas>();
    }

    /// <summary>
    /// Looks up the nodes and records the resting places first, since the routine started at the
    /// end relies on them all.
    /// </summary>
    protected override void OnStart()
    {
        _rtScreen = Node;
        _rtWalnut = Node["machine/walnut"];
        _rtWalnutModel = _rtWalnut["model"];
        _imgWalnut = _rtWalnutModel.Get<Image>();
        _rtCrackCollection = _rtWalnutModel["crackCollection"];
        (_piece1, _piece2, _piece3) = (Node["pieces1"], Node["pieces2"], Node["pieces3"]);
        _rtMainSeedPiece = _piece2[0].Get<Image>();
        randomRange = Node["randomRange"];
        foreach (var root in new[] { _piece1, _piece2, _piece3 })
            foreach (var piece in root.Children)
                RegisterWainutPiece(piece);
        StartRoutine(GameRoutine());
    }

    /// <summary>
    /// Must run while the piece is still at rest: registering it again later would overwrite its
    /// resting place with wherever it is then.
    /// </summary>
    void RegisterWainutPiece(Node piece) => _pieceOriginDic[piece] = piece.LocalPosition;

    IEnumerator GameRoutine()
    {
        // Touches stay off until the first nut has landed.
        _machineModelGR.ReceivesHits = false;
        yield return 0.5f;
        for (int i = 0; i < Walnuts; i++)
        {
            // The first walnut waits in the jaws from the start; each later one comes from the bowl.
            if (i > 0 && Node.Find("nuts") is { } nuts && nuts.ChildCount > Walnuts - 1 - i)
                nuts[Walnuts - 1 - i].Hide();
            // The drop takes 0.4 s and the wait after it 0.5 s, so the nut is down before the
            // handles can be taken.
            WalnutFallScene();
            yield return 0.5f;
            _machineModelGR.ReceivesHits = true;
            while (true)
            {
                // One pressure step a frame. Pressure is clamped to its maximum, so the share does
                // reach 1 and ends the loop.
                yield return Wait.EndOfFrame;
                if (UpdatePressAndSyncWalnut() >= 1)
                    break;
            }
            NormalScreenShake();
            _machineModelGR.ReceivesHits = false;
            // Lets go of the handles even if fingers are still down; those fingers must press
            // again to take hold.
            RightHandle.Reset();
            LeftHandle.Reset();
            _PlaySFX("jingshu");
            _rtMainSeedPiece.Sprite = Rand.Pick(_wainutSeedSprite);
            _PlaySFX("zheduan02");
            // The layout node needs at least as many children as pieces2, because pieces are
            // matched to places by index.
            WalnutSUI(_piece2, Node[string.Format("pieces2Pos{0}", Rand.Int(1, 4))]);
            ThrowShell(_piece1, _rtWalnut.Position);
            ThrowShell(_piece3, _rtWalnut.Position);
            // Without this the full pressure would carry over and the next nut would burst on its
            // first frame.
            ResetWalnut();
            // Skipped for the last nut, whose kernel must stay visible for ServeLastKernel.
            if (i < Walnuts - 1)
            {
                yield return 1f;
                // The whole group falls by one screen height; the wait below matches its 0.5 s, so
                // the pieces aren't reset in mid-fall.
                _piece2.LocalMoveYTo(-_rtScreen.Height, 0.5f).Relative().Ease(Ease.InQuad);
                yield return 0.5f;
                // The kernel has fallen to the squirrel's dish.
                if (Node.Find("dish") is { } dish && dish.ChildCount > i)
                {
                    dish[i].PopIn(1.1f, 0.15f, 0.1f);
                    // The squirrel brightens at the first kernel on its dish and gives a little hop at each.
                    if (Node.Find("squirrel") is { } squirrel)
                    {
                        squirrel.Get<Image>().Sprite = Art["squirrelGlad"];
                        squirrel.Squash(1.06f, 0.1f, 0.15f);
                    }
                }
                ResetWainutPiece(_piece1);
                ResetWainutPiece(_piece2);
                ResetWainutPiece(_piece3);
            }
        }
        yield return 0.5f;
        Win();
        ServeLastKernel();
    }

    /// <summary>The last kernel stays: its pieces hop onto the squirrel's dish, on top of the others.</summary>
    void ServeLastKernel()
    {
        // Without a dish the pieces stay where they sprang out.
        if (Node.Find("dish") is not { } dish)
            return;
        for (int k = 0; k < _piece2.ChildCount; k++)
        {
            var piece = _piece2[k];
            // Pieces are spread 60 units apart with every second one 14 higher: (-90, 70), (-30,
            // 84), (30, 70) and so on, converted from screen to world units.
            var to = dish.Position + (Vector3)(new Vector2(-90 + 60 * k, 70 + 14 * (k % 2)) / Screen.UnitsPerWorldUnit);
            // The settling bounce can last up to 0.55 s, longer than the 0.5 s wait before
            // serving, so it may still be running and would fight the new scale.
            piece.KillTweens();
            piece.MoveTo(to, 0.45f).Ease(Ease.InOutSine);
            piece.ScaleTo(k == 0 ? 1.1f : 1, 0.45f);
        }
    }

    static void LightBuzz() => Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));

    /// <summary>A walnut drops into the jaws from above the screen.</summary>
    public void WalnutFallScene()
    {
        // Stops tweens left on the nut before it is reused.
        _rtWalnut.KillTweens();
        var canvas = _rtWalnut.Get<Canvas>();
        // Drawn at a higher order while it is large and falling, then lowered to 6 on landing.
        canvas.SortingOrder = 10;
        _imgWalnut.Sprite = Rand.Pick(_wainutShellSprite);
        // Shell pictures may differ in size, so the image is refitted after each pick.
        _imgWalnut.SetNativeSize();
        _rtWalnut.Show();
        _rtWalnut.Scale = Vector3.One * 15;
        // Places the nut between the jaws before it is seen shrinking from 15 times its size.
        SyncWalnut();
        _rtWalnut.ScaleTo(1, 0.4f).OnComplete(() =>
        {
            _PlayRandomSFX("kaca01", "kaca02");
            Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
            canvas.SortingOrder = 6;
            RightHandle.Node.KillTweens();
            LeftHandle.Node.KillTweens();
            // The landing knocks the handles 2 degrees apart, the right one to 2 and the left one
            // to -2, opposite to the way they close, and then back to 0. CurAngle is left alone.
            RightHandle.Node.LocalTurnTo(2, 0.1f);
            LeftHandle.Node.LocalTurnTo(-2, 0.1f).OnComplete(() =>
            {
                RightHandle.Node.LocalTurnTo(0, 0.1f);
                LeftHandle.Node.LocalTurnTo(0, 0.1f);
            });
        });
    }

    /// <summary>One frame of the pressure rule; returns the share of full pressure.</summary>
    public float UpdatePressAndSyncWalnut()
    {
        // Right turns negative and left positive, so this is their combined closing: right at -5
        // and left at 7 give 12, fully closed.
        float a = Vector2.SignedAngle(RightHandle.Node.Up, LeftHandle.Node.Up);
        if (RightHandle.IsDraging || LeftHandle.IsDraging)
        {
            // Degrees still open. A combined 8 leaves 4, which is nearly closed; 7 or less leaves
            // 5 or more and adds nothing.
            float d = MathF.Abs(a - WalnutSandwichHandleController.AngleClampVal);
            if (d < Closed)
                AddPress(_pressIncreaseSpeed * Time.FixedStep);
            else if (d < NearlyClosed)
            {
                // Nearly closed handles build only the first 15 of 100; beyond that the nut just
                // trembles until they close fully.
                if (_curPress < _maxPressVal * SlowShare)
                    AddPress(_pressIncreaseSpeed * 0.5f * Time.FixedStep);
                else
                {
                    float r = Maths.Clamp01(_curPress / _maxPressVal);
                    LightShakeAnim(r);
                    LightScreenShake(r);
                }
            }
        }
        // Runs even when nobody drags, because the handles may still be springing back.
        SyncWalnut();
        return Maths.Clamp01(_curPress / _maxPressVal);
    }

    /// <summary>The walnut sits between the jaws, turned with them.</summary>
    void SyncWalnut()
    {
        // Position is the midpoint of the two jaw points, and the turn follows the line from left
        // to right.
        Vector3 right = RightHandle.CenterPoint.Position, left = LeftHandle.CenterPoint.Position;
        _rtWalnut.Position = (left + right) / 2;
        _rtWalnut.Euler = (0, 0, Vector2.SignedAngle((1, 0), (Vector2)(right - left)));
    }

    /// <summary>
    /// Adds pressure and plays whatever the new level calls for. With a step of 0.02 s, closed
    /// handles add 0.56 a frame, so a full nut takes about 179 frames.
    /// </summary>
    public void AddPress(float press)
    {
        _curPress = Maths.Clamp(_curPress + press, 0, _maxPressVal);
        float r = _curPress / _maxPressVal;
        bool cracked = false;
        // The first crack shows at the first pressure and the last only at full. With six cracks
        // and half pressure, 2.5 is cut to 2, so cracks 0 to 2 show.
        int last = (int)(r * (_rtCrackCollection.ChildCount - 1));
        for (int i = 0; i <= last; i++)
            if (!_rtCrackCollection[i].Active)
            {
                _rtCrackCollection[i].Show();
                cracked = true;
            }
        // At most one creak per call. Once the counter reaches 10 the threshold is 1, which the
        // share can't exceed, so the creaks stop.
        if (r > Maths.Clamp01(_curSFXID / (float)_maxSFXID))
        {
            _curSFXID += 1;
            _StopSFX("kala02");
            _PlaySFX("kala02").SetPitch(Rand.Float(0.6f, 1)).SetVolume(Rand.Float(0.6f, 1));
            LightBuzz();
        }
        if (cracked)
            NormalShakeAnim();
        else
            LightShakeAnim(r);
        LightScreenShake(r);
    }

    /// <summary>
    /// Grows with pressure: the sideways strength runs from 2.5 to 7, the upward one from 5 to 20.
    /// </summary>
    public void LightShakeAnim(float ratio)
    {
        if (Time.Now - _lastLightShakeTime < ShakeEvery)
            return;
        _lastLightShakeTime = Time.Now;
        ResetModel();
        _rtWalnutModel.ShakePosition(0.1f, new Vector3(2.5f + 4.5f * ratio, 5 + 15 * ratio), 40, 90, false, fadeOut: false);
        _rtWalnutModel.ShakeRotation(0.1f, 2 + 2 * ratio, 40, 90, fadeOut: false);
    }

    /// <summary>
    /// Played when a new crack appears, at fixed strength. It shares the model with the light
    /// shake, so whichever starts later cuts the other short.
    /// </summary>
    public void NormalShakeAnim()
    {
        if (Time.Now - _lastNormalShakeTime < ShakeEvery)
            return;
        _lastNormalShakeTime = Time.Now;
        ResetModel();
        _rtWalnutModel.ShakePosition(0.1f, new Vector3(10, 25), 50, 90, false, fadeOut: false);
        _rtWalnutModel.ShakeRotation(0.1f, 6, 50, 90, fadeOut: false);
    }

    void ResetModel()
    {
        // A shake stopped midway leaves the model displaced; zeroing it after the kill keeps
        // offsets from adding up over many shakes.
        _rtWalnutModel.KillTweens();
        _rtWalnutModel.Anchored = Vector2.Zero;
        _rtWalnutModel.LocalEuler = Vector3.Zero;
    }

    public void LightScreenShake(float ratio)
    {
        if (Time.Now - _lastLightShake < ShakeEvery)
            return;
        _lastLightShake = Time.Now;
        // Stops the running screen shake and recentres the page, so each shake starts from the
        // middle.
        _rtScreen.KillTweens();
        _rtScreen.Anchored = Vector2.Zero;
        _rtScreen.ShakePosition(0.1f, 3 + 7 * ratio, 50, 90, false, fadeOut: false).OnFixedStep();
    }

    /// <summary>
    /// The burst's jolt. It replaces the light shake that the last pressure step may have begun in
    /// the same frame.
    /// </summary>
    public void NormalScreenShake()
    {
        if (Time.Now - _lastNormalScreenShake < ShakeEvery)
            return;
        _lastNormalScreenShake = Time.Now;
        _rtScreen.Anchored = Vector2.Zero;
        _rtScreen.KillTweens();
        _rtScreen.ShakePosition(0.15f, 100, 50, 90, false, fadeOut: false).OnFixedStep();
    }

    /// <summary>The kernel pieces spring out of the shell to one of the layouts, swell and settle.</summary>
    public void WalnutSUI(Node pieceRoot, Node targetPieceRoot)
    {
        for (int k = 0; k < pieceRoot.ChildCount; k++)
        {
            var piece = pieceRoot[k];
            piece.Show();
            // One random number ties size to time, so bigger swells last longer: 0 gives scale 1.5
            // over 0.25 s, 1 gives scale 3 over 0.35 s.
            float q = Rand.Value, s = 1.5f + 1.5f * q, t1 = 0.1f + 0.05f * q, t2 = 0.15f + 0.05f * q;
            piece.KillTweens();
            // The target lies under another parent, so its world position is converted to this
            // root's space, with depth flattened to zero.
            var to = pieceRoot.ToLocal(targetPieceRoot[k].Position.WithZ(0)).WithZ(0);
            piece.LocalMoveTo(to, t1 + t2).Ease(Ease.OutQuad);
            piece.LocalTurnTo(Rand.Float(0, 360), t1 + t2);
            piece.ScaleTo(s, t1).Ease(Ease.OutQuad).OnComplete(() =>
            {
                _PlayRandomSFX("diaoluo01", "diaoluo02", "diaoluo03");
                LightBuzz();
                piece.ScaleTo(1, t2).Ease(Ease.InQuad)
                    .Then(piece.ScaleTo(1.1f, 0.1f).Ease(Ease.InOutSine))
                    .Then(piece.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
            });
        }
    }

    /// <summary>The shell's pieces fly apart from the middle of the nut, spinning.</summary>
    public void ThrowShell(Node shellRoot, Vector3 centerPoint)
    {
        foreach (var piece in shellRoot.Children)
        {
            var body = piece.Get<Body>();
            // Direction from the nut's middle to the piece, so each piece flies out on the side
            // where it sat.
            var n = ((Vector2)(piece.Position - centerPoint)).Normalized;
            piece.Show();
            piece.LeavesTheScreen();
            body.Type = BodyType.Dynamic;
            // A piece thrown before comes back still moving: each throw starts from rest.
            body.Stop();
            body.AddImpulse(n * Rand.Float(60, 100));
            // Pieces going right get a negative spin, the others a positive one, so the two sides
            // roll outwards.
            body.AddAngularImpulse(n.x > 0 ? -6 : 6);
        }
    }

    public void ResetWalnut()
    {
        _curPress = 0;
        _curSFXID = 0;
        _rtWalnut.Hide();
        foreach (var crack in _rtCrackCollection.Children)
            crack.Hide();
    }

    /// <summary>
    /// Takes a group, not a single piece: the group returns to its parent's origin, which also
    /// undoes the kernel's fall. Each child must have been registered at the start, or the lookup
    /// throws.
    /// </summary>
    public void ResetWainutPiece(Node piece)
    {
        piece.LocalPosition = Vector3.Zero;
        foreach (var child in piece.Children)
        {
            child.Hide();
            child.LocalPosition = _pieceOriginDic[child];
        }
    }
}

/// <summary>One handle of the nutcracker: the finger on it turns it about the hinge, towards the other as far as they close.</summary>
sealed class WalnutSandwichHandleController : Controller<WalnutSandwichPage>, IHitFilter
{
    /// <summary>The angle, in degrees, by which the two handles together can close.</summary>
    public const float AngleClampVal = 12;
    /// <summary>The handle turns by this share of the finger's turn about the hinge.</summary>
    const float Follow = 0.75f;

    /// <summary>
    /// Degrees turned from rest: -12 to 0 on the right handle, 0 to 12 on the left. The other
    /// handle reads its size to find its own room.
    /// </summary>
    public float CurAngle;
    /// <summary>
    /// Degrees this handle may turn at present, worked out anew on each drag.
    /// </summary>
    public float angleClamp = 12;
    public Node CenterPoint { get; private set; } = null!;
    public bool IsDraging { get; private set; }

    /// <summary>
    /// The finger that holds this handle; -1000 means none.
    /// </summary>
    public int _pointerId = -1000;
    public Vector2 _lastDragPos;
    public Node _rt = null!;
    public Collider _coll = null!;
    public WalnutSandwichPage _page = null!;

    /// <summary>
    /// The side comes from the node's name, so a renamed right handle would turn and clamp as the
    /// left one.
    /// </summary>
    bool IsRight => Node.Name.Contains("rightHandle");

    WalnutSandwichHandleController Other => IsRight ? _page.LeftHandle : _page.RightHandle;

    protected override void OnCreate()
    {
        _rt = Node;
        _coll = Node.Get<Collider>();
        _page = page;
        CenterPoint = Node["centerPoint"];
    }

    /// <summary>Only a press on the handle's own outline takes it, not one on the corners of its picture.</summary>
    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera eventCamera) => _coll.Contains(eventCamera.ScreenToWorld(screenPoint));

    public bool AdmitsHit(Vector2 screenPoint) => IsRaycastLocationValid(screenPoint, Camera.Main);

    /// <summary>
    /// CurAngle drops to 0 at once, while the picture takes 0.1 s to turn back, so the other handle
    /// has its full range straight away.
    /// </summary>
    public void Reset()
    {
        _pointerId = -1000;
        Node.KillTweens();
        Node.LocalTurnTo(0, 0.1f);
        IsDraging = false;
        CurAngle = 0;
        angleClamp = AngleClampVal;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        // The first finger keeps the handle; others are ignored until it lifts.
        if (_pointerId != -1000)
            return;
        _pointerId = e.Id;
        _lastDragPos = e.World;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        IsDraging = true;
        // Stops the turn back to rest, so that it doesn't pull against the finger.
        Node.KillTweens();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        Vector2 p = e.World, hinge = Node.Position;
        // Measured from the last finger position, not from the press, so the turn builds up in
        // small steps: 8 degrees about the hinge move the handle 6.
        float delta = Vector2.SignedAngle(_lastDragPos - hinge, p - hinge);
        _lastDragPos = p;
        // Brings the angle into the half-turn range that the clamps expect: 354 becomes -6.
        float theta = Maths.Wrap180(Node.Angle + Follow * delta);
        if (IsRight)
        {
            // The two share 12 degrees: with the left at 5, the right can go to -7. One handle
            // alone can close the whole way.
            angleClamp = AngleClampVal - MathF.Abs(Other.CurAngle);
            theta = Maths.Clamp(theta, -angleClamp, 0);
        }
        else
        {
            angleClamp = AngleClampVal - MathF.Abs(Other.CurAngle);
            theta = Maths.Clamp(theta, 0, angleClamp);
        }
        CurAngle = theta;
        Node.Euler = (0, 0, theta);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        _pointerId = -1000;
        Node.KillTweens();
        Node.LocalTurnTo(0, 0.1f);
        // Eases to 0 over the same 0.1 s as the handle itself, so the other handle gains room
        // gradually instead of all at once.
        Tween.To(() => CurAngle, v => CurAngle = v, 0, 0.1f).Link(Node);
        IsDraging = false;
    }
}

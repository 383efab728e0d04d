namespace Plinkaroo.Levels.SealCarving;

/// <summary>
/// Tap the seal box to take out the rough stone; scrape the carving knife leftwards over it until only a few chips are left,
/// which then fall away; pull the hanging scroll's roller down to unroll the painting; and press the little finished seal onto
/// the marked circle. Won once the seal's red mark is on the painting.
/// </summary>
sealed class SealCarvingPage : UILevel
{
    /// <summary>The carving ends when fewer chips than this are left on the stone.</summary>
    const int ChipsLeftAtEnd = 5;

    /// <summary>Where the scroll's top rod hangs once it has dropped in.</summary>
    public const float ScrollHangsAt = 1095;

    Node _rtScreen = null!;
    Node _rtSeal = null!;
    Node _rtSealTrigger = null!;
    Vector2 _sealOriginAnchorPos;
    readonly HashSet<Node> _releasedPiece = [];
    Node _releaseTinyPieces = null!;
    readonly Queue<Node> _outOfScreenPieceQueue = new();
    SealCarvingScrollPaintingController _painting = null!;

    /// <summary>The page's own picture still answers the tap that takes the seal out.</summary>
    bool takesTap = true;

    public Node RtScreen => _rtScreen;

    public Node RtSeal => _rtSeal;

    float ScreenWidth => _rtScreen.Width;

    float ScreenHeight => _rtScreen.Height;

    protected override void OnStart()
    {
        _rtScreen = Node;
        _rtSeal = Node["seal"];
        _rtSealTrigger = Node["sealTrigger"];
        _releaseTinyPieces = Node["releaseTinyPieces"];
        _painting = Node["wall/scrollPainting"].Get<SealCarvingScrollPaintingController>();
        _sealOriginAnchorPos = _rtSeal.Anchored;
        StartRoutine(GameLogic());
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (!takesTap || IsPausedOrWon || !_rtSealTrigger.ContainsScreenPoint(e.Position))
            return;
        takesTap = false;
        _rtSeal.Show();
        _rtSealTrigger.Hide();
        _PlaySFX("binggannaqi");
        Vibrate();
    }

    IEnumerator GameLogic()
    {
        yield return Wait.Until(() => _rtSeal.Active);
        _rtSeal.ScaleTo(1.1f, 0.1f).Ease(Ease.InOutSine).Yoyo(2);
        yield return 0.3f;

        var knife = Node["carvingKnife"].Get<SealCarvingKnifeController>();
        knife.Init();
        knife.CloseInteractable();
        var k = knife.Rt;
        JumpEnterScene(k, (k.Rect.yMin, k.Rect.xMin), (0, 250 - ScreenHeight / 2));
        yield return 0.5f;
        knife.OpenInteractable();
        yield return Wait.Until(() => _rtSeal.ChildCount < ChipsLeftAtEnd);

        var last = new Queue<Collider>(_rtSeal.Children.Select(piece => piece.Get<Collider>()).ToList());
        while (last.TryDequeue(out var piece))
            ThrowPiece(piece, (0, -1));
        yield return 0.3f;

        knife.CloseInteractable();
        k.LocalTurnTo(0, 0.3f);
        k.ScaleTo(1, 0.3f);
        JumpExitScene(k, (k.Width + 100, k.Height));
        yield return 0.5f;
        k.Hide();
        _rtSeal.LocalMoveXTo(ScreenWidth / 2 + _rtSeal.Width * 0.75f, 0.5f).Ease(Ease.InOutSine);
        yield return 0.5f;

        _rtSeal.Hide();
        _painting.Init();
        var scroll = _painting.Rt;
        scroll.Anchored = (0, ScreenHeight / 2 + 500);
        scroll.Show();
        scroll.KillTweens();
        _painting.CloseInteractable();
        _PlaySFX("juanzhou");
        yield return scroll.AnchorTo((0, ScrollHangsAt), 0.3f).Ease(Ease.OutBack);
        _painting.OpenInteractable();
        yield return Wait.Until(() => _painting.IsOk);

        _PlaySFX("juanzhou");
        yield return 0.3f;
        var seal = Node["smallSeal"].Get<SealCarvingSealController>();
        seal.CloseInteractable();
        seal.Init();
        JumpEnterScene(seal.Rt, seal.Rt.Size, (153, 329.5f - ScreenHeight / 2));
        yield return 0.1f;
        _PlaySFX("chuxian");
        yield return 0.4f;
        seal.OpenInteractable();
        yield return Wait.Until(() => seal.IsOk);

        _painting.PaintingShake();
        seal.CloseInteractable();
        yield return 0.5f;
        Win();
    }

    protected override void OnFixedStep()
    {
        float floor = -ScreenHeight / 2 - 100;
        foreach (var piece in _releasedPiece)
        {
            if (piece.LocalPosition.y < floor)
                _outOfScreenPieceQueue.Enqueue(piece);
        }
        while (_outOfScreenPieceQueue.TryDequeue(out var piece))
        {
            piece.Hide();
            _releasedPiece.Remove(piece);
        }
    }

    public bool WasReleased(Node piece) => _releasedPiece.Contains(piece);

    /// <summary>Knocks one chip off the stone: it darkens a little, shrinks at random and tumbles away.</summary>
    public void ThrowPiece(Collider collider, Vector2 dir)
    {
        var piece = collider.Node;
        collider.Enabled = false;
        piece.SetParent(_releaseTinyPieces, keepWorldPose: true);
        piece.Color *= new Color(0.9f, 0.9f, 0.9f, 1);
        piece.Scale = (Rand.Float(0.5f, 1), Rand.Float(0.5f, 1), 0);
        var body = piece.GetOrNull<Body>() ?? piece.Body(BodyType.Dynamic).Get<Body>();
        body.Type = BodyType.Dynamic;
        body.Simulated = true;
        body.Smooth = true;
        body.Mass = 1;
        body.GravityScale = _ConvertUILocalToWorldLength(1000);
        body.AddImpulse(Vector2.FromAngle(90) * Rand.Float(5, 10));
        float spin = dir.Normalized.x < 0 ? -1 : 1;
        body.AddAngularImpulse(-spin * Rand.Float(3, 5));
        piece.LeavesTheScreen();
        _releasedPiece.Add(piece);
    }

    public void SealShake()
    {
        _rtSeal.Anchored = _sealOriginAnchorPos;
        _rtSeal.ShakePosition(0.1f, (5, 5), 10, 90, snapping: false, fadeOut: false, harmonic: true);
        _rtSeal.ShakeRotation(0.1f, 3, 1, 90, fadeOut: false, harmonic: true);
    }

    /// <summary>Whether the seal came down near enough the painting's mark, which it then hides.</summary>
    public bool TryStamp(Vector3 checkPos, out Node rtSeal)
    {
        rtSeal = _painting.TheSeal;
        if (Vector2.Distance(rtSeal.Position, checkPos) >= _ConvertUILocalToWorldLength(200))
            return false;
        _painting.HideTarget();
        return true;
    }

    /// <summary>The item leaps in from the screen's right edge onto its place.</summary>
    public Tween JumpEnterScene(Node rtItem, Vector2 itemSize, Vector2 targetLocalPos)
    {
        _PlaySFX("so");
        var pivot = rtItem.Pivot;
        rtItem.LocalPosition = (itemSize.x * pivot.x + ScreenWidth / 2, targetLocalPos.y + itemSize.y * (pivot.y - 0.5f), 0);
        rtItem.Show();
        return rtItem.LocalJumpTo((targetLocalPos.x, targetLocalPos.y, 0), 500, 1, 0.5f);
    }

    /// <summary>The item leaps out over the left edge.</summary>
    public Tween JumpExitScene(Node rtItem, Vector2 itemSize)
    {
        _PlaySFX("so").SetVolume(0.8f).SetPitch(0.8f);
        var pivot = rtItem.Pivot;
        rtItem.LeavesTheScreen();
        return rtItem.LocalJumpTo((itemSize.x * (pivot.x - 1) - ScreenWidth / 2, itemSize.y * (pivot.y - 0.5f) + rtItem.LocalPosition.y, 0), 500, 1, 0.5f);
    }
}

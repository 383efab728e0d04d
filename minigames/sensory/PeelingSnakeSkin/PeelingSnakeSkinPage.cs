namespace Plinkaroo.Levels.PeelingSnakeSkin;

/// <summary>
/// A sleepy snake wears nine patches of old skin. Peel each patch from its lifted corner: it buzzes and squelches, and
/// once its corner has travelled far enough it tears off, flies the way it was pulled and falls away while the snake
/// wobbles. A patch that lies under another takes no finger until the one on top is gone. With the last one off, the
/// snake opens its eyes, looks round and laughs: won.
/// </summary>
sealed class PeelingSnakeSkinPage : UILevel
{
    /// <summary>Seconds between the last patch leaving and the snake waking.</summary>
    const float WakeDelay = 0.5f;

    public readonly List<PeelingSnakeSkinInfo> _orangeInfoList = [];
    Node _rtSnake = null!, _rtPieces = null!;

    protected override void OnStart() => StartRoutine(Play());

    /// <summary>Which patches each patch lies over, so that taking it off frees them.</summary>
    public void InitSkinPieceInfo()
    {
        _orangeInfoList.Add(new(["skinPiece2", "skinPiece3"], "skinPiece1"));
        _orangeInfoList.Add(new(["skinPiece4"], "skinPiece1"));
        _orangeInfoList.Add(new(["skinPiece4"], "skinPiece2"));
        _orangeInfoList.Add(new(["skinPiece5"], "skinPiece4"));
        _orangeInfoList.Add(new(["skinPiece5"], "skinPiece3"));
        _orangeInfoList.Add(new(["skinPiece6"], "skinPiece5"));
        _orangeInfoList.Add(new(["skinPiece7", "skinPiece8"], "skinPiece6"));
        _orangeInfoList.Add(new(["skinPiece9"], "skinPiece8"));
    }

    IEnumerator Play()
    {
        _rtSnake = Node["theSnake"];
        _rtPieces = Node["theSnake/pieces"];
        InitSkinPieceInfo();
        yield return Wait.Until(() => _rtPieces.ChildCount == 0);
        yield return WakeDelay;

        var head = _rtSnake["head"];
        Node leftEye = head["leftEye"], rightEye = head["rightEye"];
        foreach (var eye in (Node[])[leftEye, rightEye])
            eye[0].Hide();
        Node leftLid = leftEye["eyeLip"], rightLid = rightEye["eyeLip"];
        leftLid.AnchorTo((0, 45), 0.15f).Relative().Ease(Ease.InOutSine);
        rightLid.AnchorTo((0, 45), 0.15f).Relative().Ease(Ease.InOutSine).OnComplete(() =>
        {
            leftLid.AnchorTo((0, -20), 0.15f).Relative().Ease(Ease.InOutSine);
            rightLid.AnchorTo((0, -20), 0.15f).Relative().Ease(Ease.InOutSine);
        });
        StartRoutine(EyeAnim(leftEye[1], rightEye[1]));

        var mouth = head["mouth"];
        mouth[0].Hide();
        mouth[1].Show();
        mouth[1].ScaleTo(0.95f, 0.2f).Ease(Ease.InOutSine).Yoyo(-1);

        _rtSnake.KillTweens();
        _rtSnake.ScaleTo(1.05f, 0.15f).Ease(Ease.InOutSine).Then(_rtSnake.ScaleTo(1, 0.15f).Ease(Ease.InOutSine));
        _PlaySFX("nanxiao");
        Win();
    }

    /// <summary>The patch came off: free the patches it lay over, and wobble the snake.</summary>
    public void PeelSnakeSkin(string pieceName)
    {
        for (int i = _orangeInfoList.Count - 1; i >= 0; i--)
        {
            var info = _orangeInfoList[i];
            if (info.PieceName != pieceName)
                continue;
            foreach (var name in info.SkinNameList)
                if (_rtPieces.Find(name) is { } piece)
                    piece.HitTarget = true;
            _orangeInfoList.RemoveAt(i);
        }
        _rtSnake.KillTweens();
        _rtSnake.Scale = Vector3.One;
        _rtSnake.LocalEuler = Vector3.Zero;
        _rtSnake.ShakeRotation(0.1f, Rand.Float(1.5f, 3.5f), vibrato: 10, randomness: 90, fadeOut: true);
        _rtSnake.ScaleTo(new Vector3(1.01f, 1 / 1.01f, 1.01f), 0.07f).Ease(Ease.InOutSine)
            .Then(_rtSnake.ScaleTo(new Vector3(1 / 1.01f, 1.01f, 1.01f), 0.07f).Ease(Ease.InOutSine))
            .Then(_rtSnake.ScaleTo(Vector3.One, 0.07f).Ease(Ease.InOutSine));
    }

    /// <summary>The eyes glance about, a new spot each time, for good.</summary>
    public IEnumerator EyeAnim(Node leftEyeBall, Node rightEyeBall)
    {
        leftEyeBall.Show();
        rightEyeBall.Show();
        for (bool first = true; ; first = false)
        {
            Vector2 spot = Rand.InUnitCircle * Rand.Float(10, 20);
            float seconds = Rand.Float(0.3f, 0.5f), delay = first ? 0 : Rand.Float(0.6f, 1);
            leftEyeBall.KillTweens();
            rightEyeBall.KillTweens();
            leftEyeBall.LocalMoveTo(spot, seconds).Delay(delay);
            var right = rightEyeBall.LocalMoveTo(spot, seconds).Delay(delay);
            yield return right;
        }
    }
}

/// <summary>A patch that lies over others, and the patches its going frees.</summary>
sealed record PeelingSnakeSkinInfo(List<string> SkinNameList, string PieceName);

/// <summary>A patch of old skin, peeled from one corner over any number of pulls; torn off, it flies the way it was pulled.</summary>
sealed class PeelingSnakeSkinPieceController : CornerPeel<PeelingSnakeSkinPage>
{
    /// <summary>The corner's travel, in world units, that tears a patch off.</summary>
    public const float TearDistance = 40;

    /// <summary>World units a second at which a torn patch leaves.</summary>
    const float FlySpeed = 30;

    /// <summary>Canvas units of finger travel, and seconds, between two squelches.</summary>
    const float SquelchTravel = 75, SquelchGap = 0.07f;

    public Body rb = null!;
    public float _dragAmount;
    public float _lastPlayDragSFXTime;

    public PeelingSnakeSkinPieceController() => dragDistance = TearDistance;

    /// <summary>The inside of the old skin, smooth and a shade deeper than its pale scaly top, with the scales just showing
    /// through, so that a folded or flying piece still reads as the same skin.</summary>
    static readonly Color Underside = Color.Hex("#f8e8c8").WithAlpha(0.9f);

    protected override void OnCreate()
    {
        rb = Node.Get<Body>();
        material.BackColor = Underside;
    }

    protected override bool CanGrab(PointerEvent e) => !isOk;

    protected override void OnMove(PointerEvent e)
    {
        Services.Plugin.Vibrate(Rand.Int(7, 13), 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.6f, 1));
        base.OnMove(e);
        if (!isOk)
            // The finger's travel in canvas units, whatever the screen's size.
            TryPlayMudAudioClip(e.Delta.Length / this.GetSystem<IUISystem>().UIScale);
    }

    protected override void OnRelease() => Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);

    protected override void OnTear()
    {
        Node.SetParent(page.Node, keepWorldPose: true);
        // Over the snake, which has an order of its own, as it flies off.
        Node.Ordered(100);
        page.PeelSnakeSkin(Node.Name);
        Node.HitTarget = false;
        Services.Plugin.Vibrate(18, 0, 1, 0.4f);
        // It passes over the patches still on the snake rather than landing on them, and falls away off the screen.
        foreach (var collider in Node.InChildrenAll<Collider>())
            collider.IsTrigger = true;
        rb.Type = BodyType.Dynamic;
        rb.Simulated = true;
        rb.Velocity = Node.VectorToWorld(temp).Normalized * FlySpeed;
        StartRoutine(BCoroutine());
        Node.LeavesTheScreen();
        Node.Destroy(3);
        _PlaySFX("zhaishuyeka").SetPitch(Rand.Float(0.7f, 1));
        Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);
    }

    public void TryPlayMudAudioClip(float amountDelta)
    {
        _dragAmount += amountDelta;
        Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));
        if (_dragAmount > SquelchTravel && Time.Now - _lastPlayDragSFXTime >= SquelchGap)
        {
            _lastPlayDragSFXTime = Time.Now;
            _dragAmount = 0;
            _PlaySFX($"si{Rand.Int(1, 6)}");
        }
    }

    IEnumerator BCoroutine()
    {
        float start = material.B;
        for (float t = 0; t < 1;)
        {
            yield return null;
            t = MathF.Min(1, t + 5 * Time.Delta);
            material.B = Maths.Lerp(start, 0, t);
        }
    }
}

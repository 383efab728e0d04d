namespace Plinkaroo.Levels.TransferStickers;

/// <summary>
/// A transfer sticker is slapped onto the back of a girl's hand. Rub it all over until the picture shows through the paper;
/// then its backing paper lifts at the bottom edge: pull it up and off. The paper flies away, the girl lifts her hand to look at
/// her new whale, and the level is won.
/// </summary>
sealed class TransferStickersPage : UILevel, ISinglePointerDownHandler, ISinglePointerDragHandler
{
    /// <summary>The rubbing stamp is the template brush at this share of its width and height.</summary>
    const float BrushScale = 0.6f;

    /// <summary>Rubbing drag, in canvas units, between two rub sounds.</summary>
    const float DragForSound = 200;

    Node _rtHand = null!;
    float _lastHandShakeScaleTime = float.MinValue;
    float _lastHandShakeTime = float.MinValue;
    TransferStickersStickerController _sticker = null!;
    TransferStickersMaskController _maskController = null!;
    public Sprite _brush = null!;
    BrushShape _stamp;
    Vector2 _handOriginAnchorPos;
    Node _rtCharacter = null!;
    float _dragAmount;
    float _lastPlayDragSFXTime = float.MinValue;

    public TransferStickersMaskController Mask => _maskController;

    public TransferStickersStickerController Sticker => _sticker;

    public BrushShape Brush => _stamp;

    UIItemPointerLocker Locker => Node.Get<UIItemPointerLocker>();

    protected override void OnStart() => StartRoutine(Run());

    IEnumerator Run()
    {
        _rtHand = Node["hand"];
        _rtCharacter = _rtHand["character"];
        _sticker = _rtHand["sticker"].Get<TransferStickersStickerController>();
        _maskController = _rtHand["sticker/mask"].Get<TransferStickersMaskController>();
        _stamp = ScaleTexture(_brush, BrushScale, BrushScale);
        _handOriginAnchorPos = _rtHand.Anchored;
        Locker.Lock();
        yield return 0.3f;

        // Slapped on: the paper and the picture under it squash, then the hand gives a little.
        _PlaySFX("bianzi2").SetVolume(0.5f).SetPitch(1.3f);
        _sticker.Node.ScaleTo(0.9f, 0.1f).Ease(Ease.OutQuad);
        yield return _rtCharacter.ScaleTo(0.9f, 0.1f).Ease(Ease.OutQuad);
        _StopSFX("bianzi2");
        _sticker.Node.ScaleTo(1, 0.1f).Ease(Ease.OutQuad);
        _rtCharacter.ScaleTo(1, 0.1f).Ease(Ease.OutQuad);
        yield return _rtHand.ScaleTo(1.05f, 0.1f);
        yield return _rtHand.ScaleTo(1, 0.1f);

        Locker.UnLock();
        yield return Wait.Until(() => _maskController.isOk);

        Locker.Lock();
        _sticker.Node.HitTarget = true;
        _sticker.Node.KillTweens();
        _sticker.DoB(0, 0.08f, 0.15f).Ease(Ease.InOutSine);
        _PlaySFX("tiezhi1");
        yield return 0.15f;
        yield return Wait.Until(() => _sticker.IsOk);
        yield return 0.5f;

        _rtHand.KillTweens();
        _rtHand.LocalTurnTo(-45, 0.3f).Ease(Ease.InOutSine);
        _rtHand.AnchorYTo(70, 0.3f).Ease(Ease.InOutSine);
        _PlaySFX("kidwao");
        Win();
    }

    /// <summary>A stamp of the brush at a share of its width and height.</summary>
    public static BrushShape ScaleTexture(Sprite source, float widthScale, float heightScale) =>
        BrushShape.Of(source).Sized(new Vector2(
            MathF.Max(1, MathF.Round(source.Size.x * widthScale, MidpointRounding.ToEven)),
            MathF.Max(1, MathF.Round(source.Size.y * heightScale, MidpointRounding.ToEven))));

    public bool OnSingleDown(PointerEvent e)
    {
        _maskController.ResetLastPoint();
        _maskController.PaintByBrush(e.Position, _stamp);
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        // Canvas units, so that the rub sound comes as often on any screen.
        var delta = e.Delta / Services.UI.UIScale;
        if (!_maskController.PaintByBrush(e.Position, _stamp))
            return;
        TouchHandShake(delta.Normalized);
        TryPlayMudAudioClip(delta.Length);
    }

    /// <summary>The hand gives under the rubbing finger.</summary>
    public void TouchHandShake(Vector2 touchDir)
    {
        if (Time.Now - _lastHandShakeTime > 0.15f)
        {
            _lastHandShakeTime = Time.Now;
            _rtHand.Anchored = _handOriginAnchorPos;
            _rtHand.ShakePosition(0.15f, touchDir * 5, vibrato: 10, randomness: 90, snapping: false, fadeOut: true);
        }
        if (Time.Now - _lastHandShakeScaleTime > 0.35f)
        {
            _lastHandShakeScaleTime = Time.Now;
            _rtHand.Scale = Vector3.One;
            _rtHand.ScaleTo(Rand.Float(0.982f, 0.992f), 0.15f).Ease(Ease.InOutSine)
                .Then(_rtHand.ScaleTo(1, 0.15f).Ease(Ease.InOutSine));
        }
    }

    public void TryPlayMudAudioClip(float amountDelta)
    {
        _dragAmount += amountDelta;
        Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));
        if (_dragAmount <= DragForSound || Time.Now - _lastPlayDragSFXTime <= 0.15f)
            return;
        _dragAmount = 0;
        _lastPlayDragSFXTime = Time.Now;
        _PlaySFX("monaiyou3").SetVolume(Rand.Float(0.8f, 1));
    }

    /// <summary>A light shake while the paper is pulled.</summary>
    public void DragStickHandLightShake(Vector2 touchDir)
    {
        ResetHand();
        _rtHand.ShakePosition(0.15f, touchDir * 7.5f, vibrato: 10, randomness: 90, fadeOut: true);
        _rtHand.ScaleTo(Rand.Float(0.98f, 0.995f), 0.1f).Ease(Ease.InOutSine).Then(_rtHand.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
    }

    /// <summary>The hand jumps as the paper comes away.</summary>
    public void DragHandShake()
    {
        ResetHand();
        _rtHand.ShakePosition(0.2f, 30, vibrato: 5, randomness: 90, fadeOut: true);
        _rtHand.ShakeScale(0.2f, 0.1f, vibrato: 5, randomness: 90, fadeOut: true);
    }

    void ResetHand()
    {
        _rtHand.KillTweens();
        _rtHand.Scale = Vector3.One;
        _rtHand.Anchored = _handOriginAnchorPos;
    }
}

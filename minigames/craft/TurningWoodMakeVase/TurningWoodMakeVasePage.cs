namespace Plinkaroo.Levels.TurningWoodMakeVase;

/// <summary>
/// The block spins on the lathe; hold the chisel against it and carve its outline down to the dotted vase. Cut too deep and a
/// fresh block is brought in; match the vase and it is finished, a flower is set in it and the level is won.
/// </summary>
sealed class TurningWoodMakeVasePage : UILevel
{
    public bool IsGamePause { get; set; }
    public Node _rtScreen = null!;
    public Node _imgDottedLine = null!;
    public float _lastShakeTime;
    public Node RightHand { get; private set; } = null!;
    public Node RightHandTop { get; private set; } = null!;
    public Node RightHandModel { get; private set; } = null!;
    public Vector2 OriginRightHandAnchorPos { get; private set; }

    /// <summary>Texture widths a second that the grain runs round while the block spins.</summary>
    public float scrollSpeed = -0.75f, curScrollSpeed = -0.75f;
    public string textureProperty = "_MainTex";
    public RawImage _woodRawImg = null!;
    public Material targetMaterial = null!;
    public Vector2 originalOffset;
    public Routine? scrollCoroutine;
    public TurningWoodMakeVaseMeshModifier WoodController { get; private set; } = null!;
    public UIChildLoopTool _ropeLoopTool = null!;
    public float _xOffset;
    public Node _rtWoodPar = null!;

    protected override void OnStart()
    {
        InitWoodRoll();
        InitHandController();
        InitTinyDirtyVFX();
        _imgDottedLine = Node["dottedLineImage"];
        _rtScreen = Node;
    }

    void InitWoodRoll()
    {
        var wood = Node["wood"];
        WoodController = wood.Get<TurningWoodMakeVaseMeshModifier>();
        _woodRawImg = wood.Get<RawImage>();
        targetMaterial = (_woodRawImg.Material ?? new Material()).Copy();
        _woodRawImg.Material = targetMaterial;
        originalOffset = targetMaterial.TextureOffset;
        _ropeLoopTool = Node["ropeController"].Get<UIChildLoopTool>();
        StartScrolling();
    }

    void InitHandController()
    {
        RightHand = Node["hand2"];
        RightHandTop = RightHand["top"];
        RightHandModel = RightHand["handModel"];
        OriginRightHandAnchorPos = RightHand.Anchored;
    }

    void InitTinyDirtyVFX()
    {
        _rtWoodPar = Node["woodParCollection/woodPar"];
        Pool.Create(_rtWoodPar, 15);
    }

    public void StartScrolling()
    {
        StopScrolling();
        scrollCoroutine = StartRoutine(ScrollUV());
    }

    public void StopScrolling()
    {
        if (scrollCoroutine is { } running)
            StopRoutine(running);
        scrollCoroutine = null;
    }

    public void ResetUV() => targetMaterial.TextureOffset = originalOffset;

    IEnumerator ScrollUV()
    {
        _xOffset = originalOffset.x;
        while (true)
        {
            _xOffset = Maths.Repeat(_xOffset + Time.Delta * curScrollSpeed, 1);
            targetMaterial.TextureOffset = (_xOffset, originalOffset.y);
            _ropeLoopTool.LoopValue += Time.Delta * -500 * curScrollSpeed;
            yield return null;
        }
    }

    /// <summary>The spin slows to a stop, or picks up to full speed, over 0.1 s whatever the duration asked.</summary>
    public Tween StopScroll(float duration) => Tween.To(() => curScrollSpeed, v => curScrollSpeed = v, 0, 0.1f).Link(Node).Id("scroll");

    public Tween StartScroll(float duration) => Tween.To(() => curScrollSpeed, v => curScrollSpeed = v, scrollSpeed, 0.1f).Link(Node).Id("scroll");

    public void ScreenShake()
    {
        if (Time.Now - _lastShakeTime <= 0.1f)
            return;
        _lastShakeTime = Time.Now;
        _rtScreen.Anchored = Vector2.Zero;
        _rtScreen.KillTweens();
        _rtScreen.ShakePosition(0.1f, 5, 60, 90, false, fadeOut: false);
    }

    public void ThrowTinyDirtyOnCircleExp(Vector3 center, Vector2 direction, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var v = direction.Rotated(Rand.Float(-45, 45));
            StartRoutine(ThrowTinyDirtyCoro(center + (Vector3)(v * Rand.Float(0.6f, 1.1f)), v));
        }
    }

    /// <summary>A chip flies off, tumbling along its path, and goes back to the pool.</summary>
    IEnumerator ThrowTinyDirtyCoro(Vector3 worldPos, Vector2 dir)
    {
        var chip = Pool.Get(_rtWoodPar.Parent!);
        var scale = _rtWoodPar.Scale;
        chip.Scale = Vector3.Zero;
        chip.Position = worldPos.WithZ(0);
        chip.Active = true;
        var body = chip.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.Stop();
        body.AddImpulse(dir * Rand.Float(25, 35));
        body.GravityScale = 8;
        chip.ScaleTo(scale * Rand.Float(0.5f, 1.1f), 0.02f).Then(chip.ScaleTo(0, 0.1f).Ease(Ease.InSine).Delay(0.1f));
        float until = Time.Now + 0.25f;
        while (Time.Now < until)
        {
            var velocity = body.Velocity;
            if (velocity.Length > 0.0001f)
                body.Angle = Vector2.SignedAngle(new Vector2(0, 1), -velocity.Normalized);
            yield return Wait.FixedStep;
        }
        Pool.Release(chip);
    }

    /// <summary>The attempt is spoiled: the guide flashes red, the block is swapped for a fresh one and the lathe restarts.</summary>
    public void ResetHandle()
    {
        IsGamePause = true;
        _imgDottedLine.KillTweens();
        _imgDottedLine.KillFades();
        var own = _imgDottedLine.Color;
        _imgDottedLine.ScaleTo(1.05f, 0.1f).Ease(Ease.InSine).OnComplete(() =>
            _imgDottedLine.ColorTo(new Color(0.8f, 0.3f, 0.3f, own.a), 0.1f).Yoyo(4).OnStart(() => _PlaySFX("cuowu")).OnComplete(() =>
            {
                _imgDottedLine.ScaleTo(1, 0.1f).Ease(Ease.InSine).Delay(0.3f);
                WoodController.ResetWood(0, 0.5f);
            }));
        StopScroll(0).Ease(Ease.InQuad);
        StartScroll(0).Ease(Ease.InQuad).Delay(1.9f);
        Node.After(2, () => IsGamePause = false);
    }

    /// <summary>The vase is finished: the lathe stops, the belt and the chisel hand go, the vase is set down and a flower drops into it.</summary>
    public void GameWin()
    {
        CallAfter(1.2f, Win);
        IsGamePause = false;
        Tween.KillAll("scroll");
        _imgDottedLine.KillTweens();
        _imgDottedLine.FadeTo(0, 0.1f).Ease(Ease.InOutSine);
        var wood = Node["wood"];
        StopScroll(0).Ease(Ease.InOutSine).OnComplete(() =>
        {
            var rope = Node["ropeController"];
            rope.AnchorYTo((Node.Height + rope.Height) / 2, 0.3f).Ease(Ease.InOutSine);
            wood.KillTweens();
            wood.LocalMoveYTo(-300, 0.2f).Ease(Ease.InOutSine).Delay(0.35f).OnComplete(FlowerStep);
        });
        var hand1 = Node["hand1"];
        hand1.KillTweens();
        hand1.LocalMoveXTo(-2000, 0.2f).Relative().OnComplete(() => hand1.Active = false);
        _woodRawImg.Enabled = false;
        WoodController.Enabled = false;
        wood["model"].Show();
    }

    void FlowerStep()
    {
        var wood = Node["wood"];
        var flower = wood["flower"];
        flower.KillTweens();
        var rest = flower.LocalPosition;
        var above = new Vector2(flower.LocalPosition.x + wood.LocalPosition.x, flower.Height / 2 + Node.Height / 2);
        flower.Position = Node.ToWorld(above);
        flower.Show();
        flower.LocalMoveTo(rest, 0.5f).Ease(Ease.InQuad);
        Node.After(0.4f, () => _PlaySFX("caizhai01"));
        wood["shadow"].FadeTo(1, 0.15f).Ease(Ease.InOutSine);
        _PlaySFX("mutoufangxia");
    }

    protected override void OnDestroy()
    {
        targetMaterial = null!;
        base.OnDestroy();
    }
}

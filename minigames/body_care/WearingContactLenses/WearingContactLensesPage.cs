namespace Plinkaroo.Levels.WearingContactLenses;

/// <summary>
/// At the optician's, a gloved fingertip holds a contact lens beside the girl's eye while the marker of the bar below
/// runs to and fro. Tap anywhere to stop it: over the green zone the lens goes onto her eye and the level is won; off
/// it the lens pokes her face, she cries, the lens drops away and a new one is brought in.
/// </summary>
sealed class WearingContactLensesPage : UILevel
{
    /// <summary>Canvas units to the right of the eye where the lens waits.</summary>
    const float HoverOffset = 400;

    /// <summary>Canvas units beyond the screen's right edge from which a lens slides in.</summary>
    const float OffScreen = 200;

    LevelUIReactionBarController _reactionBar = null!;
    PositionConstraint _posConstraintFiger = null!;
    Node _rtFiger = null!;
    Node _rtContactLenses = null!;
    Node _rtContactLensesTarget = null!;
    Node _rt = null!;
    bool _isGamePause;
    Node _rtFace = null!;
    Node _rtFace1 = null!, _rtFace2 = null!;
    Vector2 _targetLocalPos = Vector2.Zero;
    Node _rtTear1 = null!, _rtTear2 = null!;

    public LevelUIReactionBarController Bar => _reactionBar;
    public bool IsGamePause => _isGamePause;
    public Node Lens => _rtContactLenses;
    public Node CryingFace => _rtFace2;

    protected override void OnStart()
    {
        _rt = Node;
        _reactionBar = Node["reactionBar"].Get<LevelUIReactionBarController>();
        _rtFiger = Node["figer"];
        _posConstraintFiger = _rtFiger.Get<PositionConstraint>();
        _rtContactLenses = Node["contactLenses"];
        _rtFace = Node["face"];
        _rtContactLensesTarget = _rtFace["contactLensesTarget"];
        _rtFace1 = _rtFace["face1"];
        _rtFace2 = _rtFace["face2"];
        _rtTear1 = _rtFace["tear1"];
        _rtTear2 = _rtFace["tear2"];
        _targetLocalPos = _rt.ToLocal(_rtContactLensesTarget.Position).XY;
        ShowContactLenses(true);
        StartHumanAnin();
    }

    Vector2 HoverPoint => (_targetLocalPos.x + HoverOffset, _targetLocalPos.y);

    public void ShowContactLenses(bool isFirst)
    {
        _isGamePause = true;
        _rtContactLenses.Active = true;
        var hover = HoverPoint;
        _rtContactLenses.LocalPosition = (_rt.Width * 0.5f + OffScreen, hover.y, 0);
        _rtContactLenses.KillTweens();
        _rtContactLenses.LocalMoveTo(hover.WithZ(0), 0.4f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            RandomShake(hover);
            _isGamePause = false;
            if (!isFirst)
                ResetGame();
        });
    }

    /// <summary>The lens trembles about the point where it waits, as a held fingertip does.</summary>
    public void RandomShake(Vector2 originPos)
    {
        var target = originPos + new Vector2(Rand.Float(-10, 10), Rand.Float(-30, 30));
        float seconds = Vector2.Distance(_rtContactLenses.LocalPosition.XY, target) / 1000 * Rand.Float(10, 11);
        _rtContactLenses.LocalMoveTo(target.WithZ(0), seconds).Ease(Ease.InOutSine).OnComplete(() => RandomShake(originPos));
    }

    public void ResetGame()
    {
        _reactionBar.Reset(Rand.Float(0, 1));
        _reactionBar.StartMove();
    }

    /// <summary>She breathes gently.</summary>
    public void StartHumanAnin()
    {
        _rtFace.KillTweens();
        _rtFace.Scale = (1, 1, 0);
        _rtFace.ScaleTo(0.99f, 1.0028f, 0.5f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
    }

    public void StopHumanAnin()
    {
        _rtFace.KillTweens();
        _rtFace.ScaleTo(1, 1, 0.1f).Ease(Ease.InOutSine);
    }

    public void HideContactLenses()
    {
        _rtContactLenses.Active = false;
        _rtContactLenses.KillTweens();
        _rtContactLenses.LocalMoveTo((_rt.Width * 0.5f + OffScreen, _targetLocalPos.y, 0), 0.15f).Ease(Ease.InOutSine);
    }

    public void ScreenShake()
    {
        _rt.Anchored = Vector2.Zero;
        _rt.ShakePosition(0.1f, (5, 30, 0), 30, 90, snapping: false, fadeOut: false, harmonic: true).OnFixedStep();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_isGamePause)
            return;
        _isGamePause = true;
        StopHumanAnin();
        bool hit = _reactionBar.Click();
        _rtContactLenses.KillTweens();
        if (hit)
        {
            _rtContactLenses.LocalMoveTo(_targetLocalPos.WithZ(0), 0.2f).Ease(Ease.InOutSine).OnComplete(Fitted);
            _rtFace.KillTweens();
            _rtFace.ScaleTo(0.95f, 1.02f, 0.1f).Ease(Ease.InOutSine).Delay(0.12f)
                .Then(_rtFace.ScaleTo(1, 1, 0.1f).Ease(Ease.InOutSine))
                .OnComplete(StartHumanAnin);
            return;
        }
        float poke = Rand.Sign * Rand.Float(50, 100);
        _rtContactLenses.LocalMoveTo((_targetLocalPos + (0, poke)).WithZ(0), 0.2f).Ease(Ease.OutSine).OnComplete(Poked);
        _rtFace.KillTweens();
        _rtFace.ScaleTo(0.92f, 1.05f, 0.2f).Ease(Ease.InOutSine).Delay(0.1f)
            .Then(_rtFace.ScaleTo(1, 1, 0.5f).Ease(Ease.InOutSine))
            .OnComplete(StartHumanAnin);
        Node.After(0.15f, () =>
        {
            _rtFace1.Hide();
            _rtFace2.Show();
            TearAnim(_rtTear1, Rand.Float(0, 0.05f));
            TearAnim(_rtTear2, Rand.Float(0.1f, 0.15f));
            Node.After(1, () =>
            {
                _rtFace1.Show();
                _rtFace2.Hide();
            });
        });
    }

    /// <summary>The lens is in: it shows on her eye, the finger goes, she smiles and the stars come out.</summary>
    void Fitted()
    {
        _posConstraintFiger.Enabled = false;
        foreach (var image in _rtFace1.Children)
            image.FadeTo(1, 0.3f).Ease(Ease.InOutSine);
        _rtContactLenses.FadeTo(0, 0.2f).Ease(Ease.InOutSine);
        _rtFiger.KillTweens();
        _rtFiger.LocalMoveXTo(_rtFiger.LocalPosition.x + _rt.Width, 0.5f).Ease(Ease.InOutSine);
        _PlaySFX("xingxing");
        Node["starRoot"].StarAnim(0.4f, -1, owner: Node);
        Win();
    }

    /// <summary>The lens poked her face: it flips away, and a fresh one comes a second later.</summary>
    void Poked()
    {
        ScreenShake();
        _PlaySFX("Oh");
        Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);
        var dropped = _rtContactLenses.Clone(_rtContactLenses.Parent!);
        Node.After(0.1f, () =>
        {
            var body = dropped.Get<Body>();
            body.Type = BodyType.Dynamic;
            body.AddImpulse(new Vector2(5, -2).Normalized * Rand.Float(10, 16));
            Node.After(3, () => dropped.Destroy());
        });
        HideContactLenses();
        Node.After(1, () => ShowContactLenses(false));
    }

    public void TearAnim(Node tear, float delay)
    {
        var copy = tear.Clone(Node, tear.Position);
        copy.Scale = (0, 0, 0);
        copy.Active = true;
        copy.AnchorYTo(copy.Anchored.y + Rand.Float(35, 55), 0.2f).Ease(Ease.InOutSine);
        copy.ScaleTo(1, 1, 0.2f).Ease(Ease.InSine).Delay(delay).OnComplete(() =>
        {
            var body = copy.Get<Body>();
            body.Type = BodyType.Dynamic;
            body.GravityScale = 5;
            Node.After(3, () => copy.Destroy());
        });
    }
}

namespace Plinkaroo.Levels.TearFacialmask;

/// <summary>
/// Drag the sheet mask down off her face: it peels from the top and follows the finger, and keeps what was peeled when
/// the finger lifts. Won once it is peeled past her chin.
/// </summary>
sealed class TearFacialmaskPage : UILevel
{
    /// <summary>Share of the finger's travel, in world units, that peels the mask; the peel runs from 1 (on) to -1 (off).</summary>
    public const float PeelPerTravel = 0.15f;

    /// <summary>World units a frame that the finger must move down for the mask to be heard tearing.</summary>
    const float TearingSpeed = 0.05f;

    /// <summary>How far, in world units, the peeled mask slides away.</summary>
    const float SlideAway = 15;

    public PeelDownMaterial mask = null!;
    public Node body = null!;
    public float moveDelta;
    public float baseValue = 1;
    public bool isWin;
    public Vector2 lastPos;

    Node maskNode = null!;

    protected override void OnCreate()
    {
        body = Node["body"];
        maskNode = body["mask"];
        mask = maskNode.OwnMaterial<PeelDownMaterial>();
        maskNode.Add<MaskMono>();
    }

    protected override void OnStart() =>
        body.ScaleTo(1.02f, 1 / 1.02f, 1).Ease(Ease.InOutSine).Link(Node)
            .OnComplete(() => body.ScaleTo(1, 1).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo).Link(Node));

    protected override void OnFrame()
    {
        if (isWin || IsGameLevelPaused)
            return;
        var w = Input.World.XY;
        if (moveDelta < 0)
        {
            bool tearing = w.y - lastPos.y <= -TearingSpeed;
            if (tearing)
            {
                _CheckSFX("PeelTape_04", 1, 1);
                Vibrate(15);
            }
            else
                _StopSFX("PeelTape_04");
            body["face01"].ShowOnly(tearing ? "wince" : "relax");
            lastPos = w;
            mask.DeltaY = baseValue + moveDelta;
            if (baseValue + moveDelta < -1)
                PeeledOff();
        }
        else
        {
            _StopSFX("PeelTape_04");
            body["face01"].ShowOnly("relax");
            baseValue = mask.DeltaY;
        }
    }

    void PeeledOff()
    {
        isWin = true;
        _StopSFX("PeelTape_04");
        _CheckSFX("xingxing", 1, 1);
        body["face01"].Hide();
        body["face02"].Show();
        StarAnim(body["stars"], 0.4f, -1);
        StartRoutine(nameof(EyeRandom));
        maskNode.MoveTo((0, -SlideAway, 0), 0.5f).Relative().Link(Node).OnComplete(Win);
    }

    /// <summary>The stars pop up one after another and then twinkle, growing and shrinking.</summary>
    public void StarAnim(Node starRoot, float time, int loopCount)
    {
        foreach (var (i, star) in starRoot.Children.Index())
        {
            star.KillFades();
            star.KillTweens();
            Node.After(time * 0.5f * i, () =>
            {
                star.Scale = Vector3.Zero;
                star.Active = true;
                star.ScaleTo(1, time).OnComplete(() =>
                {
                    star.Alpha = 1;
                    star.ScaleTo(0.5f, time).Linear().Loops(loopCount, Loop.Yoyo)
                        .OnComplete(() => star.FadeTo(0, time * 0.5f).OnComplete(() => star.Active = false));
                    star.FadeTo(0.8f, time).Linear().Loops(loopCount, Loop.Yoyo).OnComplete(() => star.Active = false);
                });
            });
        }
    }

    /// <summary>Her fresh eyes glance about.</summary>
    IEnumerator EyeRandom()
    {
        var eyes = new[] { body["face02/eyeL"][0], body["face02/eyeR"][0] };
        while (true)
        {
            foreach (var eye in eyes)
                eye.KillTweens();
            var d = Rand.InUnitCircle.Normalized;
            float move = Rand.Float(0.1f, 0.5f), pause = Rand.Float(1, 2);
            foreach (var eye in eyes)
                eye.LocalMoveTo((15 * d.x, 15 * d.y, 0), move);
            yield return move + pause;
        }
    }

    /// <summary>Takes the finger on the mask and tells the page how far it has been dragged.</summary>
    sealed class MaskMono : Controller<TearFacialmaskPage>
    {
        public Vector3 startPos;

        public override void OnPointerDown(PointerEvent e)
        {
            if (IsGameLevelPaused)
                return;
            startPos = e.World;
            page.Node.Find("pullArrow")?.Hide();
        }

        public override void OnDrag(PointerEvent e)
        {
            if (IsGameLevelPaused)
                return;
            page.moveDelta = (e.World.y - startPos.y) * PeelPerTravel;
        }

        public override void OnPointerUp(PointerEvent e)
        {
            if (IsGameLevelPaused)
                return;
            page.moveDelta = 0;
        }
    }
}

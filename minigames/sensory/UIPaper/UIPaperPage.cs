namespace Plinkaroo.Levels.UIPaper;

/// <summary>
/// Pull the paper down off the roll with downward strokes and flicks: it runs on a moment after each pull and slows by
/// itself, the roll shrinking as it goes. When the strip's top is <see cref="WinBelow"/> under the empty-roll height, the
/// roll and its holder are gone, the loose paper drops away and the level is won.
/// </summary>
sealed class UIPaperPage : UILevel, IHitFilter, ISinglePointerDownHandler, ISinglePointerDragHandler
{
    /// <summary>How far under the empty-roll height the strip's top must come for the paper to be off.</summary>
    public const float WinBelow = 300;

    /// <summary>Paper run between two jolts of the roll, and the least time between them.</summary>
    const float JoltEvery = 200, JoltPause = 0.1f;

    public IAMB amb_chouzhixunhuan = null!;
    public Node rtCircle = null!, rtPaper = null!, rtPaperTop = null!;
    public Node topMaskImg = null!;
    public Node rtPaperMask = null!, rtInnerMask = null!;
    public Vector2 innerMaskBindCircleLocalPos;
    public float inertia = 0.95f;
    public float minVelocity = 5;
    public float maxVelocity = 2000;
    public float velocityY;
    public bool isGameWin;
    public float paperTotalLength;
    public float checkPointY = 730;
    public Node rtThePaper = null!;
    public VelocityCaculator velocityCaculator = null!;
    public float _dragAmount;
    public float _lastPlayDragSFXTime;

    protected override void OnStart()
    {
        rtThePaper = Node["thePaper"];
        rtCircle = rtThePaper["circle"];
        rtPaper = rtThePaper["paperClip/paper"];
        rtPaperTop = rtPaper["patch"];
        topMaskImg = rtThePaper["topMask"];
        rtPaperMask = rtThePaper["paperMask"];
        rtInnerMask = rtThePaper["innerMask"];
        paperTotalLength = PatchY - checkPointY;
        innerMaskBindCircleLocalPos = rtCircle.ToLocal(rtInnerMask.Position);
        amb_chouzhixunhuan = _PlayAMB("chouzhixunhuan");
        amb_chouzhixunhuan.SetVolume(0);
        velocityCaculator = new VelocityCaculator(0.3f);
        Look(0, 1);
    }

    /// <summary>The page-local height of the strip's top.</summary>
    float PatchY => Node.ToLocal(rtPaperTop.Position).y;

    public bool AdmitsHit(Vector2 screenPoint) =>
        Node.ScreenToLocal(screenPoint).y < checkPointY
        && (rtPaper.ContainsScreenPoint(screenPoint) || rtPaperTop.ContainsScreenPoint(screenPoint));

    public bool OnSingleDown(PointerEvent e) => !isGameWin;

    public void OnSingleDrag(PointerEvent e)
    {
        if (isGameWin)
            return;
        float d = e.Delta.y / this.GetSystem<IUISystem>().UIScale;
        if (d >= 0)
            return;
        velocityCaculator.AddSample(Time.Now, d);
        velocityY = Maths.Clamp(velocityCaculator.GetAverageVelocity(Time.Now), -maxVelocity, maxVelocity);
    }

    protected override void OnFrame()
    {
        float dt = Time.Delta;
        if (!isGameWin)
        {
            if (MathF.Abs(velocityY) > minVelocity)
            {
                rtPaper.Y += velocityY * dt;
                TryPlayMudAudioClip(MathF.Abs(velocityY * dt));
                velocityY *= inertia;
            }
            else
            {
                velocityY = 0;
                amb_chouzhixunhuan.SetVolume(0);
            }
        }
        if (!isGameWin && MathF.Abs(velocityY) > 20)
            amb_chouzhixunhuan.SetVolume(Maths.Lerp(-0.1f, 1, Maths.Clamp01(MathF.Abs(velocityY) / (maxVelocity * 0.5f))));

        float y = PatchY;
        if (!isGameWin && y < checkPointY - WinBelow)
        {
            isGameWin = true;
            CallAfter(0.1f, Win);
            rtInnerMask.Hide();
            rtCircle.Hide();
            topMaskImg.Hide();
            rtThePaper["column"].Hide();
            amb_chouzhixunhuan.SetVolume(0);
            rtPaper.LeavesTheScreen();
        }
        if (isGameWin)
        {
            velocityY = Maths.Lerp(velocityY, -4000, Maths.Clamp01(dt * 120));
            rtPaper.Y += velocityY * dt;
        }
        y = PatchY;
        float p = 1 - Maths.Clamp01((y - checkPointY) / paperTotalLength);
        Look(p, isGameWin ? 1.3f : 1);
    }

    /// <summary>Lays the roll out for the pulled share <paramref name="p"/>: 0 full, 1 empty.</summary>
    void Look(float p, float maskScaleY)
    {
        float s = Maths.Lerp(1, 0.32f, p);
        rtCircle.Scale = (s, s, s);
        topMaskImg.FillAmount = Maths.Lerp(0.53f, 0.853f, p * p);
        topMaskImg.Anchored = (373 - 238 * p, 416 - 84 * p);
        topMaskImg.Size = (1505 - 846.75f * p, 624 - 351.07f * p);
        rtPaper.Anchored = (Maths.Lerp(-195.8f, 27, p), rtPaper.Anchored.y);
        rtPaper.Scale = (Maths.Lerp(0.83f, 1.05f, p), 1, 0);
        rtPaperMask.Scale = (Maths.Lerp(0.83f, 1.04f, p), maskScaleY, 0);
        rtPaperMask.Anchored = (Maths.Lerp(-196.09f, 27, p), rtPaperMask.Anchored.y);
        rtInnerMask.Position = rtCircle.ToWorld(innerMaskBindCircleLocalPos);
        rtInnerMask.Scale = (1, Maths.Lerp(1, 0.62f, p), 1);
    }

    /// <summary>Buzzes while the paper runs, and jolts the roll every <see cref="JoltEvery"/> of paper.</summary>
    public void TryPlayMudAudioClip(float amountDelta)
    {
        _dragAmount += amountDelta;
        Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));
        if (_dragAmount <= JoltEvery || Time.Now - _lastPlayDragSFXTime <= JoltPause)
            return;
        _dragAmount = 0;
        _lastPlayDragSFXTime = Time.Now;
        rtThePaper.KillTweens();
        rtThePaper.LocalEuler = Vector3.Zero;
        rtThePaper.ShakeRotation(0.1f, (0, 0, 0.6f), vibrato: 5, randomness: 90, fadeOut: true);
    }

    public override void Win()
    {
        bool first = !IsWin;
        base.Win();
        // With the roll gone, its shade on the strip goes too.
        if (first)
            rtPaperMask.FadeTo(0, 0.2f);
    }

    /// <summary>Averages the drag's speed over the last moments of pulling.</summary>
    public sealed class VelocityCaculator(float minTimeInterval)
    {
        readonly float _minTimeInterval = minTimeInterval;
        readonly Queue<float> _deltaDistanceQueue = new(), _timeQueue = new();

        public void AddSample(float time, float deltaDistance)
        {
            _deltaDistanceQueue.Enqueue(deltaDistance);
            _timeQueue.Enqueue(time);
            while (_timeQueue.Count > 0 && time - _timeQueue.Peek() > _minTimeInterval)
                Drop();
        }

        public float GetAverageVelocity(float time)
        {
            while (_timeQueue.Count > 0 && time - _timeQueue.Peek() > _minTimeInterval)
                Drop();
            if (_timeQueue.Count < 2)
                return 0;
            float span = _timeQueue.Last() - _timeQueue.Peek();
            return span > 0 ? _deltaDistanceQueue.Sum() / span : 0;
        }

        void Drop()
        {
            _deltaDistanceQueue.Dequeue();
            _timeQueue.Dequeue();
        }
    }
}

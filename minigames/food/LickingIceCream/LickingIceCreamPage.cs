namespace Plinkaroo.Levels.LickingIceCream;

/// <summary>
/// The puppy's tongue reaches for the finger: rub it over the ice cream to lick it down, a little with every stroke. Licking
/// makes drops melt off and land on the hand, and they must be licked up too. Won once the ice is gone and no drop is left.
/// </summary>
sealed class LickingIceCreamPage : UILevel
{
    /// <summary>How long each slurp clip lasts, "tian01" to "tian04".</summary>
    public static readonly float[] TianDurations = [0.27f, 0.318f, 0.296f, 0.424f];
    /// <summary>A drag longer than this, in world units, is a lick.</summary>
    const float LickStep = 0.1f;
    /// <summary>More drops than this out of the pool, and a newly landed one shrinks away.</summary>
    const int MostPuddles = 15;
    /// <summary>The hand's own children: its picture and the ice.</summary>
    const int HandOwnChildren = 2;

    public LickingTongueController TongueCol = null!;
    public LickingIceController iceCol = null!;
    public Node parObj = null!;
    public Node hand = null!;
    public int parCount;
    public bool isLicking;
    public bool isLickingUp;
    public bool canShakeHand = true;
    public Vector2 originObjPos;
    public Vector2 lastPos;
    public bool isClickDown;
    public int eventPointerId;
    public Vector2 lastMousePos;
    public bool canPlayTian = true;
    public bool TriggerTianSFX;
    public float volume = 1;
    public float threTime = 0.2f;
    Node parPool = null!;

    protected override void OnCreate()
    {
        TongueCol = Node.InChildren<LickingTongueController>();
        hand = Node["obj/hand"];
        iceCol = hand["Ice"].Get<LickingIceController>();
        parObj = Node["parPool/par"];
        originObjPos = Node["obj"].Position;
    }

    protected override void OnStart()
    {
        parPool = Pool.Create(parObj, size: 5, reset: parReset, parent: parObj.Parent);
        StartRoutine(nameof(BornParCor));
        StartRoutine(nameof(PlayTianSFX));
    }

    public override void OnPointerDown(PointerEvent e)
    {
        isClickDown = true;
        eventPointerId = e.Id;
        TongueCol.ChangePosUpdate(e.World);
        if (Physics.OverlapPointAll(e.World).Exists(c => c.Node.Name == "Ice"))
        {
            iceCol.HandleIceClick(false);
            _PlaySFX("tian0" + Rand.Int(1, 5)).SetVolume(0.8f);
            Vibrate();
        }
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != eventPointerId)
            return;
        Vector2 point = e.World;
        TongueCol.ChangePosUpdate(point);
        var d = point - lastPos;
        isLicking = d.Length > LickStep;
        if (isLicking)
            iceCol.UpdateIceState(d.x > 0);
        lastPos = point;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != eventPointerId)
            return;
        isClickDown = false;
        TongueCol.ResetChangePos();
        isLicking = false;
        CheckWin();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && isClickDown)
        {
            isClickDown = false;
            TongueCol.ResetChangePos();
            isLicking = false;
            CheckWin();
        }
    }

    protected override void OnFrame()
    {
        Vector2 w = Input.World;
        float d = (lastMousePos - w).Length;
        volume = TriggerTianSFX && d > 0.5f ? 1 : TriggerTianSFX && d > 0.1f ? 0.8f : 0;
        lastMousePos = w;
    }

    public void CheckWin()
    {
        if (IsWin || !iceCol.isRecycle || hand.ChildCount != HandOwnChildren)
            return;
        Win();
        _PlaySFX("yummy");
        Vibrate(20);
        var obj = Node["obj"];
        obj.KillTweens();
        obj.TurnTo(8, 0.15f).Ease(Ease.InOutSine);
        obj.TurnTo(-8, 0.15f).Ease(Ease.InOutSine).Delay(0.15f);
        obj.TurnTo(4, 0.15f).Ease(Ease.InOutSine).Delay(0.3f);
        obj.TurnTo(0, 0.15f).Ease(Ease.InOutSine).Delay(0.45f);
    }

    /// <summary>One drop melts off the bottom of the ice and falls onto the hand.</summary>
    public void BornPar()
    {
        _PlaySFX("shuidi").SetVolume(Rand.Float(0.1f, 1));
        var par = Pool.Get(parPool);
        par.Name = "par(Clone)";
        par.SetParent(hand, keepWorldPose: false);
        var born = hand.ToLocal(iceCol.Node["bornPos"].Position);
        par.LocalPosition = (Rand.Float(-382, 401), born.y, 0);
        float s = iceCol.ratio < 0.5f ? Rand.Float(0.8f, 1) : iceCol.ratio < 0.7f ? Rand.Float(0.5f, 0.7f) : Rand.Float(0.3f, 0.4f);
        par.Scale = (s, s, 0);
        var body = par.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.GravityScale = Rand.Float(4, 8);
        par.Show();
        StartRoutine(parMove(body));
        parCount++;
    }

    public void RecyclePar(Node par)
    {
        parCount--;
        Pool.Release(parPool, par);
    }

    void parReset(Node obj)
    {
        obj.Hide();
        for (int i = 0; i < obj.ChildCount; i++)
            obj[i].Show(i == 0);
        obj.Scale = (1, 1, 0);
        if (obj.TryGet(out LickingIceController? drop))
            drop.isRecycle = false;
        obj.Get<CircleCollider>().Enabled = false;
    }

    /// <summary>The hand jolts sideways when a drop is licked off it.</summary>
    public void ShakeHand()
    {
        if (!canShakeHand)
            return;
        canShakeHand = false;
        var obj = Node["obj"];
        obj.ShakePosition(0.1f, (15, 0, 0), 10, 90, snapping: false, fadeOut: false);
        Node.After(0.1f, () =>
        {
            canShakeHand = true;
            obj.MoveTo(originObjPos, 0.1f);
        });
    }

    public void StopBornParCor() => StopRoutine(nameof(BornParCor));

    /// <summary>While the tongue licks the ice, a drop falls every 0.6 to 1 s.</summary>
    IEnumerator BornParCor()
    {
        yield return 1f;
        while (true)
        {
            if (isLicking && isLickingUp)
            {
                threTime = Rand.Float(0.6f, 1);
                BornPar();
            }
            yield return threTime;
        }
    }

    /// <summary>Slurps while the tongue is on the ice or a drop, never overlapping.</summary>
    IEnumerator PlayTianSFX()
    {
        while (true)
        {
            if (TriggerTianSFX && canPlayTian && !IsWin)
            {
                canPlayTian = false;
                int a = Rand.Int(0, 4);
                _CheckSFX("tian0" + (a + 1), 1, volume);
                if (volume > 0)
                    Vibrate();
                yield return TianDurations[a] + 0.1f;
                canPlayTian = true;
            }
            yield return null;
        }
    }

    /// <summary>A drop falls to a random height on the hand and spreads into a puddle.</summary>
    IEnumerator parMove(Body rb)
    {
        var drop = rb.Node;
        int y0 = Rand.Int(-800, -250);
        while (drop.LocalPosition.y >= y0)
            yield return null;
        drop.Get<CircleCollider>().Enabled = true;
        rb.Type = BodyType.Kinematic;
        rb.Stop();
        drop.ScaleXTo(drop.Scale.x * Rand.Float(1, 1.2f), 0.15f);
        drop[0].Hide();
        drop[Rand.Int(1, 4)].Show();
        if (parCount > MostPuddles)
            drop.ScaleTo(0, 0.5f).OnComplete(() => RecyclePar(drop));
    }

    /// <summary>The tongue's tip: a slurp when it touches a drop.</summary>
    public sealed class TongueCheckCollider : Controller
    {
        public bool canSfx = true;
        public float[] tianDurations = TianDurations;

        protected override void OnTriggerEnter(Collider other)
        {
            if (other.Node.Name != "par(Clone)" || !canSfx)
                return;
            canSfx = false;
            int a = Rand.Int(0, 4);
            _PlaySFX("tian0" + (a + 1)).SetVolume(0.8f);
            Vibrate();
            Node.After(tianDurations[a], () => canSfx = true);
        }
    }
}

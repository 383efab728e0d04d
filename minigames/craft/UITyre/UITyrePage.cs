namespace Plinkaroo.Levels.UITyre;

/// <summary>
/// Clip the pump's nozzle onto the flat tyre's valve, then pump: lift the handle and push it down. Every full push sends air
/// down the hose and swells the tyre a little; rest too long and it sinks back. When the tyre is full the car starts and drives
/// off, and the level is won.
/// </summary>
sealed class UITyrePage : DragCheckComponent
{
    /// <summary>Air still to go into the tyre drains at this many units a second; each push adds <see cref="PushVolume"/>.</summary>
    const float DrainPerSecond = 2, PushVolume = 0.5f;

    /// <summary>Animation speeds of the tyre: swelling while air goes in, and sinking slowly back when it does not.</summary>
    const float Swelling = 0.5f, Sinking = -0.1f;

    /// <summary>How far over its rest, in world units, the handle must come before the next push counts.</summary>
    const float LiftToCount = 0.5f;

    /// <summary>The handle's limits stay this far inside its rectangle, in canvas units.</summary>
    const float HandleMargin = 100;

    public Node tire = null!;
    public Node inflator = null!;
    public Node air = null!;
    public Node triggerarea = null!;
    public Skeleton skel_tire = null!;
    public Skeleton skel_inflator = null!;
    public bool willWin;
    public Pipe_TyreController ctrl = null!;
    public float originalMinY;
    public bool isCharging = true;
    public bool isPlaying;
    public float volume;
    public List<Node> airs = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        tire = Node["tire"];
        inflator = Node["tire/inflator"];
        air = inflator["air"];
        skel_tire = Node["tire/skel_tire"].Get<Skeleton>();
        triggerarea = skel_tire.Node["triggerArea"];
        skel_inflator = inflator["skel_inflator"].Get<Skeleton>();
        ctrl = inflator["pipe"].Get<Pipe_TyreController>();
        target = inflator["handle"];
        originalMinY = target.Position.y;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The handle only goes up and down its own rod.
        SetBoundary(target.Anchored.x, target.Anchored.x, HandleMargin, target.Height - HandleMargin);
        StartRoutine(PlaySkeletonAnim());
    }

    bool CanPump => !willWin && ctrl.InTire;

    public override void OnBeginDrag(PointerEvent e)
    {
        if (CanPump)
            base.OnBeginDrag(e);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!CanPump)
            return;
        base.OnDrag(e);
        if (target.Position.y >= originalMinY + LiftToCount)
        {
            isCharging = false;
            return;
        }
        if (!isCharging)
        {
            isCharging = true;
            volume += PushVolume;
            PlayAir(1.5f);
            PlayAnimation();
            Vibrate(20);
            Services.Sounds.CheckEff("daqi", 1, 1);
        }
        if (skel_tire.CurrentName != "chongqi")
        {
            skel_tire.Play("chongqi").OnComplete(WinAnim);
            skel_tire.TimeScale = 0;
        }
    }

    public override void OnEndDrag(PointerEvent e)
    {
        if (!CanPump)
            return;
        skel_tire.TimeScale = 0;
        base.OnEndDrag(e);
    }

    /// <summary>Each frame the air let in drains away; the tyre swells while some is left and otherwise sinks back to flat.</summary>
    public IEnumerator PlaySkeletonAnim()
    {
        while (!willWin)
        {
            volume -= DrainPerSecond * Time.Delta;
            if (volume > 0)
                skel_tire.TimeScale = Swelling;
            else
            {
                volume = 0;
                skel_tire.TimeScale = (skel_tire.Current?.TrackTime ?? 0) <= 0.1f ? 0 : Sinking;
            }
            yield return null;
        }
    }

    /// <summary>A puff of air that runs down the hose from the pump to the nozzle.</summary>
    public void PlayAir(float scale)
    {
        if (air.Active)
            return;
        var puff = air.Clone(air.Parent!);
        airs.Add(puff);
        puff.Active = true;
        puff.Position = ctrl.Points[0];
        puff.Scale = Vector3.Zero;
        puff.ScaleTo(scale, 0.2f);
        puff.FollowPath(ctrl.Points, 0.5f).OnComplete(() => puff.Destroy());
    }

    /// <summary>The pump's own kick, once at a time, with a second, smaller puff when it ends.</summary>
    public void PlayAnimation()
    {
        if (isPlaying)
            return;
        isPlaying = true;
        skel_inflator.Node.Show();
        skel_inflator.PlayAnimation("animation2").OnComplete(() =>
        {
            skel_inflator.Node.Hide();
            isPlaying = false;
            PlayAir(1);
        });
    }

    /// <summary>The tyre is full: the car starts and drives off, and the nozzle drops off the valve.</summary>
    void WinAnim()
    {
        foreach (var puff in airs.Where(puff => puff.IsAlive()))
            puff.Destroy();
        willWin = true;
        StopAllRoutines();
        skel_tire.TimeScale = 1;
        skel_tire.Play("move").OnComplete(Win);
        Services.Sounds.PlayEFF("qicheqidong", 1, 1);
        triggerarea.Hide();
        ctrl.Node.MoveYTo(ctrl.Node.Position.y - 3, 0.5f);
    }
}

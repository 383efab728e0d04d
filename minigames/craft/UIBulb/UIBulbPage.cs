namespace Plinkaroo.Levels.UIBulb;

/// <summary>
/// The shed's bulb hangs loose in its socket. Rub across it to the right to screw it in: it turns only while the finger moves
/// right. Once it is in, the wall switch lights it and the level is won; before that the switch only rattles the bulb.
/// </summary>
sealed class UIBulbPage : UILevel
{
    public Skeleton skel_bulb = null!;
    public Button btn_switch = null!;
    public Sprite sprite_on = null!, sprite_off = null!;
    public bool isOn;
    public bool isOk;
    public Vector2 downPos;
    public Vector2 lastPos;
    public bool allowDrag;
    public bool isMoving;
    public bool isplaying;

    /// <summary>Seconds for the shed to go from night to lamplight, or back.</summary>
    const float LightSeconds = 0.4f;

    /// <summary>How dark the shed is with the bulb off.</summary>
    public float nightAlpha;

    protected override void OnCreate()
    {
        base.OnCreate();
        skel_bulb = Node["skel_bulb"].Get<Skeleton>();
        btn_switch = Node["switchBox/btn_switch"].Get<Button>();
        sprite_on = Art["img_bulbpage_on"];
        sprite_off = Art["img_bulbpage_off"];
        btn_switch.Clicked += OnBtnSwitch;
        nightAlpha = Node["night"].Alpha;
    }

    protected override void OnFrame()
    {
        if (Input.Down)
            downPos = Input.Position;
        if (isMoving)
            isMoving = false;
        else
            skel_bulb.TimeScale = 0;
    }

    protected override void OnFixedStep()
    {
        if (!isOk && skel_bulb.Current is not null && skel_bulb.TimeScale >= 1)
            Services.Plugin.Vibrate(15, 0, 1, 0.1f);
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (isOk)
            return;
        // Only a drag that starts on the bulb screws it; one that starts elsewhere must not ride on an earlier one.
        allowDrag = Input.HitsAt(e.Position).Any(hit => hit.Name == "skel_bulb");
        if (!allowDrag)
            return;
        lastPos = e.Position;
        PlayAnimation(0, "xuanzhuan", false);
        skel_bulb.TimeScale = 0;
        if (Input.Position.x > downPos.x || Input.Position.y > downPos.y)
            _PlaySFX("ningdengpao");
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isOk || !allowDrag)
            return;
        if (e.Position.x > lastPos.x)
        {
            isMoving = true;
            skel_bulb.TimeScale = 1;
        }
        lastPos = e.Position;
    }

    public override void OnEndDrag(PointerEvent e)
    {
        if (!isOk && allowDrag)
            skel_bulb.TimeScale = 0;
    }

    /// <summary>Starts the screwing once; later drags only let it run on from where it stopped.</summary>
    public void PlayAnimation(int index, string name, bool loop)
    {
        if (isOk || isplaying)
            return;
        isplaying = true;
        skel_bulb.PlayAnimation(name, loop).OnComplete(() =>
        {
            _PlaySFX("chatou");
            isplaying = false;
            isOk = true;
        });
    }

    public void OnBtnSwitch()
    {
        if (!isOk)
        {
            skel_bulb.Node.ShakeRotation(1, 1, 10, 90, fadeOut: true);
            _PlaySFX("dengpaohuang");
            return;
        }
        isOn = !isOn;
        btn_switch.Node.Sprite = isOn ? sprite_on : sprite_off;
        skel_bulb.TimeScale = 1;
        skel_bulb.PlayAnimation(isOn ? "liang" : "an", loop: true);
        Node["night"].FadeTo(isOn ? 0 : nightAlpha, LightSeconds);
        _PlaySFX("kaiguan01");
        if (isOn)
            Win();
    }
}

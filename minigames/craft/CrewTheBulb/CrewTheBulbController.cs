namespace Plinkaroo.Levels.CrewTheBulb;

/// <summary>A loose bulb resting in its lamp's socket. Each rightward rub turns it and lowers it a little further in.</summary>
sealed class CrewTheBulbController : Controller<CrewTheBulbPage>
{
    /// <summary>How far in one rightward rub screws the bulb.</summary>
    const float StepPerRub = 0.01f;

    /// <summary>Past this the bulb snaps home and lights.</summary>
    const float HomeAt = 0.9f;

    /// <summary>The bulb's anchored height when it is fully in.</summary>
    const float InY = -885;

    /// <summary>The filament turns a turn and a half as the bulb goes in.</summary>
    const float TurnDegrees = 540;

    /// <summary>The light circle of a lit bulb, and that of the last one, which fills the room.</summary>
    const float LightScale = 5.5f, RoomLightScale = 80;

    static readonly Color LitLine = new(1, 0.94f, 0.73f, 1), LitBall = new(1, 0.81f, 0.266f, 1);

    public Node root = null!, rt = null!, line = null!;
    public Vector2 originAnchorPos;

    float _ratio;
    public bool isInAnim, isOK;

    public float Ratio
    {
        get => _ratio;
        set
        {
            _ratio = Maths.Clamp01(value);
            UpdatePos(_ratio);
        }
    }

    protected override void OnCreate()
    {
        root = Node.Parent!;
        rt = Node;
        line = Node["line"];
        originAnchorPos = Node.Anchored;
    }

    public override void OnPointerDown(PointerEvent e) { }

    public override void OnPointerUp(PointerEvent e) { }

    public override void OnDrag(PointerEvent e)
    {
        if (isOK || e.Delta.x <= 0)
            return;
        _CheckSFX("ningdengpao", 1, 1);
        Services.Plugin.Vibrate(Rand.Int(5, 15), 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.3f, 0.7f));
        _ratio = Maths.Clamp01(_ratio + StepPerRub);
        UpdatePos(_ratio);
        if (!isInAnim)
        {
            isInAnim = true;
            root.ShakeRotation(0.2f, new Vector3(0, 0, 1), 10, 90, fadeOut: true).Link(Node).OnComplete(() => isInAnim = false);
        }
    }

    public void UpdatePos(float ratio)
    {
        rt.Anchored = (originAnchorPos.x, Maths.Lerp(originAnchorPos.y, InY, ratio));
        line.LocalEuler = (0, Maths.Lerp(0, TurnDegrees, ratio), 0);
        if (ratio > HomeAt && !isOK)
            Finish(ratio);
    }

    void Finish(float ratio)
    {
        _PlaySFX("chatou");
        _StopSFX("ningdengpao");
        Services.Plugin.Vibrate(20, 0, 1, 0.8f);
        Node.HitTarget = false;
        Node["touchArea"].Hide();
        isOK = true;
        Tween.Value(ratio, 1, 0.1f, v => Ratio = v).Link(Node);
        line.ColorTo(LitLine, 0.15f);
        Node["ball"].ColorTo(LitBall, 0.15f);
        Node["glow"].FadeTo(0.55f, 0.3f);
        var lightPos = Node["lightPos"];
        if (page.CheckWin())
        {
            lightPos.ScaleTo(RoomLightScale, 0.3f);
            page.WinAnim();
        }
        else
        {
            lightPos.ScaleTo(LightScale, 0.15f).Ease(Ease.OutBack).OnComplete(() => _PlaySFX("dengpaoliang"));
            page.Cheered();
        }
    }
}

namespace Plinkaroo.Levels.JuiceCollection;

enum JuiceState { Under, Hit, Over }

/// <summary>A cup held out under the jug: it fills from the bottom and is judged against the line drawn on it.</summary>
sealed class JuiceCollectionCupController : Controller<JuiceCollectionPage>, IPourTarget
{
    /// <summary>A fill this near its line, as a share of the cup's height, is accepted.</summary>
    public const float HitBand = 0.08f;

    /// <summary>Seconds between splashes as the juice lands.</summary>
    const float SplashEvery = 0.12f;

    public Vector2 _originPos;
    public Node _rtJuicePoint = null!, _rtJuiceOriginPoint = null!, _rtJuiceTargtePoint = null!;
    public Particles _psJuice = null!;
    public Node _theJuice = null!;
    public Node _rtTargetLine = null!;
    public float CurJuice;
    public float _capacity = 100;
    public float lastJuiceParTime = -10;

    public Node Rt => Node;

    public float Capacity => _capacity;

    public float CurJuicePercent => Maths.Clamp01(CurJuice / _capacity);

    public Vector2 JuicePointWorldPos => _rtJuicePoint.Position;

    protected override void OnCreate()
    {
        InitJuicePoint();
        _originPos = Node.Anchored;
    }

    public void InitJuicePoint()
    {
        _theJuice = Node["line"];
        _theJuice.FillAmount = 0;
        _rtJuicePoint = Node["juicePoint"];
        _rtJuiceTargtePoint = Node["juiceTargetPoint"];
        _rtJuiceOriginPoint = Node["juiceOriginPoint"];
        _rtTargetLine = Node["targetLine"];
        _psJuice = _rtJuicePoint.Get<Particles>();
        CurJuice = 0;
    }

    public Vector2 LandingIn(Node frame) => GetJuicePointLocalPos(frame);

    public void Pour(float amount) => SetJuice(CurJuice + amount);

    public void SetJuice(float curJuice)
    {
        if (Time.Now - lastJuiceParTime > SplashEvery)
        {
            _psJuice.Play();
            lastJuiceParTime = Time.Now;
            Node.KillTweens();
            Node.Anchored = _originPos;
            Node.ShakeScale(0.1f, 0.005f, 10, 0, true);
            var hand = Node.Parent!.Parent!;
            hand.KillTweens();
            hand.ShakePosition(0.1f, new Vector3(0, -5, 0), 10, 0, false, true);
        }
        CurJuice = curJuice;
        float f = curJuice / _capacity;
        _theJuice.FillAmount = f;
        _rtJuicePoint.Anchored = Vector2.Lerp(_rtJuiceOriginPoint.Anchored, _rtJuiceTargtePoint.Anchored, Maths.Clamp01(f));
    }

    public void ResetJuiceAmount()
    {
        CurJuice = 0;
        _theJuice.FillAmount = 0;
        _rtJuicePoint.Anchored = _rtJuiceOriginPoint.Anchored;
    }

    public void Hide() => Node.Active = false;

    public Vector2 GetJuicePointLocalPos(Node target) => target.ToLocal(_rtJuicePoint.Position);

    /// <summary>Where the line is drawn, as a share of the juice the cup holds.</summary>
    public float TargetShare
    {
        get
        {
            var rect = _theJuice.Rect;
            float a = rect.yMin, b = rect.yMax, t = _theJuice.ToLocal(_rtTargetLine.Position).y;
            return Maths.Clamp01(MathF.Abs(t - a) / MathF.Abs(b - a));
        }
    }

    /// <summary>Whether the juice ends under, on or over the line.</summary>
    public JuiceState GetCurJuiceState() => Judge(CurJuicePercent, TargetShare);

    public static JuiceState Judge(float fill, float target) =>
        // A hair of slack, so that a fill just on the edge of the band is not lost to rounding.
        MathF.Abs(fill - target) <= HitBand + 1e-5f ? JuiceState.Hit : fill < target ? JuiceState.Under : JuiceState.Over;

    public void SuccessAnim(float druation)
    {
        _rtTargetLine.KillFades();
        _rtTargetLine.FadeTo(0, druation);
        var item = Node["successItem"];
        if (Node.Name.Contains("cup4") || Node.Name.Contains("cup5"))
        {
            var page = FindPage<JuiceCollectionPage>().Node;
            var p = (Vector2)page.ToLocal(item.Position);
            float w = item.Width, h = item.Height;
            item.Active = true;
            var end = item.Anchored;
            item.Position = page.ToWorld((p.x + 1.5f * w, p.y + h));
            item.KillTweens();
            item.AnchorJumpTo(end, 600, 1, druation * 0.7f).Linear().Link(Node)
                .Then(item.ScaleTo(1.1f, druation * 0.15f))
                .Then(item.ScaleTo(1, druation * 0.15f)).OnComplete(Thanks);
            _PlaySFX("boliguanda");
        }
        else
        {
            item.Active = true;
            item.KillTweens();
            item.Scale = (0, 0);
            item.ScaleTo(1.2f, druation * 0.5f).Then(item.ScaleTo(1, druation * 0.5f)).OnComplete(Thanks);
            _PlaySFX("bo02");
        }
    }

    void Thanks() => _PlayRandomSFX("kidthankyou", "thank you02", "thanks");
}

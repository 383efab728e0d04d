namespace Plinkaroo.Levels.FanClams;

/// <summary>
/// Hold the pan and shake it over the flames: the faster it moves, the quicker every clam cooks through its stages.
/// Won when every clam is done.
/// </summary>
sealed class FanClamsPage : UILevel
{
    /// <summary>Where the pan rests over the flames, in the page's units.</summary>
    public static readonly Vector2 PanHome = (0, 49);

    public FanClamsPanController _panController = null!;
    List<FanClamsController> _clamControllers = [];
    public List<Sprite> _clamStateSprites = [];
    bool _isGameOk;
    Node _rtCookTop = null!;
    Vector2 _cookTopOriginPos;

    /// <summary>The next drawing order for a clam that changes its stage, so that it shows above the rest.</summary>
    public int sortingOrder = 11;

    /// <summary>True during the opening, while the clams drop in.</summary>
    public bool isGamePause;

    float _lastPlayGeliBaoKaiSfxTime = float.NegativeInfinity;

    public FanClamsPanController PanController => _panController;
    public IReadOnlyList<FanClamsController> ClamControllers => _clamControllers;
    public IReadOnlyList<Sprite> ClamStateSprites => _clamStateSprites;

    protected override void OnStart() => StartRoutine(Intro());

    IEnumerator Intro()
    {
        _panController = Node["pan"].Get<FanClamsPanController>();
        _rtCookTop = Node["cooktop"];
        _cookTopOriginPos = _rtCookTop.Anchored;
        isGamePause = true;
        CloseRigidbody(Node["clamCollection"]);
        CloseRigidbody(Node["chiliCollection"]);
        yield return 0.2f;
        ClamEnter(Node["clamCollection"], (0.6f, 0.6f));
        yield return 0.5f;
        _PlaySFX("diaorugeli");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        ClamEnter(Node["chiliCollection"], (1, 1));
        yield return 0.5f;
        _PlaySFX("saconghua02");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        yield return 0.5f;
        isGamePause = false;
        OpenRigidbody(Node["clamCollection"]);
        OpenRigidbody(Node["chiliCollection"]);
        _clamControllers = [.. Node.InChildrenAll<FanClamsController>(true)];
    }

    /// <summary>Each child drops in from far above the pan, huge, and lands with a little bounce.</summary>
    static void ClamEnter(Node parent, Vector2 endScale)
    {
        foreach (var child in parent.Children)
        {
            child.Scale = Vector3.One * 25;
            child.ScaleTo(endScale.x, endScale.y, Rand.Float(0.2f, 0.4f)).Ease(Ease.OutQuad).Delay(0.5f + Rand.Float(0, 0.1f))
                .OnStart(() => child.Active = true)
                .OnComplete(() => child.ScaleTo(1.2f * endScale.x, 1.2f * endScale.y, 0.15f).Ease(Ease.InQuad)
                    .Then(child.ScaleTo(endScale.x, endScale.y, 0.15f).Ease(Ease.OutQuad)));
        }
    }

    static void CloseRigidbody(Node parent)
    {
        foreach (var child in parent.Children)
            child.Get<Body>().Type = BodyType.Static;
    }

    static void OpenRigidbody(Node parent)
    {
        foreach (var child in parent.Children)
            child.Get<Body>().Type = BodyType.Dynamic;
    }

    public void ShowFire()
    {
        foreach (var fire in Node["cooktop/fireCollection"].Children)
        {
            fire.KillTweens();
            BoilingPot.FireAnim(fire);
        }
    }

    public void HideFire()
    {
        foreach (var fire in Node["cooktop/fireCollection"].Children)
        {
            fire.KillTweens();
            fire.ScaleTo(0, 0.2f).Ease(Ease.InOutSine);
        }
    }

    /// <summary>A clam has changed its stage: a buzz every time, and a pop at most every 0.15 s.</summary>
    public void PlayGeliBaoKai()
    {
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        if (Time.Now - _lastPlayGeliBaoKaiSfxTime < 0.15f)
            return;
        _lastPlayGeliBaoKaiSfxTime = Time.Now;
        _PlaySFX(string.Format("geilibaokai0{0}", Rand.Int(1, 4)));
    }

    /// <summary>The cooktop jolts in place.</summary>
    public void CookTopShakeAnim()
    {
        _rtCookTop.Anchored = _cookTopOriginPos;
        _rtCookTop.ShakePosition(0.1f, 10, 30, 90, snapping: true, fadeOut: false);
    }

    /// <summary>Once every clam is done, the pan goes home and the dish is served. True only on the call that wins.</summary>
    public bool CheckWin(Body pan)
    {
        if (_isGameOk || _clamControllers.Count == 0 || _clamControllers.Any(clam => !clam.IsOk))
            return false;
        pan.KillTweens();
        pan.MoveTo(Node.ToWorld(PanHome), 0.3f).Ease(Ease.InOutSine).OnFixedStep().OnComplete(Serve);
        _isGameOk = true;
        return true;
    }

    void Serve()
    {
        HideFire();
        var panel = Node["winPanel"];
        panel.Scale = Vector3.Zero;
        panel.ScaleTo(1.05f, 0.952381f, 0.15f).Delay(0.7f)
            .OnStart(() =>
            {
                foreach (var child in Node.Children)
                    child.Active = child == panel;
                panel[0].Get<Particles>().Play();
                _PlaySFX("qiaomuban");
                Node.After(0.05f, () => _PlaySFX("zhengqi03"));
            })
            .Then(panel.ScaleTo(0.97087383f, 1.03f, 0.2f))
            .Then(panel.ScaleTo(1, 0.12f))
            .OnComplete(Win);
    }
}

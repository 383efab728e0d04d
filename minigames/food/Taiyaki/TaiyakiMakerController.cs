namespace Plinkaroo.Levels.Taiyaki;

/// <summary>
/// The fish mould and its sliding lid, which carry the stage of the play: the lid shuts only once the batter is in, opens only once the
/// cake is baked, and the release after it is fully open wins.
/// </summary>
sealed class TaiyakiMakerController : Controller<TaiyakiPage>
{
    /// <summary>Lid height when it lies shut on the mould.</summary>
    public const float ShutY = 13;

    /// <summary>Lid height when it is fully open.</summary>
    public const float OpenY = 1380;

    /// <summary>Seconds the cake bakes while the bar fills.</summary>
    public const float BakeTime = 3;

    /// <summary>Full size of the bar on the lid.</summary>
    static readonly Vector2 FullBar = (572, 98);

    public Node cover = null!;
    public Vector2 posDelta;
    public bool _isPlaiedSteamSfx;

    /// <summary>0 piping, 1 may shut, 2 shut, 3 baking, 4 may open, 5 open, 6 won.</summary>
    public int Stage
    {
        get => _stage;
        set
        {
            _stage = value;
            if (value == 1)
                Hint(ShutY, 2);
        }
    }

    int _stage;

    protected override void OnCreate() => cover = Node["cover"];

    /// <summary>Shows the lid's way down once the batter is in, and its way up once the cake is baked.</summary>
    void Hint(float toY, int until) =>
        page.Node.FirstMoveHint(cover["handle"], cover.Parent!.Child("hintTo").At(0, toY + 130), until: () => Stage >= until);

    bool Ignores => Stage is 0 or 2 or 3;

    public override void OnPointerDown(PointerEvent e)
    {
        if (Ignores)
            return;
        posDelta = cover.Anchored - e.LocalIn(cover.Parent!);
        if (Stage == 4)
        {
            if (!_isPlaiedSteamSfx)
            {
                Node.After(0.45f, () => _PlaySFX("zhengqi03"));
                _isPlaiedSteamSfx = true;
            }
            _PlaySFX("jinshu03");
        }
    }

    public override void OnDrag(PointerEvent e)
    {
        if (Ignores)
            return;
        float y = e.LocalIn(cover.Parent!).y + posDelta.y;
        if (Stage == 1 && y > cover.Y)
            return;
        if (Stage == 4 && y < cover.Y)
            return;
        cover.Y = Maths.Clamp(y, ShutY, OpenY);
        if (Stage == 1 && Maths.Approximately(cover.Y, ShutY))
            Stage = 2;
        else if (Stage == 4 && Maths.Approximately(cover.Y, OpenY))
        {
            _StopSFX("zhengqi03");
            _PlaySFX("zhengqi03");
            Stage = 5;
        }
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (Stage == 2)
        {
            Node["taiyaki"].Show();
            StartRoutine(nameof(PlayTransitionAnimation));
            _PlaySFX("hegaizi01");
            Vibrate(15);
        }
        else if (Stage == 5)
        {
            page.Win();
            Stage = 6;
            Node.ShakeRotation(0.1f, new Vector3(0, 0, 0.8f), 10, 90, fadeOut: true);
            page.BornPar(left: true);
            page.BornPar(left: false);
            Node.ScaleTo(1.05f, 0.15f);
            Node.ScaleTo(1, 0.1f).Delay(0.15f).OnComplete(() => _PlaySFX("xingxing"));
            Vibrate(15);
        }
    }

    IEnumerator PlayTransitionAnimation()
    {
        Stage = 3;
        var fill = cover["fill"];
        float timer = 0;
        var sizzle = _PlayAMB("youzha");
        Node.ScaleTo(1.1f, 0.1f);
        yield return 0.1f;
        Node.ScaleTo(1, 0.1f);
        yield return 0.1f;
        fill.SizeTo(FullBar, BakeTime);
        // The cake under the lid browns as the bar fills.
        Node["taiyaki/raw"].FadeTo(0, BakeTime);
        while (timer <= BakeTime - 0.2f)
        {
            page.BornPar(left: true);
            page.BornPar(left: false);
            timer += 0.1f;
            Node.ShakeRotation(0.1f, new Vector3(0, 0, 1), 20, 90, fadeOut: true);
            yield return 0.1f;
        }
        page.BornPar01();
        page.BornPar01();
        Node.ScaleTo(1.1f, 0.1f);
        yield return 0.1f;
        Node.ScaleTo(1, 0.1f);
        yield return 0.1f;
        Stage = 4;
        Hint(OpenY, 5);
        sizzle.Stop();
        _PlaySFX("ding");
        page.StartRoutine(page.SteamCoroutine());
    }
}

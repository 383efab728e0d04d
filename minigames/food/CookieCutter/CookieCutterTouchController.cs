namespace Plinkaroo.Levels.CookieCutter;

/// <summary>A cookie in the oven: it drops onto the tray, bakes, and jumps off at a tap.</summary>
sealed class CookieCutterTouchController : Controller<CookieCutterPage>
{
    const float BakedScale = 1.4f;

    /// <summary>The colours of its top and of its side, from raw to baked.</summary>
    static readonly Gradient _mainColorStage =
        new((0, Color.Hex("f8f0db")), (0.33f, Color.Hex("ffd36c")), (0.66f, Color.Hex("eea84b")));

    static readonly Gradient _thinknessColorState =
        new((0, Color.Hex("e2d3b0")), (0.33f, Color.Hex("eeb157")), (0.66f, Color.Hex("e3933e")));

    /// <summary>It has been tapped off the tray.</summary>
    public bool IsPointerDown { get; private set; }

    /// <summary>Colours a cookie's top and side; 0 is raw and 1 is baked.</summary>
    public static void Brown(Node cookie, float share)
    {
        cookie.Color = _mainColorStage.Evaluate(share);
        cookie.Get<Shadow>().Color = _thinknessColorState.Evaluate(share);
    }

    public void DropInto(Node slot)
    {
        Node.SetParent(slot);
        Node.KillTweens();
        Node.Position = (slot.Position.x, page.Node.ToWorld((0, page.Node.Height / 2 + 600)).y);
        Node.Scaled(3).Turned(Rand.Float(-5, 5)).Show();
        Node.ScaleTo(1, 0.48f).Delay(0.12f).Ease(Ease.InOutSine);
        Node.LocalMoveTo(Vector2.Zero, 0.6f).Ease(Ease.InOutSine);
        CallAfter(0.4f, () => _PlayRandomSFX("diaoluo01", "diaoluo02", "diaoluo03"));
        StartRoutine(MakeSingleCookie(delay: 0.6f, duration: 2.2f));
    }

    /// <summary>Heard only once baked: until then the cookie takes no hits.</summary>
    public override void OnPointerDown(PointerEvent e)
    {
        IsPointerDown = true;
        _CheckSFX("dianjitiaoliaobao");
        Node.HitTarget = false;
        Node.SetParent(Node.Parent!.Parent);
        Node.KillTweens();
        Node.ScaleTo(Node.Scale.XY * (1.1f, 1 / 1.1f), 0.1f).Ease(Ease.InOutSine)
            .Then(Node.ScaleTo(Node.Scale.XY * (1 / 1.1f, 1.1f), 0.15f).Ease(Ease.InOutSine));
        Node.LocalJumpTo((page.Node.Width / 2 + 300, Node.Y), 500, 1, 0.5f).OnComplete(() => Node.Hide());
    }

    IEnumerator MakeSingleCookie(float delay, float duration)
    {
        yield return delay;
        var steaming = StartRoutine(page.SpwanSteamAnim2(Node, _ConvertUILocalToWorldLength(150)));
        Node.ShakeRotation(0.15f, 3, vibrato: 5, fadeOut: false, harmonic: true).Yoyo(-1);
        yield return Tween.Value(0, 1, duration, ShowBaked).Linear();

        StopRoutine(steaming);
        Node.KillTweens();
        Node.Pulse(1.1f, 0.15f, rest: Vector2.One * BakedScale, ease: Ease.InOutSine);
        Node.ShakePosition(0.15f, 7);
        Node["dots"].Show().Get<CanvasGroup>().FadeTo(1, 0.1f);
        yield return 0.15f;
        Node.HitTarget = true;
    }

    void ShowBaked(float share)
    {
        Brown(Node, share);
        Node.Scaled(Maths.Lerp(1, BakedScale, share));
    }
}

namespace Plinkaroo.Levels.SharingCookies;

/// <summary>Which paw a piece of the cookie belongs to.</summary>
public enum SharingCookiesType
{
    A = 0,
    B = 1,
    C = 2,
    D = 3,
    E = 4,
}

/// <summary>
/// A cookie flies in and breaks. While a piece is held every empty paw reaches up; let it go on the paw that wants it
/// and that paw takes it away, on other paws and it jumps back near where it lay, anywhere else and it stays. Won when
/// every paw has its piece and the thank-you board has slid in.
/// </summary>
sealed class SharingCookiesPage : UILevel
{
    /// <summary>The finger value while the cookie breaks: no piece can be taken.</summary>
    public const int Breaking = -999999;

    /// <summary>The world direction the pieces' shadows fall in.</summary>
    public static readonly Vector2 ShadowDirection = (1, -1.5f);

    public Camera GameCamera { get; private set; } = null!;

    /// <summary>The finger that holds a piece, none, or <see cref="Breaking"/>.</summary>
    public int pointerId = PointerLocker.Free;

    int _sortLayerId = 13;
    SharingCookiesController[] _penController = [];

    public int SortLayerID1 => _sortLayerId++;

    public int SortLayerID2 => 11000;

    protected override void OnCreate()
    {
        base.OnCreate();
        GameCamera = Camera.Main;
        pointerId = PointerLocker.Free;
        _penController = [.. Node["hands"].Children.Select(hand => hand.Get<SharingCookiesController>())];
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(BreakPlayAndWin());
    }

    IEnumerator BreakPlayAndWin()
    {
        pointerId = Breaking;
        var cookie = Node["theCookie"];
        cookie.KillTweens();
        cookie.AnchorTo(Vector2.Zero, 0.3f).Ease(Ease.InQuad);
        yield return cookie.ScaleTo(1, 1, 0.3f).Ease(Ease.InQuad);

        var pieces = Node["cookies"];
        pieces.Show();
        cookie.Hide();
        float longest = 0;
        foreach (var child in pieces.Children)
        {
            var p = child.Anchored;
            float reach = Maths.Lerp(50, 200, MathF.Min(1, p.Length / 500));
            float d = Rand.Float(0.05f, 0.15f);
            child.AnchorTo(p + p.Normalized * reach, 2 * d);
            child.ScaleTo(1.2f, d).Then(child.ScaleTo(1, d).Ease(Ease.InQuad));
            if (child.Name.Contains("tinyPiece", StringComparison.Ordinal))
                child.ScaleTo(0, Rand.Float(0.1f, 0.17f)).Delay(d * 2.2f + 0.05f);
            longest = MathF.Max(longest, 2 * d);
        }
        _PlaySFX("binggansui");
        Vibrate(20);
        yield return longest;

        pointerId = PointerLocker.Free;
        yield return Wait.Until(() => _penController.All(paw => paw.IsOk));
        yield return 1f;

        var panel = Node["winPanel"];
        var rest = panel.Anchored;
        panel.Anchored = (Node.Width / 2 + panel.Width / 2, rest.y);
        panel.Show();
        panel.AnchorTo(rest, 0.3f).Linear();
        yield return 0.2f;
        _PlaySFX("boliliang");
        Win();
    }

    /// <summary>A piece was picked up: every empty paw reaches up.</summary>
    public void PlayerDown()
    {
        foreach (var paw in _penController)
            if (!paw.IsOk)
                paw.ShowPen();
    }

    /// <summary>A piece was let go: every empty paw withdraws.</summary>
    public void PlayerUp()
    {
        foreach (var paw in _penController)
            if (!paw.IsOk)
                paw.HidePen();
    }

    /// <summary>
    /// Which paw takes a piece let go: 2 when its own paw touches it and lies near (or is the only empty paw it
    /// touches), 1 when it touches only other empty paws, 0 when it touches no empty paw.
    /// </summary>
    public int TryCheck(Collider coll, SharingCookiesType type, out SharingCookiesController? handController) =>
        Receivers.Take(_penController, coll, type, Node.VectorToWorld((0, 150, 0)).y, out handController);
}

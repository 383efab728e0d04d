/*
 * Runs the level from cutting to the win in one routine, GameLogic, which waits on state that
 * others change. Cutters call TryBeginCut and, if it agrees, SpawnCookie, which lists the cookie
 * and its hole. Six listed cookies let the routine swap the boards for the oven, where MakeCoro
 * drops each cookie into a slot and waits until all are tapped. While baking, cookies call back
 * for steam.
 */
namespace Plinkaroo.Levels.CookieCutter;

/// <summary>Stamp six cookies out of the dough, watch them bake, and tap each off the tray. Won when the tray is empty.</summary>
sealed class CookieCutterPage : UILevel
{
    public const int CookieCount = 6;

    public Node _rtCuttingBoard = null!;
    public Node _rtDough = null!;
    public Node _rtOven = null!;
    public Node _cookiePrefabs = null!;
    public Node _cutoutPrefabs = null!;
    public Node _cutCookies = null!;
    public Spawner steam = null!;

    /// <summary>
    /// Holes already cut. CanCut measures a new shape against each, so a hole missing here could be
    /// cut over.
    /// </summary>
    readonly List<Collider> _checkCollList = [];
    readonly List<CookieCutterTouchController> _cookieList = [];

    /// <summary>Counted at the release, 0.3 s before the cookie is: no more are cut than the tray holds.</summary>
    int cutsBegun;

    IAMB? _ambFire;
    Cooldown steamSound;

    public bool IsConditionCutMet => _cookieList.Count >= CookieCount;

    protected override void OnStart() => StartRoutine(GameLogic());

    /// <summary>Takes a cut if the shape lies wholly on dough that is still there.</summary>
    public bool TryBeginCut(Collider moldColl)
    {
        if (cutsBegun == CookieCount || !CanCut(moldColl))
            return false;
        cutsBegun++;
        return true;
    }

    public void CuttingBoardShake()
    {
        _rtCuttingBoard.KillTweens();
        _rtCuttingBoard.ShakePosition(0.1f, 10, vibrato: 5, fadeOut: false, harmonic: true);
    }

    public void SpawnCookie(string moldName, Vector3 worldPos)
    {
        _rtCuttingBoard["cutHint"].Hide();
        var cookie = _cookiePrefabs[moldName + "_cokkie"].Clone(_cutCookies, worldPos).Show();
        CallAfter(0.1f, () =>
        {
            cookie.LocalJumpTo((Node.Width / 2 + 500, cookie.Y), 500, 1, 0.6f).Linear().OnComplete(() => cookie.Hide());
            _cookieList.Add(cookie.Get<CookieCutterTouchController>());
            _checkCollList.Add(_cutoutPrefabs[moldName + "_cutout"].Clone(_rtDough, worldPos).Show().Get<Collider>());
        });
    }

    /// <summary>
    /// Loops without end, so the caller has to keep the routine and stop it, as each cookie does
    /// once baked.
    /// </summary>
    public IEnumerator SpwanSteamAnim2(Node point, float worldRadius)
    {
        while (true)
        {
            BornPar02(point.Position.XY + Rand.InUnitCircle * Rand.Float(0.5f, 1) * worldRadius);
            // The cooldown belongs to the page, so cookies steaming together share one sound per
            // 0.25 s.
            if (steamSound.Ready(0.25f))
                _PlaySFX($"zhengqi0{Rand.Int(2, 4)}");
            yield return Rand.Float(0.4f, 0.6f);
        }
    }

    bool CanCut(Collider moldColl) =>
        moldColl.IsCompletelyInside(_rtDough.Get<Collider>()) && !_checkCollList.Any(hole => CheckOverlap(moldColl, hole));

    /// <summary>Shapes that only touch do not overlap.</summary>
    static bool CheckOverlap(Collider a, Collider b) => a.DistanceTo(b).Distance < 0;

    IEnumerator GameLogic()
    {
        Vector2 right = (Node.Width, 0);
        yield return Wait.Until(() => IsConditionCutMet);
        // The sixth cookie is listed as its 0.6 s hop starts, so 0.65 s lets the hop finish before
        // the boards leave.
        yield return 0.65f;
        Node["moldBoard"].SlideOut(-right);
        _rtCuttingBoard.SlideOut(-right);
        _rtOven.SlideIn(right);

        yield return MakeCoro(delayMake: 0.5f);
        yield return 0.7f;
        _rtOven.SlideOut(-right);
        Node["winPanel"].SlideIn(right);
        yield return 0.25f;
        _PlaySFX("caipan");
        yield return 0.25f;
        _ambFire?.FadeVolumeTo(0, 0.4f);
        Win();
    }

    /// <summary>The oven stage. It ends when every cookie has been tapped.</summary>
    IEnumerator MakeCoro(float delayMake)
    {
        yield return delayMake;
        var fire = _rtOven["fire"];
        // Width times height stays 1 in both poses (0.8 * 1.25 and 1.1 / 1.1), so the flame sways
        // without seeming to grow.
        fire.ScaleTo(0.8f, 1.25f, 0.2f).Ease(Ease.InOutSine).Then(fire.ScaleTo(1.1f, 1 / 1.1f, 0.2f).Ease(Ease.InOutSine).Yoyo(-1));
        _ambFire = _PlayAMB("huokao").SetVolume(0);
        _ambFire.FadeVolumeTo(0.7f, 0.2f);
        foreach (var (i, cookie) in _cookieList.Index())
        {
            // The list index is also the slot index. The oven has CookieCount slots, and the limit
            // in TryBeginCut keeps the list from outgrowing them.
            cookie.DropInto(_rtOven["cookies"][i]);
            yield return Rand.Float(0.15f, 0.25f);
        }
        // Cookies take no hits until baked, so this waits for the baking as well as the taps.
        yield return Wait.Until(() => _cookieList.All(cookie => cookie.IsPointerDown));
    }

    void BornPar02(Vector2 bornPos)
    {
        var puff = steam.Spawn(bornPos, 0.3f);
        float life = Rand.Float(1, 2);
        puff.ScaleTo(Rand.Float(0.7f, 1.3f), Rand.Float(0.5f, 1)).Linear();
        puff.LocalMoveTo((Rand.Int(-500, 500), Rand.Int(-400, 800)), life).Additive().Ease(Ease.InOutSine);
        // Delay and fade add up to the puff's life: for 2 s, 0.6 s of waiting and 1.4 s of fading,
        // ending with its drift.
        steam.ReleaseAfter(puff, puff.FadeTo(0, 0.7f * life).Delay(0.3f * life));
    }
}

/*
 * Handles one letter's drag: a press straightens and enlarges it while its own image fades, a drag
 * keeps it on screen, and a release offers it to the page. If it is taken, the pigeon's tweens
 * move it from then on; otherwise it settles back where it was dropped.
 */
namespace Plinkaroo.Levels.LetterPigeon;

/// <summary>A letter lying on its envelope: lifted out of it and carried to a pigeon.</summary>
sealed class LetterPigeonLetterController : Controller<LetterPigeonPage>
{
    /// <summary>Where the sheet lies on its envelope at rest.</summary>
    static readonly Vector2 RestOffset = (10, 13);

    public Node rt = null!, img = null!, letterRt = null!;
    public UIDepth uIDepth = null!;
    /// <summary>
    /// Set when a pigeon takes the letter and cleared when a wrong one has thrown it back; while
    /// set, press, drag and release are ignored.
    /// </summary>
    public bool isPut;
    public Vector2 posDelta;

    protected override void OnCreate()
    {
        rt = Node;
        img = Node;
        letterRt = Node["Letter"];
        uIDepth = Node.Get<UIDepth>();
        rt.LocalAngle = Rand.Int(-15, 15);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isPut || IsPausedOrWon)
            return;
        // The page's shared counter rises with each pick-up, giving this letter a higher order
        // than those lifted before.
        uIDepth.SetOrder(SortingLayer.GameUI, page.sortNum++);
        rt.KillTweens();
        img.KillFades();
        letterRt.KillTweens();
        rt.LocalTurnTo(0, 0.1f);
        rt.ScaleTo(1.1f, 0.1f);
        img.Get<Image>().FadeTo(0, 0.1f);
        letterRt.AnchorTo(Vector2.Zero, 0.1f);
        // Keeps the grabbed point under the finger instead of centring the letter on it.
        posDelta = (rt.Position - e.World).XY;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        Services.Sounds.PlayEFF("zhi", 1, 1);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isPut || IsPausedOrWon)
            return;
        rt.Position = (e.World.x + posDelta.x, e.World.y + posDelta.y, 0);
        var half = rt.Size / 2;
        float w = Screen.Width / 2f, h = Screen.Height / 2f;
        // Holds the whole letter on screen: 200 wide on a 1080 screen, its x stays within -440 to
        // 440.
        rt.Anchored = (Maths.Clamp(rt.Anchored.x, -w + half.x, w - half.x), Maths.Clamp(rt.Anchored.y, -h + half.y, h - half.y));
    }

    public override void OnPointerUp(PointerEvent e)
    {
        // Unlike press and drag, a pause doesn't block this, so a held letter still settles.
        if (isPut || page.IsWin)
            return;
        if (page.CheckPut(rt))
        {
            isPut = true;
            StartRoutine(nameof(DelayCoroutine));
        }
        else
        {
            rt.KillTweens();
            img.KillFades();
            letterRt.KillTweens();
            rt.LocalTurnTo(Rand.Int(-15, 15), 0.2f);
            rt.ScaleTo(1, 0.2f);
            img.Get<Image>().FadeTo(1, 0.2f);
            letterRt.AnchorTo(RestOffset, 0.1f);
        }
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.4f);
    }

    public IEnumerator DelayCoroutine()
    {
        // Sounds shortly before the 0.5 s hop into the bag ends.
        yield return 0.4f;
        Services.Sounds.PlayEFF("chaka", 1, 1);
    }
}

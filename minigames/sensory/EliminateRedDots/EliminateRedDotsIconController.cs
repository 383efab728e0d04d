/*
 * Both taps and newly dealt notifications change an app's badge count, and the time of the last
 * change keeps them apart. AddRedPoint shows a batch at once, or stores it if a tap or a shown
 * batch came less than a second before. OnLateFrame passes the stored sum back to AddRedPoint once
 * the wait is over. A tap ends in RemoveRedPoint, which lowers the count, tells the page and
 * restarts the wait.
 */
namespace Plinkaroo.Levels.EliminateRedDots;

/// <summary>An app on the home screen, with its red badge: a tap clears one notification.</summary>
sealed class EliminateRedDotsIconController : Controller<EliminateRedDotsPage>, ISinglePointerUpHandler
{
    /// <summary>Seconds after a tap or a change in which new notifications wait, to come together.</summary>
    const float QuietSeconds = 1;

    CanvasGroup _cgMask = null!;
    Label _numberTxt = null!;
    Node _rtRedPoint = null!;
    int _cacheAddPoint;
    /// <summary>Long ago at the start, so that the opening's notifications show at once.</summary>
    float _lastActiveTime = -999;
    int _totalRedCount;
    int _curRemoveCount;

    public int CurPointCount { get; private set; }

    public int CurRemoveRedPointCount => _curRemoveCount;

    /// <summary>Notifications dealt to this app that still wait to show.</summary>
    public int Waiting => _cacheAddPoint;

    protected override void OnCreate()
    {
        _cgMask = Node["mask"].Get<CanvasGroup>();
        _rtRedPoint = Node.Find("badgeSwing/redPoint")!;
        _numberTxt = _rtRedPoint["numberTxt"].Get<Label>();
        // The badge stays at zero size until AddRedPoint scales it up.
        _rtRedPoint.Scale = Vector2.Zero;
        // A badge rocks a little, so the eye goes to it.
        Node["badgeSwing"].Turned(-8).LocalTurnTo(8, 0.4f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
    }

    public void AppendTotalRedCount() => _totalRedCount++;

    public bool OnSingleDown(PointerEvent e)
    {
        Node.KillTweens();
        Node.ScaleTo(0.9f, 0.1f);
        _cgMask.FadeTo(0.3f, 0.1f);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        return true;
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f).Ease(Ease.InOutSine);
        _cgMask.FadeTo(0, 0.1f).Ease(Ease.InOutSine);
        RemoveRedPoint();
    }

    public void RemoveRedPoint()
    {
        // Stored notifications are not in CurPointCount, so a tap while they wait clears nothing
        // and does not prolong the wait.
        if (CurPointCount == 0)
            return;
        _lastActiveTime = Time.Now;
        _curRemoveCount++;
        page.ClickRedPoint();
        page.PlayPopSfx();
        int c = CurPointCount - 1;
        _rtRedPoint.KillTweens();
        if (c > 0)
        {
            _numberTxt.Text = Count(c);
            _rtRedPoint.ScaleTo(0.6f, 0.1f).Ease(Ease.OutQuad).Then(_rtRedPoint.ScaleTo(1, 0.15f).Ease(Ease.OutBack));
        }
        else
        {
            _rtRedPoint.ScaleTo(0, 0.1f).Ease(Ease.OutQuad);
            Node.After(0.1f, () =>
            {
                // Read after the shrink, because the badge keeps rocking with its parent
                // meanwhile.
                var at = _rtRedPoint.Position;
                page.PlayExp(at.x, at.y);
            });
        }
        CurPointCount = c;
    }

    public void AddRedPoint(int addPoint)
    {
        if (Time.Now - _lastActiveTime < QuietSeconds)
        {
            // Batches add up without restarting the wait: 2 and then 3 appear together as 5.
            _cacheAddPoint += addPoint;
            return;
        }
        _lastActiveTime = Time.Now;
        int before = CurPointCount, c = before + addPoint;
        _numberTxt.Text = Count(c);
        _rtRedPoint.KillTweens();
        _rtRedPoint.ScaleTo(1.6f, 0.1f).Ease(Ease.OutQuad).Then(_rtRedPoint.ScaleTo(1, 0.15f).Ease(Ease.OutBack));
        CurPointCount = c;
        // Only a badge that appears from nothing makes a sound; a growing one is silent.
        if (before == 0)
            page.PlaySpawnSfx();
    }

    protected override void OnLateFrame()
    {
        if (_cacheAddPoint >= 1 && Time.Now - _lastActiveTime > QuietSeconds)
        {
            // Emptied before the call, since AddRedPoint writes to the same field. The strict
            // comparison above means the call passes its own time check and shows the batch.
            int held = _cacheAddPoint;
            _cacheAddPoint = 0;
            AddRedPoint(held);
        }
    }

    static string Count(int c) => c == 1 ? "1" : c.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

/*
 * Judges each tap as a find or a miss, then recounts the progress. The hidden children of
 * "findable1" are the only record of what has been found, whichever picture was tapped. One flag
 * shuts out taps during the miss mark and after the win.
 */
namespace Plinkaroo.LevelPlay;

/// <summary>
/// Tap each difference in either picture. Its spot under "findable1" goes, and its namesake under "findable2" draws a ring. Won with the last.
/// </summary>
public class NormalFindDifferentPage : UILevel
{
    Node rtFalse = null!, rtFindable1 = null!, rtFindable2 = null!;
    LevelUIProgressCtrl progressCtrl = null!;

    /// <summary>True while the miss mark plays, and for good after the win.</summary>
    bool isGamePause;

    public sealed override void OnPointerDown(PointerEvent e)
    {
        if (isGamePause)
            return;
        // The hit object is the target box inside a spot or ring, so its parent carries the name
        // and its grandparent tells the picture.
        if (e.Hit?.Parent is { } spot && (spot.Parent == rtFindable1 || spot.Parent == rtFindable2))
            Reveal(spot.Name);
        else
            Miss(e.World);
        UpdateProgress();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rtFalse = Node["false"];
        rtFindable1 = Node["findable1"];
        rtFindable2 = Node["findable2"];
        progressCtrl = Node["progress"].Get<LevelUIProgressCtrl>();
        progressCtrl.SetProgress(0);
    }

    protected override void OnStart() => _PlayAMB("zhentanbgm");

    void Reveal(string spotName)
    {
        rtFindable1[spotName].Hide();
        var ring = rtFindable2[spotName];
        ring.FillTo(1, 0.5f).Ease(Ease.InOutSine);
        // The ring stays visible, so its box must stop taking taps, or the same difference could
        // be found again.
        ring[0].HitTarget = false;
        Vibrate();
        _PlaySFX("ding");
    }

    void Miss(Vector2 at)
    {
        Vibrate(20);
        ShakeScreen(Node, 0.1f, 1, 70);
        _PlaySFX("cuowu");
        // Taps are ignored for 0.3 + 0.2 + 0.1 = 0.6 seconds, until EndMiss.
        isGamePause = true;
        rtFalse.Active = true;
        rtFalse.Position = at;
        rtFalse.ScaleTo(1, 0.3f).Ease(Ease.OutBack).OnComplete(() => rtFalse.ScaleTo(0, 0.1f).Delay(0.2f).OnComplete(EndMiss));
    }

    void EndMiss()
    {
        rtFalse.Hide();
        isGamePause = false;
    }

    void UpdateProgress()
    {
        int found = rtFindable1.Children.Count(spot => !spot.Active);
        // The cast keeps the fraction: 2 of 5 gives 0.4, where whole-number division would give 0.
        progressCtrl.SetProgress((float)found / rtFindable1.ChildCount);
        if (found < rtFindable1.ChildCount)
            return;
        isGamePause = true;
        progressCtrl.WinAnim();
        Win();
    }
}

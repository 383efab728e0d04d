/*
 * Sends the fly along path1, path2 and path3 in turn, one for each tap that finds it at rest.
 * Flight reads the way from the path node's children, while OnFrame drops fading dots for as long
 * as the skeleton plays "fly". Disabling kills the tween and clears isFlying, so that the fly can
 * take off again later.
 */
using System.Collections;

namespace Plinkaroo.Menus;

/// <summary>A fly that takes one of three paths at each tap, and leaves a dotted trail.</summary>
sealed class FlyBug : Controller
{
    Node fly = null!;
    Skeleton sg = null!;
    Tween? tweener;
    int index;
    bool isFlying;
    float timer;

    protected override void OnCreate()
    {
        fly = Node["fly"].OnClick(TakeOff);
        sg = fly.InChildren<Skeleton>();
    }

    protected override void OnFrame()
    {
        // The timer grows only during the "fly" clip, as the first test cuts the second short. A
        // 1.1 second flight leaves about five dots.
        if (sg.CurrentName != "fly" || (timer += Time.Delta) <= 0.2f)
            return;
        timer = 0;
        var dot = Node["point"].Clone(Node, fly.Position).Show();
        dot.FadeTo(0, 1).Linear().OnComplete(() => dot.Destroy());
    }

    protected override void OnDisable()
    {
        isFlying = false;
        tweener?.Kill();
        Node.KillTweens();
        _StopSFX("SE_fly02");
        _StopSFX("SE_fly01");
    }

    void TakeOff()
    {
        if (!isFlying)
            StartRoutine(Flight());
    }

    IEnumerator Flight()
    {
        _CheckSFX("SE_fly02");
        isFlying = true;
        Vector3[] path = [.. Node[$"path{index + 1}"].Children.Select(point => point.Position)];
        index = (index + 1) % 3;
        sg.Play("idle", loop: true);
        yield return null;
        // Runs beside the 1.1 second flight, so it sounds just after the landing.
        Node.After(1.2f, () => _CheckSFX("SE_fly01"));
        sg.Play("fly", loop: true);
        yield return tweener = fly.FollowPath(path, 1.1f, PathKind.CatmullRom, facing: 0);
        isFlying = false;
        sg.Play("idle", loop: true);
    }
}

/*
 * Plays the steaming step, from a rattling steamer to the win. Two endless routines start with the
 * controller: one puffs at the vents, the other rocks the steamer and its lid. The first accepted
 * tap ends the vent puffs, throws the lid off and gives each bun its own swelling time with a pop
 * at its end. The rattle runs on until the earliest pop, which also ends the steam from the buns.
 */
namespace Plinkaroo.Levels.MakeSteamedBuns;

/// <summary>The closed steamer rattles and steams; one tap lifts its lid, and the buns inside swell into steamed buns.</summary>
sealed class BunSteamerController : Controller<MakeSteamedBunsPage>
{
    /// <summary>Seconds between the rattles and between the puffs of the vents.</summary>
    const float Beat = 0.1f;

    /// <summary>Seconds between the puffs that rise from the open buns.</summary>
    const float BunSteamEvery = 0.3f;

    /// <summary>Seconds from the tap to the win.</summary>
    const float WinAfter = 0.7f;

    /// <summary>
    /// Set by the first accepted tap, so that later taps can't start the opening again.
    /// </summary>
    public bool isOut;
    Node _cover = null!;
    /// <summary>
    /// Lets the earliest pop alone stop the routines, though every bun pops.
    /// </summary>
    bool _popped;

    protected override void OnCreate() => _cover = Node["cover"];

    protected override void OnStart()
    {
        StartRoutine(nameof(SteamerAnim01));
        StartRoutine(nameof(ShakeSteamer));
        page.Node.FirstMoveHint(_cover);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOut || IsPausedOrWon)
            return;
        isOut = true;
        HandleCoverOut();
        HandleBunAnim();
        _PlaySFX("zhengqi03");
        _PlaySFX("kaigai");
        _StopAMB("feiteng");
        Vibrate(15);
    }

    IEnumerator SteamerAnim01()
    {
        yield return 0.2f;
        while (true)
        {
            page.BornPar02(Node["pos01"].Position.XY + Rand.InUnitCircle * 5, false, 100);
            page.BornPar02(Node["pos02"].Position.XY + Rand.InUnitCircle * 1, false, 100);
            page.BornPar02(Node["pos03"].Position.XY + Rand.InUnitCircle * 1, false, 100);
            yield return Beat;
        }
    }

    /// <summary>
    /// Swings to the other side at each beat. The lid hangs under the steamer's node, so its local
    /// turn adds to the steamer's and it tips further.
    /// </summary>
    IEnumerator ShakeSteamer()
    {
        bool left = true;
        while (true)
        {
            if (left)
            {
                Node.LocalTurnTo(Rand.Int(-3, 0), Beat);
                _cover.LocalTurnTo(Rand.Int(-5, -2), Beat);
            }
            else
            {
                Node.LocalTurnTo(Rand.Int(1, 4), Beat);
                _cover.LocalTurnTo(Rand.Int(3, 6), Beat);
            }
            left = !left;
            yield return Beat;
        }
    }

    IEnumerator SteamerAnim02()
    {
        var buns = Node["buns"];
        while (true)
        {
            foreach (var bun in buns.Children)
                page.BornPar02(bun.Position.XY + (0, 3), true, 20);
            yield return BunSteamEvery;
        }
    }

    public void HandleCoverOut()
    {
        StopRoutine(nameof(SteamerAnim01));
        // Width and height multiply to about 1 (1.2 by 0.8333), so the steamer seems to squash
        // without growing.
        Node.ScaleTo(1.2f, 0.8333333f, 0.05f)
            .Then(Node.ScaleTo(0.8333333f, 1, 0.05f))
            .OnComplete(() =>
            {
                Node.ScaleTo(1, 0.05f);
                _cover.KillTweens();
                _cover.LocalTurnTo(-120, 0.2f);
                _cover.LeavesTheScreen();
                _cover.LocalMoveTo((2000, 2000, 0), 0.5f).Additive().OnComplete(() => _cover.Hide());
            });
    }

    public void HandleBunAnim()
    {
        StartRoutine(nameof(SteamerAnim02));
        foreach (var bun in Node["buns"].Children)
        {
            // With 0.65 a bun pops before the win is called at 0.7 s, with 0.75 just after it.
            float d = Rand.Float(0.6f, 0.8f);
            bun.ScaleTo(1.25f, d);
            // Not on the steamer itself: a pop stops the steamer's own tweens, and must not stop the other pops or the win.
            Tween.After(d, () => BunPop(bun));
        }
        Tween.After(WinAfter, page.Win);
    }

    void BunPop(Node bun)
    {
        _PlaySFX("bo03");
        if (!_popped)
        {
            _popped = true;
            StopRoutine(nameof(SteamerAnim02));
            StopRoutine(nameof(ShakeSteamer));
        }
        // The swell ended at 1.25; this overshoots by a tenth to 1.375 and settles back.
        bun.ScaleTo(1.375f, 0.15f).Then(bun.ScaleTo(1.25f, 0.15f).Delay(0.15f));
        bun["obj/01"].Hide();
        bun["obj/02"].Show();
        // Each pop drops what is left of the rattle or of the previous pop's bounce, then
        // straightens and bounces the steamer anew.
        Node.KillTweens();
        Node.LocalTurnTo(0, 0.1f);
        Node.ScaleTo(1.1f, 0.15f).Then(Node.ScaleTo(1, 0.15f).Delay(0.15f));
        var obj = bun["obj"];
        obj.ScaleTo(1.1f, 0.9090909f, 0.15f)
            .Then(obj.ScaleTo(0.9090909f, 1.1f, 0.15f).Delay(0.15f))
            .Then(obj.ScaleTo(1, 0.15f).Delay(0.3f));
        obj.ShakeRotation(0.1f, new Vector3(0, 0, Rand.Int(-3, 4)), Rand.Int(10, 21), 90);
    }
}

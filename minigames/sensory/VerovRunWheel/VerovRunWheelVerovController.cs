/*
 * Turns the wheel's speed into Verov's running. SetRunRatio stores how still the wheel is, and the
 * routine begun in OnStart reads it each frame and starts a stride when none is under way. A
 * stride is a set of tweens whose last callback clears isRun, stops the particles and counts the
 * stride, which lets the routine start another. The count swaps the State nodes at its thresholds;
 * the hundredth stride ends the running and leads to the page's WinAnim.
 */
namespace Plinkaroo.Levels.VerovRunWheel;

/// <summary>
/// Verov in the wheel: a stride at a time while it turns, shorter the faster it goes, with dust from his feet and sweat from
/// his brow. He changes his look at 30 and 60 strides, and at 100 stops to laugh.
/// </summary>
sealed class VerovRunWheelVerovController : Controller<VerovRunWheelPage>
{
    /// <summary>The strides that change his look; the last wins.</summary>
    const int SecondLook = 30, ThirdLook = 60, LastStride = 100;

    /// <summary>Above this <see cref="runRatio"/> the wheel is as good as still and he stands.</summary>
    const float StandAbove = 0.98f;

    Node rt = null!, fl = null!, fr = null!, bl = null!, br = null!;
    Node state01 = null!, state02 = null!, state03 = null!, state04 = null!, legs = null!;
    Node leftBlack = null!, rightBlack = null!, leftArm = null!, rightArm = null!;
    Particles ps = null!, sweat = null!;

    /// <summary>1 with the wheel at rest, 0 at full speed.</summary>
    public float runRatio = 1;
    /// <summary>
    /// Finished strides only: a stride is added when its last leg tween completes, not when it
    /// starts.
    /// </summary>
    public int currentRunCount;
    /// <summary>
    /// isRun holds from a stride's start to its last leg tween, isGrowUp while a new look pops in,
    /// isPlay while the particles are on.
    /// </summary>
    bool isRun, isGrowUp, isPlay;

    protected override void OnCreate()
    {
        rt = Node;
        fl = Node["Legs/FL"];
        fr = Node["Legs/FR"];
        bl = Node["Legs/BL"];
        br = Node["Legs/BR"];
        state01 = Node["State01"];
        state02 = Node["State02"];
        state03 = Node["State03"];
        state04 = Node["State04"];
        legs = Node["Legs"];
        leftBlack = state04["LeftEye/Black"];
        rightBlack = state04["RightEye/Black"];
        leftArm = state04["LeftArm"];
        rightArm = state04["RightArm"];
        ps = Node["Legs/PS"].Get<Particles>();
        sweat = Node["Sweat"].Get<Particles>();
    }

    protected override void OnStart() => StartRoutine(RunCoroutine());

    /// <summary>
    /// Clamping keeps the stride time worked out in RunCoroutine between 0.05 and 0.3 s.
    /// </summary>
    public void SetRunRatio(float ratio) => runRatio = Maths.Clamp01(ratio);

    IEnumerator RunCoroutine()
    {
        while (true)
        {
            // Base time of a stride in seconds: 0.05 at full speed, 0.175 at a runRatio of 0.5.
            float d = runRatio * 0.25f + 0.05f;
            if (!isRun && runRatio < StandAbove && currentRunCount <= LastStride - 1)
                Stride(d);
            yield return null;
        }
    }

    void Stride(float d)
    {
        EnableRunVFX();
        isRun = true;
        fl.KillTweens();
        fr.KillTweens();
        bl.KillTweens();
        br.KillTweens();
        fl.LocalTurnTo(-30, 0.6f * d);
        // The front legs take 0.6d out and d back, 1.6d in all. The hind legs do the same 0.03 s
        // later, so br finishes last and its callback closes the stride: 0.11 s after the start
        // when d is 0.05.
        fr.LocalTurnTo(-30, 0.6f * d).OnComplete(() =>
        {
            fl.LocalTurnTo(-10, d);
            fr.LocalTurnTo(0, d);
        });
        bl.LocalTurnTo(-70, 0.6f * d).Delay(0.03f);
        br.LocalTurnTo(-50, 0.6f * d).Delay(0.03f).OnComplete(() =>
        {
            bl.LocalTurnTo(-100, d);
            br.LocalTurnTo(-70, d).OnComplete(() =>
            {
                isRun = false;
                DisableRunVFX();
                AddRunCount();
            });
        });
        // During a pop the new look is already being scaled, so the body's own squash is left out
        // rather than multiplied into it.
        if (!isGrowUp)
        {
            rt.KillTweens();
            rt.ScaleTo(1.2f, 0.8f, 0.6f * d).Then(rt.ScaleTo(1, d));
        }
        // The target is where he already is, so he lands in place, 0.03 s before the stride ends.
        rt.AnchorJumpTo(rt.Anchored, 100, 1, 1.6f * d);
        // 0 at d = 0.3 and about 0.83 at d = 0.05, which gives some 26 for the dust's rate and 6.3
        // for the sweat's.
        float quick = 1 - Maths.Clamp01(d / 0.3f);
        ps.Rate = quick * 25 + 5;
        sweat.Rate = quick * 4 + 3;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.5f);
    }

    void EnableRunVFX()
    {
        if (isPlay)
            return;
        ps.Play();
        sweat.Play();
        isPlay = true;
    }

    void DisableRunVFX()
    {
        if (!isPlay)
            return;
        ps.Stop();
        sweat.Stop();
        isPlay = false;
    }

    void AddRunCount()
    {
        currentRunCount++;
        page.strides?.SetProgress((float)currentRunCount / LastStride);
        // The count rises by one at a time, so each threshold is met exactly once.
        switch (currentRunCount)
        {
            case SecondLook:
                ChangeLook(state01, state02, () => isGrowUp = false);
                break;
            case ThirdLook:
                ChangeLook(state02, state03, () => isGrowUp = false);
                break;
            case LastStride:
                legs.Hide();
                // The win waits for the pop, about 0.3 s, to finish.
                ChangeLook(state03, state04, () =>
                {
                    LastEyeAnim();
                    LastArmAnim();
                    isGrowUp = false;
                    page.WinAnim();
                });
                break;
        }
    }

    /// <summary>A pop into the next look: squashed wide, stretched tall, then himself.</summary>
    void ChangeLook(Node from, Node to, Action done)
    {
        _PlayRandomSFX("zhuzijichu01", "zhuzijichu02");
        from.Hide();
        to.Show();
        isGrowUp = true;
        to.ScaleTo(1.3f, 0.8f, 0.1f).Then(to.ScaleTo(0.9f, 1.2f, 0.1f)).Then(to.ScaleTo(1, 0.1f)).OnComplete(done);
    }

    /// <summary>His eyes wander from side to side for the rest of the level.</summary>
    void LastEyeAnim()
    {
        leftBlack.KillTweens();
        rightBlack.KillTweens();
        // Both pupils share one target, duration and delay, so they move together; the right one's
        // completion starts the next glance.
        int x = Rand.Int(-20, 20);
        float duration = Rand.Float(0.2f, 0.5f), delay = Rand.Float(1, 1.5f);
        leftBlack.AnchorTo((x, 0), duration).Delay(delay);
        rightBlack.AnchorTo((x, 0), duration).Delay(delay).OnComplete(LastEyeAnim);
    }

    void LastArmAnim()
    {
        _PlaySFX("haha");
        leftArm.KillTweens();
        rightArm.KillTweens();
        // The arms mirror each other through two swings, the second wider, in 1.2 s.
        leftArm.LocalTurnTo(-20, 0.2f).Then(leftArm.LocalTurnTo(0, 0.4f)).Then(leftArm.LocalTurnTo(-30, 0.2f)).Then(leftArm.LocalTurnTo(0, 0.4f));
        rightArm.LocalTurnTo(20, 0.2f).Then(rightArm.LocalTurnTo(0, 0.4f)).Then(rightArm.LocalTurnTo(30, 0.2f)).Then(rightArm.LocalTurnTo(0, 0.4f));
    }
}

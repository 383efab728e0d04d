/*
 * Drives one cup through its three taps. OnPointerDown reads state and starts State01, State02 or
 * State03 as a routine; the first two end in Wobble, which loops until the next tap and, once the
 * side has fried long enough, moves state on and sets canClick again. The later stages first stop
 * the routine before them, so that two stages do not move the ball at once. The page supplies
 * pictures, steam, the frying sound and the count towards the win.
 */
namespace Plinkaroo.Levels.FriedMeatBalls;

/// <summary>One cup of the pan: batter in, turned over, lifted out, each tap once the ball has steamed.</summary>
sealed class FriedMeatBallController : Controller<FriedMeatBallsPage>
{
    /// <summary>Seconds between two puffs of steam from a ready ball.</summary>
    const float SteamEvery = 0.1f;
    /// <summary>Range of the first side's frying time, seconds of wobbling.</summary>
    static readonly Vector2 FirstSideTime = (2.5f, 5f);
    /// <summary>Range of the second side's frying time.</summary>
    static readonly Vector2 SecondSideTime = (4f, 6f);
    /// <summary>One wobble there and back, seconds.</summary>
    const float WobbleLeg = 0.6f;

    public Node obj = null!, obj_01 = null!, obj_03 = null!, img_01 = null!, oils = null!;
    public bool canSteam;
    public bool canClick;
    /// <summary>
    /// Which tap is due: 0 to pour, 1 to turn, 2 to lift out. It keeps its old value while a side
    /// fries and changes only when Wobble finds the wait over.
    /// </summary>
    public int state;

    float targetAngle, returnAngle, elapsedTime, waitTime;

    protected override void OnCreate()
    {
        obj = Node["obj"];
        obj_01 = Node["obj/01"];
        obj_03 = Node["obj/03"];
        img_01 = obj_01;
        oils = Node["oils"];
        Init();
        canClick = true;
    }

    protected override void OnStart()
    {
        StartRoutine(nameof(SteamCoroutine));
        page.UpdateImg(img_01, 0, true);
    }

    /// <summary>
    /// Scale zero keeps the raw ball out of sight until State01 grows it.
    /// </summary>
    public void Init()
    {
        obj_01.Scale = (0, 0, 0);
        obj_01.LocalAngle = 0;
    }

    /// <summary>
    /// An index with no matching child hides all the oil pictures.
    /// </summary>
    public void SetState(int index)
    {
        for (int i = 0; i < oils.ChildCount; i++)
            oils[i].Active = i == index;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (!canClick)
            return;
        // Cleared before the stage starts, so taps during frying are dropped until Wobble sets it
        // again. State03 has no Wobble, so a finished cup takes no more taps.
        canClick = false;
        switch (state)
        {
            case 0:
                Pour();
                StartRoutine(nameof(State01));
                _PlaySFX("youzha3");
                Vibrate();
                page.AddSFX();
                break;
            case 1:
                StartRoutine(nameof(State02));
                _PlaySFX("youzha3");
                Vibrate();
                break;
            case 2:
                StartRoutine(nameof(State03));
                _PlaySFX("bo0" + Rand.Int(1, 4));
                Vibrate();
                page.RemoveSFX();
                break;
        }
    }

    /// <summary>A stream of batter runs down from the tipped jug into the cup, and its tail follows it in.</summary>
    void Pour()
    {
        if (Node.Find("pour") is not { } stream)
            return;
        var top = stream.LocalPosition;
        float length = stream.Size.y;
        var jug = Node.Parent?.Find("pourJug")?.Get<PourJug>();
        // Each Begin needs its End, since PourJug counts the running streams and goes back to its
        // rest only at zero.
        jug?.Begin(Node);
        stream.KillTweens();
        stream.Scale = (1, 0, 1);
        stream.Show();
        stream.ScaleTo(1, 1, 0.1f).OnComplete(() =>
        {
            // The pivot is at the stream's top, so sliding down by the full length while shrinking
            // to nothing keeps the lower end still in the cup: halfway, the top is length / 2 down
            // and half the length is left. Both tweens need the same delay and time for this.
            stream.LocalMoveTo(top - new Vector3(0, length, 0), 0.2f).Delay(0.3f);
            stream.ScaleTo(1, 0, 0.2f).Delay(0.3f).OnComplete(() =>
            {
                stream.Hide();
                stream.LocalPosition = top;
                jug?.End();
            });
        });
    }

    IEnumerator SteamCoroutine()
    {
        while (true)
        {
            yield return SteamEvery;
            if (canSteam)
                page.BornPar(Node.Position);
        }
    }

    /// <summary>
    /// Started by State01, left running through State02 and stopped by State03, so the oil moves
    /// for as long as the ball lies in it.
    /// </summary>
    IEnumerator OilCoroutine()
    {
        while (true)
            for (int i = 0; i < 3; i++)
            {
                SetState(i);
                yield return 0.1f;
            }
    }

    int BehindBall => obj_01.Get<UIDepth>().order - 1;

    void Turn(float angle, float delay = 0) => obj_01.LocalTurnTo(angle, WobbleLeg).Delay(delay);

    /// <summary>Wobbles for good, and marks the ball ready once the stage's time has passed.</summary>
    IEnumerator Wobble(int readyState)
    {
        while (true)
        {
            Turn(targetAngle);
            yield return WobbleLeg;
            Turn(returnAngle);
            yield return WobbleLeg;
            // Time is counted in whole wobbles of 1.2 s, so the ball is ready at the first such
            // step that reaches waitTime: a wait of 3 s ends at about 3.6 s.
            elapsedTime += WobbleLeg * 2;
            if (waitTime <= elapsedTime)
            {
                if (!canSteam)
                {
                    _CheckSFX("zhengqi02", 1, 1);
                    canSteam = true;
                }
                canClick = true;
                state = readyState;
            }
        }
    }

    public IEnumerator State01()
    {
        obj_01.ScaleTo(1.2f, 0.3f);
        obj_01.ScaleTo(1, 0.3f).Delay(0.3f);
        // Either direction of turn, with the return leg 30 degrees back towards zero: a target of
        // 200 gives 170, and -200 gives -170.
        if (Rand.Value > 0.5f)
        {
            targetAngle = Rand.Int(150, 250);
            returnAngle = targetAngle - 30;
        }
        else
        {
            targetAngle = Rand.Int(-250, -150);
            returnAngle = targetAngle + 30;
        }
        Turn(targetAngle);
        Turn(returnAngle, WobbleLeg);
        yield return 0.6f;
        StartRoutine(nameof(OilCoroutine));
        obj_01.ScaleTo(1.03f, 0.1f).Ease(Ease.InOutSine).Yoyo(-1);
        yield return 0.6f;
        elapsedTime = 0;
        waitTime = Rand.Float(FirstSideTime.x, FirstSideTime.y);
        yield return Wobble(1);
    }

    public IEnumerator State02()
    {
        // Without these two stops the old Wobble would go on setting state to 1 and canClick to
        // true, and the endless pulse would fight the new scaling.
        StopRoutine(nameof(State01));
        obj_01.KillTweens();
        canSteam = false;
        obj_01.ScaleTo(0.8f, 0.1f);
        yield return 0.1f;
        page.UpdateImg(img_01, 1, true);
        obj_01.ScaleTo(1.3f, 0.3f).Link(Node).OnComplete(Landed);
        bool r = Rand.Value > 0.5f;
        targetAngle = obj_01.LocalAngle + (r ? 270 : -270);
        returnAngle = targetAngle + (r ? -30 : 30);
        Turn(targetAngle);
        Turn(returnAngle, WobbleLeg);
        yield return 0.6f;
        obj_01.ScaleTo(1.03f, 0.1f).Ease(Ease.InOutSine).Yoyo(-1);
        yield return 0.6f;
        elapsedTime = 0;
        waitTime = Rand.Float(SecondSideTime.x, SecondSideTime.y);
        yield return Wobble(2);
    }

    /// <summary>The turned ball lands back in its cup with a puff either side.</summary>
    void Landed()
    {
        page.DownPar(Node.Position, BehindBall);
        obj_01.ScaleTo(1, 0.2f);
    }

    public IEnumerator State03()
    {
        StopRoutine(nameof(State02));
        StopRoutine(nameof(OilCoroutine));
        oils.Active = false;
        obj_01.KillTweens();
        canSteam = false;
        obj.ScaleTo(1.08f, 1.3333335f, 0.15f);
        obj.LocalMoveTo(new Vector3(100, 200, 0), 0.15f).Additive();
        yield return 0.15f;
        obj_03.Active = true;
        obj_03.LocalMoveTo(Vector3.Zero, 0.3f);
        obj_03.ScaleTo(1, 0.3f);
        obj.ScaleTo(1, 0.3f);
        obj.LocalMoveTo(Vector3.Zero, 0.3f);
        obj.TurnBy(Rand.Int(-20, 80), 0.3f);
        Node.After(0.2f, () => page.DownPar(Node.Position, BehindBall)).Link(Node);
        yield return 0.3f;
        // By now obj_03 has grown to full size in the same place, so the fried ball can go without
        // leaving a gap.
        obj_01.Active = false;
        var mat = Node["lr"].OwnMaterial<FillMaterial>();
        Tween.Value(0, 1, 0.5f, v => mat.SetFloat("_FillAmount", v)).Link(Node);
        page.CheckWin();
    }
}

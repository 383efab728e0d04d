namespace Plinkaroo.Levels.BlowBubbles;

/// <summary>
/// The first tap hands the toddler the bubble wand; every tap after it is a puff that swells the soap bubble on the wand, which
/// shrinks again between puffs. Blown to its full size, the bubble floats free and the level is won.
/// </summary>
sealed class BlowBubblesPage : UILevel
{
    const int NoFinger = -1000;

    public bool isok;
    /// <summary>0: the toddler waits; 1: the wand comes out; 2: blowing.</summary>
    public int index;
    Node people = null!, mouth = null!, bubble = null!, tool = null!, line01 = null!, line02 = null!;
    float timer;
    public float waitTime = 0.3f;
    bool isDown;
    int pointID = NoFinger;

    /// <summary>Pressure that one puff adds where the response curve gives 1.</summary>
    public float IncreaseRange = 2;
    /// <summary>Pressure lost every second.</summary>
    public float decreaseRange = 8;
    public float maxPressure = 10;
    public float currentPressure;
    /// <summary>A puff's share as the bubble fills, by how full it is; the template tunes it.</summary>
    public Curve pressureCurve = Curve.One;
    bool isInAnim;

    /// <summary>The wand's resting tilt, and its jerk at a puff.</summary>
    const float WandAngle = 40.115f, WandJerkAngle = 35;

    public float Pressure => currentPressure;

    protected override void OnCreate()
    {
        people = Node["root/part02/root/people"];
        mouth = people["mouth"];
        tool = Node["root/part02/root/tool"];
        bubble = tool["bubble"];
        line01 = tool["line01"];
        line02 = tool["line02"];
        UpdateBubbleScale();
    }

    protected override void OnStart()
    {
        var person = Node["root/part01"][0];
        person.LocalTurnTo(-2, 1).Ease(Ease.InOutSine).Link(Node).OnComplete(() =>
            person.LocalTurnTo(2, 1).Ease(Ease.InOutSine).Yoyo(-1).Link(Node));
        var rest = person.Scale;
        person.ScaleTo(rest.x * 1.01f, rest.y * 0.990099f, 0.5f).Ease(Ease.InOutSine).Yoyo(-1).Link(Node);
        line01.LocalTurnTo(10, 0.1f).Link(Node).OnComplete(() => line01.LocalTurnTo(-10, 0.1f).Yoyo(-1).Link(Node));
        line02.LocalTurnTo(-10, 0.1f).Link(Node).OnComplete(() => line02.LocalTurnTo(10, 0.1f).Yoyo(-1).Link(Node));
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isok || isDown)
            return;
        isDown = true;
        pointID = e.Id;
        Services.Plugin.Vibrate(10, 0, 0.5f, 0.5f);
        Services.Sounds.CheckEff("dameng" + Rand.Int(1, 4), 1, 1);
        if (index == 0)
        {
            index = 1;
            Node["root/part01/tapHint"].Hide();
            var root = Node["root"];
            root.ScaleTo(1.05f, 0.952381f, 0.1f).Link(Node).OnComplete(() =>
            {
                Node["root/part01"].Hide();
                Node["root/part02"].Show();
                root.ScaleTo(1, 0.1f).Link(Node).OnComplete(() => index = 2);
            });
        }
        else if (index == 2)
            IncreaseBubble();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == pointID)
            PointUp();
    }

    protected override void OnFocus(bool focused)
    {
        base.OnFocus(focused);
        if (!focused && isDown)
            PointUp();
    }

    public void PointUp()
    {
        isDown = false;
        pointID = NoFinger;
    }

    public void IncreaseBubble()
    {
        HandleAnim();
        float p = Maths.Clamp01(currentPressure / maxPressure);
        currentPressure = Maths.Clamp(currentPressure + pressureCurve.Evaluate(p) * IncreaseRange, 0, maxPressure);
        UpdateBubbleScale();
        if (MathF.Abs(currentPressure - maxPressure) < 0.1f)
            HandleOK();
    }

    protected override void OnFixedStep()
    {
        if (isok)
            return;
        currentPressure = Maths.Clamp(currentPressure - decreaseRange * Time.FixedStep, 0, maxPressure);
        UpdateBubbleScale();
    }

    /// <summary>No bubble at no pressure; a little over its drawn size at full.</summary>
    void UpdateBubbleScale() => bubble.Scale = Vector3.One * 1.1f * Maths.Clamp01(currentPressure / maxPressure);

    void HandleAnim()
    {
        if (isInAnim)
            return;
        isInAnim = true;
        people.KillTweens();
        people.Scale = Vector3.One;
        people.ScaleTo(1.1f, 0.9090909f, 0.1f).Link(Node).Then(people.ScaleTo(1, 0.1f).Link(Node));
        mouth.KillTweens();
        mouth.ScaleTo(1.15f, 0.86956525f, 0.1f).Link(Node).OnComplete(() =>
        {
            isInAnim = false;
            mouth.ScaleTo(1, 0.1f).Link(Node);
        });
        bubble.KillTweens();
        bubble.ShakeRotation(0.1f, (0, 0, 8), vibrato: 20, randomness: 90, fadeOut: true).Link(Node);
        tool.KillTweens();
        var home = tool.Anchored;
        tool.AnchorTo(home + new Vector2(20, 20), 0.1f).Link(Node).Then(tool.AnchorTo(home, 0.1f).Link(Node));
        tool.LocalTurnTo(WandJerkAngle, 0.1f).Link(Node).Then(tool.LocalTurnTo(WandAngle, 0.1f).Link(Node));
    }

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (isDown && !isok && index == 2)
        {
            line01.Show();
            line02.Show();
        }
        else if (timer > waitTime)
        {
            line01.Hide();
            line02.Hide();
            timer = 0;
        }
    }

    void HandleOK()
    {
        isok = true;
        var root = Node["root"];
        root.ShakePosition(0.1f, (50, 50, 0), vibrato: 10, randomness: 90, snapping: false, fadeOut: true).OnFixedStep().Link(Node);
        bubble.Hide();
        Node["root/part02"].Hide();
        _PlaySFX("paopaopolie");
        Vibrate(30);

        // The toddler cheers at the bubble, the wand held up in his fist.
        Node["root/kidJoy"].Show().Squash(1.08f, 0.1f, 0.2f, rest: Node["root/kidJoy"].Scale.XY);
        var done = Node["root/bubbleOK"];
        done.Scale = Vector3.One * 2.5f;
        done.Show();
        done.ScaleTo(1, 0.3f).Link(Node).OnComplete(() =>
        {
            Win();
            this.Celebrate(done[0], Celebration.Bubbles);
        });
        for (int i = 0; i < 2; i++)
            done[i][0].LocalMoveTo(Vector3.Zero, 0.3f).Link(Node);
        var pars = Node["root/pars"].Show();
        foreach (var par in pars.Children)
        {
            var spark = par[0];
            spark.LocalMoveTo(Vector3.Zero, 0.4f).Link(Node);
            spark.ScaleTo(0, 0.2f).Delay(0.2f).Link(Node);
        }
    }
}

/*
 * Runs in two phases joined by flags and timed callbacks. While isok is false, OnFrame eases the
 * gauge towards Ratio; once it is full, the tool controller's HandleOK runs its callback, and
 * ShowPart02 swaps the jar for mum and at last sets canClick. From there a tap goes through Blow,
 * BornMutiPar and BornBubble, which counts the bubble in CheckWin and hands it to Fly when grown.
 * Two pools recycle the jar's bubbles and the blown ones. Routines that must be stopped again are
 * started by name, since StopRoutine finds them by it.
 */
namespace Plinkaroo.Levels.BlowManyBubbles;

/// <summary>
/// First stir the bubble wand in the jar of soap until the bar is full; then mum takes the loaded wand and every tap makes her
/// blow: one bubble a tap for the first ten, then one or two. The thirtieth bubble wins, and she goes on blowing by herself.
/// </summary>
sealed class BlowManyBubblesPage : UILevel
{
    Node pageRT = null!;
    public int maxCount = 30;
    public int count;
    Node progressFill = null!, toolCover = null!;
    /// <summary>How far the wand is loaded with soap: 0 to 1 and beyond, raised by stirring.</summary>
    public float Ratio;
    /// <summary>
    /// False until mum has finished sliding in; Blow does nothing before that.
    /// </summary>
    public bool canClick;
    public bool isok;
    public bool iswin;
    /// <summary>
    /// True for the 0.2 s of mum's squash and recovery, during which further blows are dropped, not
    /// queued.
    /// </summary>
    bool isInAnim;
    Node parPrefab = null!, bubblePrefab = null!;
    Node parPool = null!, bubblePool = null!;
    Node part01 = null!, part02 = null!;
    Node people = null!, wind = null!, mouth01 = null!, eye_close = null!, mouth02 = null!, eye_open = null!, bubbleBornPos = null!, pars = null!;
    Vector2[] originParPos = [];
    bool bubbleParShowing;
    Node waterPos = null!;

    /// <summary>The puff of breath starts at the lips and stretches towards the wand's ring, in the person's units.</summary>
    public Vector2 windFrom = (97, 1162);
    /// <summary>
    /// The scene sets this to 40 * 1.25 = 50 and windFrom.x to 16 * 1.25 = 20, so there the breath
    /// slides 30 units.
    /// </summary>
    public float windToX = 180;
    /// <summary>Where the open eyes start and end their little blink up, in the eyes' holder's units.</summary>
    static readonly Vector2 EyeOpenFrom = (17.9f, -28), EyeOpenTo = (18.8f, -13.7f);

    protected override void OnCreate()
    {
        pageRT = Node;
        progressFill = Node["Progress/Fill"];
        toolCover = Node["root/part01/tool/visual/cover"];
        parPrefab = Node["root/part01/bottle/glass/parPool/par"];
        bubblePrefab = Node["bubblePool/par"];
        part01 = Node["root/part01"];
        part02 = Node["root/part02"];
        people = part02["people"];
        wind = people["wind"];
        mouth01 = people["mouth/01"];
        mouth02 = people["mouth/02"];
        eye_close = people["eye/close"];
        eye_open = people["eye/open"];
        bubbleBornPos = people["bornPos"];
        pars = people["pars"];
        waterPos = part01["bottle/waterPos"];
        // Read before the first burst, because each burst leaves the sparks at zero and
        // HandleBubblePar needs their starting places again.
        originParPos = [.. pars.Children.Take(4).Select(par => par[0].Anchored)];
        // Half of each height puts mum's scene just below the page: with both 2000 high, y is
        // -1000 - 1000 = -2000.
        part02.Anchored = new Vector2(0, -pageRT.Height / 2 - part02.Height / 2);
        part02.Active = false;
    }

    protected override void OnStart()
    {
        parPool = Pool.Create(parPrefab, 5, ParReset);
        bubblePool = Pool.Create(bubblePrefab, 5, BubbleReset);
        StartRoutine(nameof(NormalBornPar));
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (!iswin)
            Blow();
    }

    protected override void OnFrame()
    {
        if (isok)
            return;
        // Part of the gap closed this frame: half at 60 frames a second, all of it at 30 or fewer,
        // where the clamp prevents overshooting.
        float share = Maths.Clamp01(Time.Delta * 30);
        progressFill.FillAmount = Maths.Lerp(progressFill.FillAmount, Ratio, share);
        toolCover.Alpha = Maths.Lerp(toolCover.Alpha, Maths.Clamp01(Ratio), share);
        // Easing only nears its goal, so 0.99 counts as full. From empty with Ratio at 1 and 60
        // frames a second, the seventh frame gets there (1 - 0.5^7 = 0.992).
        if (progressFill.FillAmount > 0.99f)
        {
            Tween.To(() => progressFill.FillAmount, v => progressFill.FillAmount = v, 1, 0.1f).Link(Node);
            // Makes OnFrame return early from the next frame on, so it neither fights the closing
            // tween over FillAmount nor starts the handover twice.
            isok = true;
            _PlaySFX("ding");
            Node["root/part01/tool"].Get<BlowManyBubblesToolController>().HandleOK(() => Node.After(0.5f, ShowPart02));
        }
    }

    IEnumerator NormalBornPar()
    {
        var area = part01["bottle/glass/normalBornArea"];
        while (true)
        {
            BornPar(Services.Geometry.GetRandomPosOnRect(area, 1, 1));
            _PlaySFX("maopao0" + Rand.Int(3, 6)).SetVolume(0.5f);
            yield return Rand.Float(0.3f, 1);
        }
    }

    /// <summary>A little bubble rising through the soap from a world point.</summary>
    public void BornPar(Vector2 bornPos)
    {
        var par = Pool.Get(parPool);
        par.Position = bornPos.WithZ(0);
        // The upper bound is exclusive and the last child is the burst, so with the scene's four
        // looks this picks 0, 1 or 2.
        par[Rand.Int(0, par.ChildCount - 1)].Show();
        par.Show();
        par.KillTweens();
        par.ScaleTo(1, 0.1f).Link(Node);
        // ParReset leaves the body kinematic; only as a dynamic one does its negative gravity lift
        // it.
        par.Get<Body>().Type = BodyType.Dynamic;
        StartRoutine(CheckOutScreen(par));
    }

    /// <summary>Once the bubble reaches the surface it bursts there and goes back to its pool, once.</summary>
    IEnumerator CheckOutScreen(Node par)
    {
        while (par.Position.y <= waterPos.Position.y)
            yield return null;
        // Stops the growing tween, which would otherwise pull against the shrinking one if the
        // bubble surfaces early.
        par.KillTweens();
        par[par.ChildCount - 1].Show();
        par.ScaleTo(0, 0.1f).Link(Node).OnComplete(() => Pool.Release(parPool, par));
    }

    /// <summary>
    /// Restores what BornPar relies on: every look hidden, so that only one shows, scale zero to
    /// grow from, and a body at rest.
    /// </summary>
    static void ParReset(Node par)
    {
        par.Active = false;
        foreach (var look in par.Children)
            look.Active = false;
        par.KillTweens();
        par.Scale = Vector3.Zero;
        var body = par.Get<Body>();
        body.Type = BodyType.Kinematic;
        body.Velocity = Vector2.Zero;
        body.AngularVelocity = 0;
    }

    /// <summary>
    /// Hides just the looks; BornBubble sets parent, position, angle and scale itself on each use.
    /// </summary>
    static void BubbleReset(Node bubble)
    {
        foreach (var look in bubble.Children)
            look.Active = false;
    }

    void ShowPart02()
    {
        StopRoutine(nameof(NormalBornPar));
        var progress = Node["Progress"];
        progress.AnchorTo(progress.Anchored + new Vector2(0, -500), 0.3f).Link(Node);
        // The gauge has done its work: it fades as it goes.
        progress.GetOrAdd<CanvasGroup>().FadeTo(0, 0.3f).Link(Node);
        part01.AnchorTo((0, pageRT.Height / 2 + part01.Height / 2), 0.3f).Link(Node).OnComplete(() => part01.Active = false);
        part02.Active = true;
        part02.AnchorTo(Vector2.Zero, 0.3f).Link(Node).OnComplete(() => canClick = true);
        // Show where a tap makes her blow, until she has blown once.
        Node.FirstMoveHint(bubbleBornPos, delay: 0.4f, until: () => count > 0);
    }

    public void Blow()
    {
        if (!canClick || isInAnim)
            return;
        isInAnim = true;
        // A new blow cancels the pending return to the calm face, so her eyes stay shut through
        // quick taps.
        StopRoutine(nameof(DelayForOpenEye));
        eye_open.KillTweens();

        // The count is read before this blow adds to it: at 9 she still blows one, and at 10 the
        // next blow may give two.
        StartRoutine(BornMutiPar(count < 10 ? 1 : Rand.Int(1, 3)));

        wind.Color = Color.White;
        // The height holds the breath's true size, as only the width is animated. Reading the
        // width instead would enlarge it by a tenth with each blow: 0.36, 0.396, 0.436.
        var puff = wind.Scale.y;
        wind.Scale = new Vector3(0, puff, 1);
        wind.Active = true;
        wind.ScaleXTo(1.1f * puff, 0.1f).Link(Node);
        wind.Anchored = windFrom;
        wind.AnchorXTo(windToX, 0.1f).Link(Node);

        eye_close.Active = true;
        mouth02.Active = true;
        eye_open.Active = false;
        mouth01.Active = false;
        var mouth = mouth02.Parent!;
        mouth.ScaleXTo(1.2f, 0.1f).Link(Node).Then(mouth.ScaleXTo(1, 0.1f).Link(Node));

        // The two factors multiply to 1, so she squashes without seeming to change in size.
        people.ScaleTo(1.03f, 0.97087383f, 0.1f).Link(Node).OnComplete(() =>
        {
            wind.FadeTo(0, 0.1f).Link(Node);
            people.ScaleTo(1, 0.1f).Link(Node).OnComplete(() =>
            {
                isInAnim = false;
                StartRoutine(nameof(DelayForOpenEye));
            });
        });
        people.LocalTurnTo(Rand.Int(-5, 5), 0.1f).Link(Node);
        if (!IsWin)
        {
            _PlaySFX("chui0" + Rand.Int(4, 6));
            Vibrate(15);
        }
    }

    IEnumerator BornMutiPar(int n)
    {
        for (int i = 0; i < n; i++)
        {
            BornBubble();
            yield return Rand.Float(0.05f, 0.1f);
        }
    }

    IEnumerator DelayForOpenEye()
    {
        yield return 0.3f;
        eye_open.Anchored = EyeOpenFrom;
        eye_close.Active = false;
        eye_open.Active = true;
        eye_open.AnchorTo(EyeOpenTo, 0.1f).Link(Node);
        mouth01.Active = true;
        mouth02.Active = false;
    }

    IEnumerator AutoBlow()
    {
        while (true)
        {
            Blow();
            yield return 0.5f;
        }
    }

    void BornBubble()
    {
        var bubble = Pool.Get(bubblePool);
        // Held by mum while it grows, the bubble follows her squash and tilt and stays at the
        // ring.
        bubble.SetParent(people, keepWorldPose: true);
        bubble.Position = bubbleBornPos.Position;
        bubble.LocalAngle = 0;
        bubble[Rand.Int(0, 2)].Active = true;
        bubble.Scale = Vector3.Zero;
        bubble.Active = true;
        bubble.ScaleTo(1, 0.2f).Link(Node).OnComplete(() => Fly(bubble));
        CheckWin();
    }

    /// <summary>A grown bubble hops off the ring with a pop and drifts out of the picture.</summary>
    void Fly(Node bubble)
    {
        // Back under the pool it no longer moves with her, and its anchored position is in the
        // same units as the target.
        bubble.SetParent(bubblePool, keepWorldPose: true);
        var target = OffScreenTarget(pageRT.Width, pageRT.Height);
        HandleBubblePar();
        _PlaySFX("paopaopolie_" + Rand.Int(1, 4));
        var d = (target - bubble.Anchored).Normalized;
        // A relative hop. As d has length 1, the x part comes out at 100 whatever the direction,
        // so the bubble first moves right, away from her face: d = (-0.6, 0.8) gives (100, 80).
        bubble.AnchorTo(new Vector2(MathF.Max(100 * d.x, 100), 100 * d.y), 0.05f).Relative().Link(Node).OnComplete(() =>
            bubble.AnchorTo(target, 2).Linear().Link(Node).OnComplete(() => Pool.Release(bubblePool, bubble)));
    }

    /// <summary>A point within 500 of the page's right, top or bottom edge, outside it.</summary>
    public static Vector2 OffScreenTarget(float w, float h)
    {
        while (true)
        {
            // Draws from the page widened by 500 on three sides and retries while the point is
            // inside. For a 1000 by 2000 page, (300, 400) is redrawn, while (700, 0) and (300,
            // 1200) are accepted.
            var x = Rand.Float(-w / 2, w / 2 + 500);
            var y = Rand.Float(-h / 2 - 500, h / 2 + 500);
            if (x > -w / 2 && (x > w / 2 || y > h / 2 || y < -h / 2))
                return (x, y);
        }
    }

    void HandleBubblePar()
    {
        // One burst lasts about 0.25 s and the bubbles of one blow follow 0.05 to 0.1 s apart, so
        // the second shares the first one's sparks instead of restarting them.
        if (bubbleParShowing)
            return;
        bubbleParShowing = true;
        Node.After(0.05f, () =>
        {
            foreach (var (i, par) in pars.Children.Take(originParPos.Length).Index())
            {
                par.Scale = Vector3.One;
                var spark = par[0];
                spark.Anchored = originParPos[i];
                spark.AnchorTo(Vector2.Zero, 0.1f).Link(Node).OnComplete(() =>
                    par.ScaleTo(0, 0.1f).Link(Node).OnComplete(() => bubbleParShowing = false));
            }
        });
    }

    void CheckWin()
    {
        count++;
        // Equality makes the win fire once, though the count goes on rising: a double blow at 29
        // wins on its first bubble and ends at 31, and AutoBlow adds more.
        if (count == maxCount)
        {
            iswin = true;
            StartRoutine(nameof(AutoBlow));
            Win();
            this.Celebrate(Node["root/part02/people"], Celebration.Shine);
        }
    }
}

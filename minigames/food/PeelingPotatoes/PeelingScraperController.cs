namespace Plinkaroo.Levels.PeelingPotatoes;

/// <summary>
/// The peeler. Held, it follows the finger, and a downward stroke scrapes the skin under its blade with scraping sounds and
/// buzzes; its blade shrinks the spot pass by pass and flings the bug away once it is out. Let go, the stroke is judged.
/// </summary>
sealed class PeelingScraperController : DragController<PeelingPotatoesPage>
{
    /// <summary>World units a frame above which a stroke is fast: it sounds and buzzes every frame.</summary>
    const float FastStroke = 0.5f;

    /// <summary>Seconds between two sounds of a slow stroke.</summary>
    const float SlowSoundGap = 0.2f;

    /// <summary>The potato's wobble: its stretch, and the seconds of each of its three steps.</summary>
    const float WobbleStretch = 1.03f, WobbleStep = 0.08f;

    /// <summary>The shavings that fly from the spot as it shrinks, and as the bug is flung.</summary>
    const int ShrinkShavings = 4, FlingShavings = 3;

    public Body rb = null!;
    public Node brushHead = null!, potato = null!, hole = null!, insect = null!, shadow = null!;
    public PeelingPotatoObjController skin01 = null!, skin02 = null!;

    /// <summary>Set by nothing; while set, the peeler takes no finger.</summary>
    public bool isPaintOk;

    public bool isInsectOut, isInsectOk;

    /// <summary>The peeler moved down since the last frame.</summary>
    public bool canBornPar;

    Vector2 lastPos, direction;
    float timer;

    bool IsScraping => (skin01.isBrushed || skin02.isBrushed) && canBornPar;

    public void StopCor() => StopAllRoutines();

    protected override void OnStart()
    {
        lastPos = Node.Position.XY;
        StartRoutine(nameof(BornPar));
        StartRoutine(nameof(ShakeBackImg));
    }

    protected override bool CanGrab(PointerEvent e) => !isPaintOk;

    protected override void OnGrab(PointerEvent e)
    {
        skin01.StopCor();
        Node.Lift(1);
        Vibrate(15);
        _PlaySFX("jinshuding");
        shadow.ShadowTo((20, -20));
    }

    protected override void OnMove(PointerEvent e)
    {
        if (isPaintOk)
            return;
        Node.Anchored = Node.ClampRectToCanvas(MainCanvas, -100, 100, -300, 0);
        var blade = Camera.Main.WorldToScreen(brushHead.Position);
        skin01.CheckPaint(blade);
        if (skin02.Enabled)
            skin02.CheckPaint(blade);
    }

    protected override void OnRelease()
    {
        skin01.StartCor();
        Node.Lift(0.9f);
        shadow.ShadowTo((10, -10));
    }

    protected override void OnFrame()
    {
        direction = Node.Position.XY - lastPos;
        if ((skin01.isBrushed || skin02.isBrushed) && direction.y < 0)
            Scrape();
        canBornPar = direction.Length > 0.01f && direction.y < 0;
        lastPos = Node.Position.XY;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        string name = other.Node.Name;
        if (name.StartsWith("hole", StringComparison.Ordinal) && !isInsectOut)
            ScrapeSpot(other);
        else if (name == "insect" && !isInsectOk)
        {
            Buzz();
            insect.GetOrAdd<UIDepth>().SetOrder(SortingLayer.GameUI, 10);
        }
        else if (name == "insectRoot" && !isInsectOk)
            Fling();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (isInsectOk)
            return;
        if (other.Node.Name == "insect")
            insect.GetOrAdd<UIDepth>().SetOrder(SortingLayer.GameUI, 10);
        else if (other.Node.Name == "insectRoot")
            Fling();
    }

    void Buzz()
    {
        Vibrate(15);
        _CheckSFX($"xuepi0{Rand.Int(1, 4)}", 1, 1);
    }

    /// <summary>One pass over the spot shrinks it; the fifth brings the bug out.</summary>
    void ScrapeSpot(Collider spot)
    {
        Buzz();
        page.ratio += PeelingPotatoesPage.PassShrink;
        if (page.ratio >= PeelingPotatoesPage.BugComesOut)
        {
            isInsectOut = true;
            spot.Enabled = false;
            StartRoutine(nameof(HandleInsectAnim));
        }
        hole.Scale = Vector3.One * Maths.Lerp(1, 0, page.ratio);
        for (int i = 0; i < ShrinkShavings; i++)
            page.BornParticle(brushHead.Position.XY, true);
    }

    /// <summary>The bug is flung off the potato, and the spot clears.</summary>
    void Fling()
    {
        isInsectOk = true;
        insect.SetParent(page.Node, keepWorldPose: true);
        insect.GetOrAdd<UIDepth>().SetOrder(SortingLayer.GameUI, 30);
        insect.LeavesTheScreen();
        var body = insect.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.Simulated = true;
        body.AddImpulse(-1, 10);
        body.AddAngularImpulse(3);
        SwitchBug(false);
        for (int i = 0; i < FlingShavings; i++)
            page.BornParticle(brushHead.Position.XY, true);
        hole[0].ScaleTo(0, 0.1f);
        hole[1].Get<RawImage>().FadeTo(0, 0.1f);
        skin02.Complete();
        page.CheckWin();
    }

    void SwitchBug(bool on) => insect.Get<Collider>().Enabled = insect["insectRoot"].Get<Collider>().Enabled = on;

    /// <summary>A fast stroke sounds every frame; a slow one every so often, and more quietly.</summary>
    void Scrape()
    {
        float speed = direction.Length;
        int duration;
        float volume;
        if (speed > FastStroke)
            (duration, volume) = (Rand.Int(10, 15), 1);
        else if (speed > 0)
        {
            volume = Maths.Lerp(0.5f, 0.8f, 2 * speed);
            timer += Time.Delta;
            if (timer <= SlowSoundGap)
                return;
            duration = Rand.Int(5, 15);
        }
        else
            return;
        timer = 0;
        Vibrate(duration);
        _CheckSFX($"xuepi0{Rand.Int(1, 4)}", 1, volume);
    }

    /// <summary>Shavings fly from the blade while it scrapes the skin, the faster the stroke the more.</summary>
    IEnumerator BornPar()
    {
        while (true)
        {
            if (skin01.isBrushed && canBornPar)
            {
                page.BornParticle(brushHead.Position.XY, false);
                yield return Maths.Lerp(0.1f, 0.01f, (direction.Length - 0.05f) / 0.09f);
            }
            else
                yield return null;
        }
    }

    /// <summary>The potato wobbles while it is scraped.</summary>
    IEnumerator ShakeBackImg()
    {
        while (true)
        {
            if (!IsScraping)
            {
                yield return null;
                continue;
            }
            potato.ScaleTo(new Vector3(WobbleStretch, 1 / WobbleStretch, 1), WobbleStep);
            yield return WobbleStep;
            potato.ScaleTo(new Vector3(1 / WobbleStretch, WobbleStretch, 1), WobbleStep);
            yield return WobbleStep;
            potato.ScaleTo(Vector3.One, WobbleStep);
            yield return WobbleStep;
        }
    }

    /// <summary>The bug pops out of the spot and starts to look about.</summary>
    IEnumerator HandleInsectAnim()
    {
        yield return insect.ScaleTo(1, 0.15f).Ease(Ease.OutBack);
        SwitchBug(true);
        insect["insectRoot"].Show();
        insect.Add(new EyeWander { glance = () => Rand.InUnitCircle * Rand.Int(-10, 10) });
    }
}

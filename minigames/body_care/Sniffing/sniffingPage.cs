namespace Plinkaroo.Levels.Sniffing;

/// <summary>
/// A boy with a cold, and a strand of snot hanging from each nostril. Each tap on a nostril makes him sniff and jerks its
/// strand up a step; tap briskly, or it sinks back. The left strand first, then the right. Won when both are up.
/// </summary>
sealed class sniffingPage : UILevel
{
    /// <summary>A scene object by its name, wherever it lies.</summary>
    public Node Named(string name) => Node.Descendants().First(node => node.Name == name);

    public void CheckWin()
    {
        var left = Named("biziSmall_L").Get<sniffingController_L>();
        var right = Named("biziSmall_R").Get<sniffingController_R>();
        if (!left.isOk || !right.isOk)
            return;
        left.isDone = right.isDone = true;
        Win();
        // Whichever side saw the last strand come up, he stops sniffling and smiles.
        Named("xizui").Hide();
        Named("zui").Show();
    }
}

/// <summary>One half of the small nose and the strand under it: a tap sniffs, and the strand goes up a step.</summary>
abstract class SniffingNostril : Controller<sniffingPage>
{
    /// <summary>The strand's top link's height in its strand's units above which it is up, and below which it hangs again.</summary>
    public const float UpHeight = 2700, HangHeight = 1000;

    const float FlareSeconds = 0.1f;

    public Node zui = null!;
    public Node xizui = null!;
    public Node bikongSmall01 = null!;
    public Node bikongSmall02 = null!;
    public Node bikongBig01 = null!;
    public Node bikongBig02 = null!;
    public Node biziSmall_L = null!;
    public Node biziSmall_R = null!;
    public Node biziBig = null!;
    public float downSpeed = 0.1f;
    /// <summary>World units by which a sniff lifts the strand's top link.</summary>
    public float upSpeed = 0.1f;
    public float currentScaleX;
    public bool isOk;
    public bool firstMove = true;
    public bool isDone;
    public bool pauseUpdate;
    public bool canClick = true;
    public float down = 0.1f;

    protected abstract string StrandName { get; }

    /// <summary>The height in the sniff at which the strand counts as up.</summary>
    protected virtual float SniffedHeight => UpHeight;

    protected Body Strand { get; private set; } = null!;
    protected Node StrandNode { get; private set; } = null!;

    protected HingeJoint Hold => Strand.Node.Get<HingeJoint>();

    protected float Height => Strand.Node.LocalPosition.y;

    protected Image OwnImage => Node.Get<Image>();

    protected override void OnCreate() => init();

    public virtual void init()
    {
        isOk = false;
        zui = page.Named("zui");
        xizui = page.Named("xizui");
        bikongSmall01 = page.Named("bikongSmall01");
        bikongSmall02 = page.Named("bikongSmall02");
        bikongBig01 = page.Named("bikongBig01");
        bikongBig02 = page.Named("bikongBig02");
        biziSmall_L = page.Named("biziSmall_L");
        biziSmall_R = page.Named("biziSmall_R");
        biziBig = page.Named("biziBig");
        currentScaleX = Node.Scale.x;
        StrandNode = page.Named(StrandName);
        Strand = StrandNode["bone_1"].Get<Body>();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsPausedOrWon || !canClick)
            return;
        canClick = false;
        StartRoutine(switchFace());
    }

    protected virtual bool MaySniff => true;

    /// <summary>The sniff: the nose flares for a moment and the strand jerks up a step.</summary>
    public IEnumerator switchFace()
    {
        init();
        if (!OwnImage.Enabled || !MaySniff)
            yield break;
        pauseUpdate = true;
        Hold.Enabled = false;
        Services.Sounds.PlayEFF("xibizi01", 1, 1);
        Vibrate(15);
        StrandNode.KillTweens();
        Strand.MovePosition(Strand.Position + (0, upSpeed));
        Flare(true);
        yield return FlareSeconds;
        canClick = true;
        if (Height >= SniffedHeight)
        {
            Services.Sounds.PlayEFF("xibizi02", 1, 1);
            Vibrate(15);
            isOk = true;
            canClick = false;
            page.CheckWin();
            if (isDone)
            {
                xizui.Hide();
                zui.Show();
            }
        }
        AfterSniff();
        Flare(false);
        pauseUpdate = false;
    }

    protected virtual void AfterSniff() { }

    void Flare(bool on)
    {
        biziSmall_L.Get<Image>().Enabled = !on;
        biziSmall_R.Get<Image>().Enabled = !on;
        biziBig.Show(on);
        bikongSmall01.Show(!on);
        bikongSmall02.Show(!on);
        bikongBig01.Show(on);
        bikongBig02.Show(on);
        if (!page.IsWin)
            page.Named("eyes").ShowOnly(on ? "squint" : "calm");
    }
}

/// <summary>The left nostril: tappable from the start; once its strand is up, the right one can be sniffed.</summary>
sealed class sniffingController_L : SniffingNostril
{
    protected override string StrandName => "GQ_xibiti_biti01";

    protected override bool MaySniff => firstMove;

    sniffingController_R Right => biziSmall_R.Get<sniffingController_R>();

    protected override void AfterSniff()
    {
        if (isOk)
            Right.Unlock();
    }

    protected override void OnFrame()
    {
        if (IsPausedOrWon)
            return;
        if (Height > UpHeight)
        {
            Hold.Enabled = true;
            isOk = true;
            canClick = false;
            Right.Unlock();
        }
        else
            isOk = false;
        if (Height < HangHeight && !pauseUpdate)
            Hold.Enabled = true;
    }
}

/// <summary>The right nostril: it only reacts once the left strand is up.</summary>
sealed class sniffingController_R : SniffingNostril
{
    /// <summary>Set once the left strand has come up and this nostril has been let go.</summary>
    public bool unlocked;

    protected override string StrandName => "GQ_xibiti_biti02";

    protected override float SniffedHeight => UpHeight - 1;

    public override void init()
    {
        base.init();
        canClick = false;
    }

    /// <summary>
    /// Lets this nostril be tapped, once. Its strand only ever counts as up while it has hung down again, so the left
    /// side lets it go as soon as its own strand is up rather than waiting for that to be cleared.
    /// </summary>
    public void Unlock()
    {
        if (unlocked || isOk)
            return;
        unlocked = true;
        canClick = true;
        Hold.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (IsPausedOrWon)
            return;
        if (Height > UpHeight && firstMove)
        {
            Hold.Enabled = true;
            isOk = true;
            canClick = false;
            page.CheckWin();
        }
        else
            isOk = false;
        if (Height < UpHeight - 100)
            firstMove = true;
        if (Height < HangHeight && !pauseUpdate)
        {
            firstMove = true;
            Hold.Enabled = true;
        }
    }
}

/// <summary>Inside the nose the strand's links may only slide up and down, so that each strand goes straight up its nostril.</summary>
sealed class noseController : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Node.Name.StartsWith("bone", StringComparison.Ordinal) || other.Body is not { } body)
            return;
        body.FreezeRotation = true;
        body.FreezeX = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.Node.Name.StartsWith("bone", StringComparison.Ordinal) || other.Node.Name == "bone_13" || other.Body is not { } body)
            return;
        body.FreezeRotation = false;
        body.FreezeX = false;
    }
}

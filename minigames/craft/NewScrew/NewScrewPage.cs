namespace Plinkaroo.Levels.NewScrew;

/// <summary>
/// Screws hang head down from the beam. Pick up the power screwdriver and bring the tip of its bit to a screw's head: while the
/// finger stays down it drives the screw up into the beam until only the head shows, lifting the chain of grandpa's plant shelf that
/// hangs from it. Won when every screw is in; the driver drops and the shelf hangs level.
/// </summary>
sealed class NewScrewPage : UILevel
{
    /// <summary>How near a screw's head, in page units, the tip of the bit must come to take it.</summary>
    public const float HeadReach = 50;

    /// <summary>Screen pixels to a unit of the main canvas.</summary>
    public float scaleFactor { get; private set; }

    /// <summary>The play area in page units: the screen less the beam above and the floor below.</summary>
    public float maxX { get; private set; }

    public float maxY { get; private set; }

    public float minX { get; private set; }

    public float minY { get; private set; }

    public readonly List<NewScrewController> screwControllers = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        scaleFactor = Screen.Width / MainCanvas.Width;
        maxX = Screen.Width / scaleFactor * 0.5f;
        minX = -Screen.Width / scaleFactor * 0.5f;
        maxY = Screen.Height / scaleFactor * 0.5f - Node["Top"].Height;
        minY = -Screen.Height / scaleFactor * 0.5f + Node["Under"].Height;
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var child in Node.Children)
        {
            if (child.TryGet(out NewScrewController? screw))
                screwControllers.Add(screw!);
        }
    }

    /// <summary>The first screw not yet in whose head lies within reach of a point, started turning; none if no head is near.</summary>
    public NewScrewController? CheckHead(Vector2 currentPos)
    {
        foreach (var screw in screwControllers)
        {
            if (!screw.isOk && Vector2.Distance(screw.GetHeadAnchorPos(), currentPos) < HeadReach)
            {
                screw.StartTighten();
                return screw;
            }
        }
        return null;
    }

    /// <summary>Grandpa marvels once half the screws are in; with the last, the driver drops and the level is won.</summary>
    public void CheckWin()
    {
        if (screwControllers.Count(screw => screw.isOk) == screwControllers.Count / 2)
            Node["grandpa"].Rejoice("grandpaWow");
        if (!screwControllers.All(screw => screw.isOk))
            return;
        var driver = Node["ScrewDriver"];
        driver.Get<Body>().GravityScale = 4;
        driver.Get<Collider>().Enabled = true;
        Win();
    }
}

/// <summary>One screw, hanging head down. Driven, it turns its way up into the beam until only its head is left below.</summary>
sealed class NewScrewController : Controller<NewScrewPage>
{
    /// <summary>How far the screw rises in one physics step, and how far its thread picture scrolls.</summary>
    const float Rise = 1.5f, ThreadScroll = -0.006f;

    public bool isOk { get; private set; }

    Node rt = null!;
    RawImage rawImg = null!;
    float headHeight;

    protected override void OnCreate()
    {
        rt = Node;
        rawImg = Node["Center"].Get<RawImage>();
        headHeight = Node["Head"].Height - 10;
        Node.SetParent(page.Node, keepWorldPose: true);
    }

    /// <summary>The lower end of the screw, where its head is.</summary>
    public Vector2 GetHeadAnchorPos() => rt.Anchored - new Vector2(0, rt.Height / 2);

    public void StartTighten() => StartRoutine(nameof(TightenCoroutine));

    public void StopTighten() => StopRoutine(nameof(TightenCoroutine));

    IEnumerator TightenCoroutine()
    {
        while (!isOk)
        {
            _CheckSFX("luosixunhuan2", 1, 1);
            Services.Plugin.Vibrate(15, 0, 0.7f, 0.3f + 0.7f * Rand.Value);
            // In once no more than the head hangs below the beam.
            if (rt.Anchored.y + Rise > page.maxY + rt.Height * 0.5f - headHeight)
            {
                isOk = true;
                Services.Plugin.Vibrate(15, 0, 0.8f, 1);
                _StopSFX("luosixunhuan2");
                _PlaySFX("dianzuanjieshu");
                page.CheckWin();
            }
            else
            {
                rt.Anchored += (0, Rise);
            }
            var uv = rawImg.UvRect;
            rawImg.UvRect = uv with { y = uv.y + ThreadScroll };
            yield return Wait.FixedStep;
        }
    }
}

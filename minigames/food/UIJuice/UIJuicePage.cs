using System.Collections;

namespace Plinkaroo.Levels.UIJuice;

/// <summary>
/// Tip the jug until juice runs into the glass, and let go while the juice stands inside the band painted on the glass: a
/// hand drops in a straw. Poured past the band, the glass is taken away and an empty one brought to try again.
/// </summary>
sealed class UIJuicePage : UILevel
{
    public Node Juice = null!, skel_water = null!, cup = null!, hand = null!;
    public Image water = null!;
    public Cup_JuiceController col = null!;
    public Body straw = null!;

    /// <summary>The juice height that ends a pour by itself.</summary>
    public float maxHeight = 1256;

    /// <summary>Juice added each frame while the stream runs.</summary>
    public float speed = 8;

    /// <summary>Depth from which the rippling surface shows and rises with the juice.</summary>
    const float SurfaceDepth = 100;

    const float StrawGravity = 9.8f;

    /// <summary>How much of the jug's picture, from its foot, its juice fills when full, and how much of that a full glass takes:
    /// the jug set down at the end shows what was poured.</summary>
    public const float JugFull = 0.66f, JugPoured = 0.45f;

    public bool isTrigger, isExit, isPlaying;
    /// <summary>Where the jug and the surface stood at the start, in their parents' units.</summary>
    public float cupOriginalX;
    public Vector3 skelwaterDefaultPos;

    protected override void OnCreate()
    {
        Juice = Node["Juice"];
        water = Juice["cupbg/mask/water"].Get<Image>();
        skel_water = Juice["cupbg/mask/skel_water"];
        cup = Node["cup"];
        col = Node.InChildren<Cup_JuiceController>();
        hand = Node["handRig/handbg"];
        straw = hand["straw"].Get<Body>();
        // Kept in the page's own units: the page may still be sliding into place while it is made.
        cupOriginalX = cup.LocalPosition.x;
        skelwaterDefaultPos = skel_water.LocalPosition;
    }

    /// <summary>One frame of pouring into the glass.</summary>
    public void AddJuice()
    {
        _CheckSFX("daoshui", 1, 1);
        float before = water.Node.Height;
        float h = Maths.Clamp(before + speed, 0, maxHeight);
        water.Node.Size = (water.Node.Width, h);
        if (h > SurfaceDepth)
            PlayAnimation(h - before);
        if (h == maxHeight)
            col.AutoEnd();
    }

    /// <summary>Shows the surface the first time, and raises it with the juice.</summary>
    public void PlayAnimation(float rise)
    {
        if (!isPlaying)
        {
            isPlaying = true;
            skel_water.Show();
        }
        skel_water.Anchored += (0, rise);
    }

    public void EnterTrigger() => isTrigger = true;

    public void ExitTrigger()
    {
        isTrigger = false;
        isExit = true;
    }

    /// <summary>The stream has run dry: the straw when the juice is in the band, a new glass when it went past it.</summary>
    public void StopJuice()
    {
        _StopSFX("daoshui");
        if (isTrigger)
        {
            cup.Hide();
            // The jug is stood back on its shelf, with what is left in it, so nothing is left floating where it was.
            var rest = Node["jugRest"];
            rest["juice"].Get<Image>().FillAmount = JugFull - JugPoured * water.Node.Height / maxHeight;
            rest.PopIn();
            hand.Show();
            hand.Anchored = (0, 4000);
            hand.AnchorYTo(600, 1).OnComplete(() =>
            {
                straw.Node.SetParent(Node, keepWorldPose: true);
                straw.Simulated = true;
                straw.GravityScale = StrawGravity;
                hand.MoveTo((5, 0, 0), 0.2f).Relative().Additive().Link(Node).OnComplete(() => hand.Hide());
                Win();
            });
        }
        else if (isExit)
        {
            Log.Info($"juice {water.Node.Size}");
            Services.Sounds.PlayEFF("cuowu", 1, 1);
            isPlaying = false;
            cup.MoveXTo(20, 0.3f);
            col.Enabled = false;
            Node.After(0.5f, () => Juice.LocalMoveXTo(2000, 0.5f).OnComplete(() =>
            {
                isExit = false;
                water.Node.Size = (water.Node.Width, 0);
                skel_water.Hide();
                Juice.LocalPosition = (-2000, 0, 0);
                Juice.LocalMoveXTo(0, 0.5f).OnComplete(() =>
                {
                    skel_water.LocalPosition = skelwaterDefaultPos;
                    cup.LocalMoveXTo(cupOriginalX, 0.3f).OnComplete(() => col.Enabled = true);
                });
            }));
        }
    }
}

/// <summary>The jug: it turns towards the finger, pours while it lies past the level and tips back when let go.</summary>
sealed class Cup_JuiceController : LookAtComponent
{
    /// <summary>Past this turn the jug pours.</summary>
    const float PourAngle = 90;

    /// <summary>How much of the stream appears or drains each frame.</summary>
    const float StreamStep = 0.05f;

    public UIJuicePage page = null!;
    public Image water = null!;

    public Cup_JuiceController() => min = -180;

    protected override void OnCreate()
    {
        page = Node.InParents<UIJuicePage>();
        water = Node["water"].Get<Image>();
    }

    protected override void OnFrame()
    {
        if (IsGameLevelPaused)
            return;
        water.Node.Angle = 0;
        if (Node.LocalAngle > PourAngle)
        {
            water.Fill = Fill.FromTop;
            water.FillAmount += StreamStep;
            if (water.FillAmount >= 1)
                page.AddJuice();
        }
        else
        {
            water.Fill = Fill.FromBottom;
            water.FillAmount -= StreamStep;
            if (water.FillAmount <= 0)
                page.StopJuice();
        }
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (!IsGameLevelPaused)
            base.OnBeginDrag(e);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        base.OnEndDrag(e);
        TipBack();
    }

    /// <summary>The glass is full: the jug tips back by itself.</summary>
    public void AutoEnd()
    {
        Node.KillTweens();
        TipBack();
    }

    void TipBack() => Node.LocalTurnTo((0, 0, min), 0.2f);
}

/// <summary>The juice's surface: its ripples run along it, and it tells the page when it enters or leaves the band.</summary>
sealed class Water_JuiceController : Controller<UIJuicePage>
{
    /// <summary>How fast the ripples run, in widths of the picture a second.</summary>
    const float RippleSpeed = 0.5f;

    public Routine? waterAnimCoro;

    protected override void OnEnable()
    {
        waterAnimCoro ??= StartRoutine(WaterAnim());
    }

    protected override void OnDisable()
    {
        if (waterAnimCoro is not null)
            StopRoutine(waterAnimCoro);
        waterAnimCoro = null;
    }

    IEnumerator WaterAnim()
    {
        var raw = Node.Get<RawImage>();
        while (true)
        {
            var uv = raw.UvRect;
            raw.UvRect = new Rect(Maths.Repeat(uv.xMin + RippleSpeed * Time.Delta, 1), uv.yMin, uv.width, uv.height);
            yield return null;
        }
    }

    protected override void OnTriggerEnter(Collider other) => page.EnterTrigger();

    protected override void OnTriggerExit(Collider other) => page.ExitTrigger();
}

/// <summary>Where the stream meets the juice (or the empty glass's floor), a splash shows for as long as the stream runs full.</summary>
sealed class JuiceSplash : Controller<UIJuicePage>
{
    Node splash = null!;

    protected override void OnCreate() => splash = Node["splash"];

    protected override void OnFrame()
    {
        var stream = page.col.water;
        bool pouring = page.cup.ActiveInTree && stream.FillAmount >= 1;
        if (splash.ActiveInTree != pouring)
            splash.Show(pouring);
        if (!pouring)
            return;
        var top = page.water.Node.ToWorld(new Vector3(0, page.water.Node.Height, 0));
        Node.Position = new Vector3(stream.Node.Position.x, top.y, Node.Position.z);
    }
}

/// <summary>The juice in the jug runs to its mouth once the jug is tipped well over, as juice does, and goes down as the
/// glass fills: what is in the glass has left the jug.</summary>
sealed class JugJuiceLevel : Controller
{
    /// <summary>How far the jug turns, either way, before its juice is drawn lying towards the mouth.</summary>
    const float TippedAngle = 60;

    /// <summary>How much of the tipped picture's width, from the jug's low wall, the juice takes when full, and how much of
    /// that a full glass takes away.</summary>
    const float TippedFull = 0.76f, TippedPoured = 0.4f;

    Node upright = null!, tipped = null!;
    Image uprightJuice = null!, tippedJuice = null!;
    UIJuicePage page = null!;

    protected override void OnCreate()
    {
        (upright, tipped) = (Node["juice"], Node["juiceTipped"]);
        (uprightJuice, tippedJuice) = (upright.Get<Image>(), tipped.Get<Image>());
        page = Node.InParents<UIJuicePage>();
    }

    protected override void OnFrame()
    {
        float angle = Node.LocalAngle;
        bool over = angle > TippedAngle && angle < 360 - TippedAngle;
        if (tipped.ActiveInTree != over)
        {
            tipped.Show(over);
            upright.Show(!over);
        }
        float poured = page.water.Node.Height / page.maxHeight;
        uprightJuice.FillAmount = UIJuicePage.JugFull - UIJuicePage.JugPoured * poured;
        tippedJuice.FillAmount = TippedFull - TippedPoured * poured;
    }
}

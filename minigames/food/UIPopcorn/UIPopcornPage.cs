/*
 * Runs a level won by popping kernels, plus a separate single piece that toggles between kernel
 * and popcorn. On creation the page numbers the kernels and gives each a PopcornController; after
 * that it only tracks whether a finger is down. A kernel that is pressed, clicked or slid onto
 * swaps its pictures, lets physics take it and reports to the page's Check, which records its name
 * and declares the win at the target count. UIPopcorn keeps its own state and does not report to
 * the page.
 */
namespace Plinkaroo.Levels.UIPopcorn;

/// <summary>
/// Tap the corn kernels on the hot racks, or slide a finger across them: each one touched pops into a puff of popcorn that
/// tumbles down into the machine. Won when all of them have popped.
/// </summary>
sealed class UIPopcornPage : UILevel
{
    public Node box = null!, itemArea = null!;

    /// <summary>Kernels to pop for the win.</summary>
    public int count = 21;

    /// <summary>A finger (or the mouse button) is down anywhere, so that a slide pops what it crosses.</summary>
    public bool down;

    /// <summary>
    /// Names of the popped kernels, each held once. UIPopcornScene divides the Count by 4 to pace
    /// the toddler's cheers, so 8 popped gives 2.
    /// </summary>
    public List<string> popcornList = [];

    protected override void OnCreate()
    {
        box = Node["box"];
        itemArea = box["itemArea"];
        int n = 0;
        foreach (var kernel in itemArea.Children.ToList())
        {
            // The scene names every kernel "kernel", and Check tells them apart by name, so
            // without these numbers the list would stop at one entry.
            kernel.Name = "item" + ++n;
            kernel.Add<PopcornController>();
        }
        popcornList.Clear();
    }

    protected override void OnFrame()
    {
        // The TouchCount test must come before Touch(0), which needs a touch to read. Release is
        // tested after press, so a frame reporting both ends with down false.
        if (Input.Down || Input.TouchCount > 0 && Input.Touch(0).Phase == TouchPhase.Began)
            down = true;
        if (Input.Up || Input.TouchCount > 0 && Input.Touch(0).Phase == TouchPhase.Ended)
            down = false;
    }

    public void Check(PopcornController bubble)
    {
        if (!popcornList.Contains(bubble.Node.Name))
            popcornList.Add(bubble.Node.Name);
        // The scene lays 3 rows of 7, which makes 21; change the layout and count together, or the
        // win is missed or comes early.
        if (popcornList.Count == count)
            Win();
    }
}

/// <summary>A kernel on the rack: touched, it pops once into a piece of popcorn and drops into the machine.</summary>
sealed class PopcornController : Controller<UIPopcornPage>
{
    const string Folder = "atles/ui/page/check/popcornPage/";
    /// <summary>The popped piece's resting scale, after it has swelled past it.</summary>
    const float PoppedScale = 0.5f, SwellScale = 0.6f, StartScale = 0.3f;
    const float Gravity = 9.8f;

    /// <summary>
    /// The four arrays share one index, so Number must stay within 0 to 4. Picture names count from
    /// 1: Number 2 shows item3, shadow3, open3 and openshadow3.
    /// </summary>
    public Sprite[] items = new Sprite[5], shadows = new Sprite[5], openItems = new Sprite[5], openShadows = new Sprite[5];
    public Image popcornIcon = null!, shadowIcon = null!;
    public int Number;
    public bool isBomb;

    protected override void OnCreate()
    {
        for (int n = 1; n <= 5; n++)
        {
            items[n - 1] = Services.Resources.Load<Sprite>(Folder + "img_popcornpage_item" + n)!;
            shadows[n - 1] = Services.Resources.Load<Sprite>(Folder + "img_popcornpage_shadow" + n)!;
            openItems[n - 1] = Services.Resources.Load<Sprite>(Folder + "img_popcornpage_open" + n)!;
            openShadows[n - 1] = Services.Resources.Load<Sprite>(Folder + "img_popcornpage_openshadow" + n)!;
        }
        popcornIcon = Node.Get<Image>();
        shadowIcon = Node["shadow"].Get<Image>();
        Number = Rand.Int(0, 5);
        shadowIcon.Sprite = shadows[Number];
        popcornIcon.Sprite = items[Number];
    }

    public override void OnPointerDown(PointerEvent e) => Bomb();

    /// <summary>
    /// One tap may arrive as both press and click; the isBomb check in Bomb makes the second do
    /// nothing.
    /// </summary>
    public override void OnClick(PointerEvent e) => Bomb();

    public override void OnPointerEnter(PointerEvent e)
    {
        if (page.down)
            Bomb();
    }

    public void Bomb()
    {
        // A touch during a pause changes nothing, so the kernel can still be popped afterwards.
        if (isBomb || IsGameLevelPaused)
            return;
        Services.Plugin.Vibrate(30, 0, 1, 1);
        isBomb = true;
        shadowIcon.Sprite = openShadows[Number];
        popcornIcon.Sprite = openItems[Number];
        // Resizing to the open picture has to precede the collider radius below, which is measured
        // from the node's width and height.
        popcornIcon.SetNativeSize();
        Node.Scale = Vector3.One * StartScale;
        Node.TurnTo(Rand.Int(-20, 20), 0.3f);
        Node.ScaleTo(SwellScale, 0.3f).OnComplete(() => Node.ScaleTo(PoppedScale, 0.3f).OnComplete(shadowIcon.SetNativeSize));
        // A popped piece stops taking touches, so it does not block kernels it tumbles across.
        popcornIcon.HitTarget = false;
        shadowIcon.HitTarget = false;
        var circle = Node.Get<CircleCollider>();
        // Half the shorter side: a 120 by 100 picture gives 50. The scene adds the collider
        // disabled and the body with zero gravity, which keeps kernels on the rack until this
        // point.
        circle.Radius = MathF.Min(Node.Width, Node.Height) / 2;
        circle.Enabled = true;
        Node.Get<Body>().GravityScale = Gravity;
        Services.Sounds.PlayEFF("baomihua" + Rand.Int(1, 4), 1, 1);
        page.Check(this);
    }
}

/// <summary>A single piece of popcorn to play with: each press pops it or turns it back into a kernel.</summary>
sealed class UIPopcorn : Controller
{
    const string Folder = "atles/ui/page/check/popcornPage/";

    public Image shadowIcon = null!, popcornIcon = null!;
    public Sprite items = null!, shadows = null!, openItems = null!, openShadows = null!;
    public bool isBomb;

    protected override void OnCreate()
    {
        // The node itself is the shadow and the popcorn its child, the reverse of
        // PopcornController, so scaling shadowIcon.Node carries both pictures.
        shadowIcon = Node.Get<Image>();
        popcornIcon = Node["corn"].Get<Image>();
        items = Services.Resources.Load<Sprite>(Folder + "img_popcornpage_item3")!;
        shadows = Services.Resources.Load<Sprite>(Folder + "img_popcornpage_shadow3")!;
        openItems = Services.Resources.Load<Sprite>(Folder + "img_popcornpage_open3")!;
        openShadows = Services.Resources.Load<Sprite>(Folder + "img_popcornpage_openshadow3")!;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (!Services.UI.IsEnterGame)
            return;
        // Ends the previous press's swell, so that quick presses don't leave two tweens pulling at
        // one scale.
        shadowIcon.Node.KillTweens();
        popcornIcon.Node.KillTweens();
        if (isBomb)
            Back();
        else
            Bomb();
    }

    public void Bomb()
    {
        if (isBomb)
            return;
        Services.Plugin.Vibrate(30, 0, 1, 1);
        isBomb = true;
        shadowIcon.Sprite = openShadows;
        popcornIcon.Sprite = openItems;
        popcornIcon.SetNativeSize();
        shadowIcon.Node.Scale = Vector3.One * 0.15f;
        shadowIcon.Node.ScaleTo(0.6f, 0.15f).OnComplete(() => shadowIcon.Node.ScaleTo(0.5f, 0.15f).OnComplete(shadowIcon.SetNativeSize));
        Services.Sounds.StopEFF("baomihua");
        Services.Sounds.CheckEff("baomihua", 1, 1);
    }

    public void Back()
    {
        if (!isBomb)
            return;
        isBomb = false;
        popcornIcon.Sprite = items;
        popcornIcon.SetNativeSize();
        shadowIcon.Sprite = shadows;
        shadowIcon.SetNativeSize();
        // Shrinks from 1.5 past the resting size to 0.9, then settles at 1; Bomb instead grows
        // from 0.15 to 0.6 and rests at 0.5.
        shadowIcon.Node.Scale = Vector3.One * 1.5f;
        shadowIcon.Node.ScaleTo(0.9f, 0.15f).OnComplete(() => shadowIcon.Node.ScaleTo(1, 0.15f).OnComplete(shadowIcon.SetNativeSize));
    }
}

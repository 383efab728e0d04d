namespace Plinkaroo.Levels.forkPeas;

/// <summary>
/// Drag the fork through the peas in the dish: each tine skewers the peas it touches, six to a tine.
/// Won when both tines are full.
/// </summary>
sealed class forkPeasPage : UILevel
{
    public fork1Controller fork1 = null!, fork2 = null!;

    public void levelCheck()
    {
        if (fork1.isOk && fork2.isOk)
            Win();
    }
}

/// <summary>The fork: follows the finger through physics, clinking on the glass.</summary>
sealed class forkPeasController : Controller<forkPeasPage>
{
    public Vector2 posDelta;
    public Node rt = null!;
    public Body rb = null!;
    public bool isDragging;

    protected override void OnCreate()
    {
        rt = Node;
        rb = Node.Get<Body>();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        posDelta = (Vector2)Node.Position - (Vector2)e.World;
        isDragging = true;
    }

    public override void OnDrag(PointerEvent e) => isDragging = true;

    public override void OnPointerUp(PointerEvent e) => isDragging = false;

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            isDragging = false;
    }

    protected override void OnFixedStep()
    {
        if (!isDragging)
            return;
        rb.TurnTo(0, 0.2f);
        rb.MovePosition((Vector2)Input.World + posDelta);
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (hit.Other.Node.Name != "walls")
            return;
        _PlaySFX(Rand.Int(1, 4) == 1 ? "boliguanda" : "boliguanda" + Rand.Int(2, 4));
    }

    protected override void OnTriggerExit(Collider other) => AreaLimit.Left(Node, other);

    /// <summary>Brings the fork back to the middle of the view if it has left it.</summary>
    public void MoveLimit()
    {
        var viewport = Camera.Main.WorldToViewport((Vector3)Node.Anchored);
        if (viewport.x is < 0 or > 1 || viewport.y is < 0 or > 1)
        {
            var middle = Camera.Main.ScreenToWorld(Screen.Center);
            Node.Position = (middle.x, middle.y, Node.Position.z);
        }
    }
}

static class AreaLimit
{
    public static void Left(Node self, Collider other)
    {
        Log.Info(other.Node.Name);
        if (other.Node.Name == "areaLimit")
            other.Node.Position = self.Position;
    }
}

/// <summary>One tine: skewers the peas that touch its tip, newest at the bottom, six at most.</summary>
sealed class fork1Controller : Controller<forkPeasPage>
{
    /// <summary>Peas that fill a tine.</summary>
    public const int PeasPerTine = 6;

    public readonly List<Node> pickedBeans = [];
    public Node beanPos = null!;
    public bool isOk;

    protected override void OnCreate() => beanPos = Node["BeanPos"];

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Node.Name.StartsWith("pea") || !other.Node.Has<BeanPickedUp>())
            return;
        Log.Info(other.Node.Name);
        if (pickedBeans.Count >= PeasPerTine)
            return;
        var pea = other.Node;
        float h = pea.Height;
        Log.Info((beanPos.Anchored + new Vector2(0, h * pickedBeans.Count)).ToString());
        pea.SetParent(beanPos);
        var body = pea.Get<Body>();
        body.GravityScale = 0;
        body.Stop();
        body.Type = BodyType.Kinematic;
        body.FreezeRotation = true;
        other.Enabled = false;
        pickedBeans.Insert(0, pea);
        Services.Plugin.Vibrate(15, 0, 0.8f, 4);
        if (pickedBeans.Count == PeasPerTine)
        {
            isOk = true;
            _PlaySFX("ding");
            Node.Parent!.Parent!.Get<forkPeasPage>().levelCheck();
        }
        StartRoutine(Anim(pickedBeans[0]));
        for (int i = 0; i < pickedBeans.Count; i++)
            pickedBeans[i].AnchorTo((0, h * i), 0.2f);
    }

    /// <summary>The pop of a freshly skewered pea.</summary>
    public IEnumerator Anim(Node rt)
    {
        rt.ScaleTo(1.5f, 0.2f).Ease(Ease.InOutExpo).OnComplete(() => rt.ScaleTo(1, 0.2f).Ease(Ease.InOutExpo));
        yield return null;
    }
}

/// <summary>A pea: clicks on other peas, and comes back into the dish if flung out.</summary>
sealed class BeanPickedUp : Controller<forkPeasPage>
{
    /// <summary>The range of the pea's place that counts as in the dish, and where a lost pea comes back.</summary>
    static readonly Rect InDish = Rect.Between((-650, -210), (450, 1450));
    static readonly Vector2 ComeBackAt = (210, 910);
    /// <summary>Seconds after a click before the pea clicks again.</summary>
    const float ClickGap = 0.1f;

    public bool isPicked;
    public Node? forkTransform;
    public Node rt = null!;
    public bool isPlaying;

    protected override void OnCreate() => rt = Node;

    protected override void OnLateFrame()
    {
        if (isPicked && forkTransform != null)
            Node.Position = forkTransform.Position;
        if (!InDish.Contains(Node.Anchored))
            Node.Anchored = ComeBackAt;
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (!hit.Other.Node.Name.StartsWith("pea") || isPlaying)
            return;
        isPlaying = true;
        Services.Sounds.PlayEFF("wandouzhuangji" + Rand.Int(1, 3), 1, 1);
        StartRoutine(playEff());
    }

    public IEnumerator playEff()
    {
        yield return ClickGap;
        isPlaying = false;
    }

    protected override void OnTriggerExit(Collider other) => AreaLimit.Left(Node, other);
}

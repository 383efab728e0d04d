namespace Plinkaroo.Levels.StretchBread;

/// <summary>
/// Stretch the bread in the machine's window with the two sliders, one for its width and one for its height, and press the button to
/// drop it into the box below. A bread that lies centred in the box and fits its size is packed and the box rides off; any other
/// bursts into smoke and a new one comes for the same box. Six boxes filled win.
/// </summary>
sealed class StretchBreadPage : UILevel
{
    /// <summary>Boxes to fill.</summary>
    public const int Boxes = 6;

    /// <summary>The bread's size at a slider value of 0, and what a full slider adds.</summary>
    public const float MinWidth = 450, WidthRange = 457, MinHeight = 350, HeightRange = 380;

    /// <summary>How much the bread's collider is smaller than its picture, each way.</summary>
    public const float ColliderInset = 70;

    /// <summary>A packed bread lies this far above the box's middle, within <see cref="CentreTolerance"/>.</summary>
    public const float RestAbove = 20, CentreTolerance = 25;

    /// <summary>A fitting bread is this much narrower and lower than its box, within <see cref="SizeTolerance"/>.</summary>
    public const float WidthMargin = 100, HeightMargin = 50, SizeTolerance = 120;

    /// <summary>Seconds a dropped bread must lie still before it is judged.</summary>
    public const float RestSeconds = 0.5f;

    public Node smokeObj = null!;
    public Node breadObj = null!;
    public Node? curBreadImg;
    public BoxCollider? boxColl;
    public Node? curBoxRt;
    public RawImage beltImg = null!;
    public StretchBreadSliderController hSlider = null!, vSlider = null!;
    public StretchBreadButtonController btnFall = null!;
    public int passNum;
    public bool isGenerating;
    public bool canCheck;
    public float checkTimer;

    /// <summary>The machine, the belt, the boxes and the breads: every size and place of the rules is in its units.</summary>
    public Node factory = null!;

    protected override void OnCreate()
    {
        factory = Node["factory"];
        smokeObj = factory["Smoke"];
        breadObj = factory["Bread"];
        beltImg = factory["Belt"].Get<RawImage>();
        hSlider = Node["HSlider"].Get<StretchBreadSliderController>();
        vSlider = Node["VSlider"].Get<StretchBreadSliderController>();
        btnFall = Node["FallButton"].Get<StretchBreadButtonController>();
    }

    protected override void OnStart()
    {
        GenerateBread();
        NextBox();
        hSlider.OnValueChanged += value => Resize(MinWidth + WidthRange * value, null);
        vSlider.OnValueChanged += value => Resize(null, MinHeight + HeightRange * value);
        btnFall.OnDown += Fall;
    }

    void Resize(float? width, float? height)
    {
        if (curBreadImg == null || boxColl == null)
            return;
        var size = new Vector2(width ?? curBreadImg.Width, height ?? curBreadImg.Height);
        curBreadImg.Size = size;
        boxColl.Size = size - (ColliderInset, ColliderInset);
    }

    void SetControls(bool active) => hSlider.isActive = vSlider.isActive = btnFall.isActive = active;

    public void GenerateBread()
    {
        if (isGenerating || curBreadImg != null)
            return;
        isGenerating = true;
        SetControls(false);
        var bread = breadObj.Clone(factory);
        bread.SiblingIndex = factory["Machine"].SiblingIndex;
        bread.Show();
        bread.Add<BreadMono>();
        curBreadImg = bread;
        boxColl = bread.Get<BoxCollider>();
        bread.MoveTo(factory["Machine/Window"].Position, 0.5f).OnComplete(() =>
        {
            isGenerating = false;
            SetControls(true);
        });
    }

    public void NextBox()
    {
        _CheckSFX("fanpai", 1, 1);
        var uv = beltImg.UvRect;
        Tween.Value(0, 1, 0.5f, v => beltImg.UvRect = uv with { x = v }).Linear().Link(Node);
        var box = factory["Box0" + passNum];
        curBoxRt = box;
        box.Show();
        var belt = beltImg.Node;
        float beltTop = factory.ToLocal(belt.Position).y + belt.Height / 2;
        box.Anchored = (box.Anchored.x, beltTop + box.Height / 2);
        box.AnchorXTo(factory["Machine"].Anchored.x, 0.5f).Linear();
    }

    void Fall()
    {
        var body = curBreadImg!.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.AddImpulse(0, -10);
        hSlider.isActive = vSlider.isActive = false;
        hSlider.MoveToRatio(0);
        vSlider.MoveToRatio(0);
        btnFall.isActive = false;
        canCheck = true;
    }

    protected override void OnFixedStep()
    {
        if (!canCheck || curBreadImg == null)
            return;
        var body = curBreadImg.Get<Body>();
        if (body.Velocity.Length < 1 && MathF.Abs(body.AngularVelocity) < 1)
        {
            checkTimer += Time.FixedStep;
            if (checkTimer > RestSeconds)
            {
                canCheck = false;
                CheckPass();
            }
        }
        else
            checkTimer = 0;
    }

    /// <summary>Whether a bread of this size, lying here, fits a box of that size lying there.</summary>
    public static bool Fits(Vector2 boxAt, Vector2 boxSize, Vector2 breadAt, Vector2 breadSize) =>
        Vector2.Distance(boxAt + (0, RestAbove), breadAt) < CentreTolerance && SizeFits(boxSize, breadSize);

    /// <summary>Whether a bread of this size would fit a box of that size, wherever it lies.</summary>
    public static bool SizeFits(Vector2 boxSize, Vector2 breadSize) =>
        MathF.Abs(boxSize.y - HeightMargin - breadSize.y) < SizeTolerance
        && MathF.Abs(boxSize.x - WidthMargin - breadSize.x) < SizeTolerance;

    /// <summary>The button glows while the bread in the window has the size of the dashed loaf, ready to drop.</summary>
    protected override void OnFrame() =>
        Node["FallGlow"].Show(btnFall.isActive && curBoxRt != null && curBreadImg != null && SizeFits(curBoxRt.Size, curBreadImg.Size));

    void CheckPass()
    {
        var box = curBoxRt!;
        var bread = curBreadImg!;
        if (Fits(box.Anchored, box.Size, bread.Anchored, bread.Size))
        {
            PackingBox();
            if (++passNum == Boxes)
            {
                Win();
                StartRoutine(StackUp());
                return;
            }
            CallAfter(0.5f, GenerateBread);
            CallAfter(0.5f, NextBox);
        }
        else
        {
            SmokeBread(bread);
            curBreadImg = null;
            GenerateBread();
        }
    }

    void PackingBox()
    {
        var box = curBoxRt!;
        var bread = curBreadImg!;
        bread.Get<Body>().Type = BodyType.Static;
        bread.SetParent(box, keepWorldPose: true);
        bread.SiblingIndex = box["Lid"].SiblingIndex;
        var lid = box["Lid"];
        lid.Show();
        lid.Scale = Vector3.One * 0.3f;
        lid.AnchorJumpTo(lid.Anchored, 200, 1, 0.3f);
        lid.ScaleTo(0.8f, 1.2f, 0.2f).OnComplete(() =>
            lid.ScaleTo(1.25f, 0.5f, 0.1f).OnComplete(() =>
            {
                _PlaySFX("kazoo01");
                lid.ScaleTo(1, 1.1f, 0.05f).Then(lid.ScaleTo(1, 0.05f));
            }));
        Node["packed"][passNum]["full"].PopIn(1.15f, 0.2f, 0.1f).Delay(0.4f);
        box.AnchorXTo(-2000, 0.5f).Delay(0.5f).OnComplete(() => box.Destroy());
        box.LeavesTheScreen();
        curBoxRt = null;
        curBreadImg = null;
    }

    /// <summary>As the last box rides off, the six packed boxes come down from the shelf and stand stacked under the machine.</summary>
    IEnumerator StackUp()
    {
        yield return 0.1f;
        var stack = Node["stack"];
        foreach (var (index, place) in stack.Children.ToList().Index())
        {
            var full = Node["packed"][index]["full"];
            full.SetParent(place, keepWorldPose: true);
            // The box has left its shelf place: no empty dashed rim is left behind it.
            Node["packed"][index].Get<Image>().Enabled = false;
            full.LocalJumpTo(Vector3.Zero, 120, 1, 0.3f);
            full.ScaleTo(1, 0.3f).OnComplete(() => _PlaySFX("bo01"));
            yield return 0.05f;
        }
        // Its boxes gone, the rack is wheeled away with the drop button, and the stack has the room.
        this.ClearAway([Node["FallButton"], Node["shelf"], Node["packed"]]);
    }

    void SmokeBread(Node bread)
    {
        bread.Get<Body>().Type = BodyType.Static;
        float w = bread.Width, h = bread.Height;
        int n = 1, m = 1;
        while (w / n > 300)
            n++;
        while (h / m > 300)
            m++;
        float cw = w / n, ch = h / m;
        for (int c = 0; c < n; c++)
            for (int k = 0; k < m; k++)
            {
                var puff = smokeObj.Clone(bread);
                puff.Anchored = (cw / 2 + cw * c - w / 2 + Rand.Int(-80, 80), ch / 2 + ch * k - h / 2 + Rand.Int(-80, 80));
                puff.Show();
                puff.Scale = Vector3.Zero;
                puff.ScaleTo(0.9f, 0.2f).Ease(Ease.OutBack).Delay(Rand.Float(0.01f, 0.1f))
                    .OnComplete(() => puff.ScaleTo(0.3f, 0.1f).OnComplete(() => puff.Destroy()));
            }
        _PlaySFX("fanqie");
        bread.After(0.25f, () =>
        {
            bread.Get<Image>().Enabled = false;
            bread["Image"].Get<Image>().Enabled = false;
        });
        bread.Destroy(0.6f);
    }

    /// <summary>On the bread: a thud when it lands hard.</summary>
    sealed class BreadMono : Controller
    {
        protected override void OnCollisionEnter(Collision hit)
        {
            if (Node.Get<Body>().Velocity.Length > 3)
                _PlaySFX("daimao");
        }
    }
}

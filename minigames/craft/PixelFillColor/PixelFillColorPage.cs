namespace Plinkaroo.Levels.PixelFillColor;

/// <summary>
/// Pick a pencil from the row and touch or drag over the squares of the grid: each square fills with that colour from its middle
/// out, with a splash of droplets. Won when, as the finger lifts, every square shows the colour of the puppy on the pattern card.
/// </summary>
sealed class PixelFillColorPage : UILevel
{
    /// <summary>The picture, one digit a square, rows of ten from the top: 1 blue, 2 brown, 3 white, 4 black (the ink pencil), 5 dark brown.</summary>
    public const string answerStr = "1122222221125525522212342234221234223422155552222255555524425555552222555555422255444422221222222222";

    /// <summary>How far apart the squares lie, and the size a fill grows to: a hair less, so the grid lines show between.</summary>
    public const float CellStep = 123.5f, FillSize = 121.5f;

    /// <summary>How high a chosen pencil rises out of the row.</summary>
    const float Raise = 200;

    /// <summary>The pencils, by their objects' names, with the names their paint is given; the last digit is the picture's.</summary>
    public static readonly (string Pencil, string ColorName)[] Pencils =
    [
        ("blue", "blue1"), ("brown", "brown2"), ("white", "white3"), ("black", "black4"), ("darkBrown", "darkBrown5"),
    ];

    const string White = "white3";

    Node rt = null!, imgColorTemp = null!, paintDropTemp = null!, rtSlotRoot = null!, dropPool = null!;
    Node[] slotArray = [];
    Node? curSelectColor;

    Color curColor = Color.White;
    public string curSlectColorName = "";
    float originPosY;
    int lastPaintIndex = -1;
    float lastPlayAudioClipTime;
    readonly Dictionary<Node, int> runningSet = [];
    readonly Queue<Node> cacheQueue = new();
    readonly List<Node> cacheResultList = [];

    public Node SelectedPencil => curSelectColor!;

    protected override void OnStart()
    {
        base.OnStart();
        rt = Node;
        imgColorTemp = Node["colorTemp"];
        paintDropTemp = Node["paintDropTemp"];
        rtSlotRoot = Node["paperRoot/paper/slotGroup"];
        slotArray = [.. rtSlotRoot.Descendants().Where(d => d != rtSlotRoot)];
        dropPool = Pool.Create(paintDropTemp, size: 10, OnResetPaintDrop, parent: paintDropTemp.Parent);
        var blue = Node["colorTable/blue"];
        curSlectColorName = "blue1";
        curSelectColor = blue;
        curColor = blue.Color;
        originPosY = blue.Anchored.y;
        Services.Sounds.PlayEFF("qianbifangxia", 1, 1);
        blue.AnchorYTo(originPosY + Raise, 0.1f);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        lastPaintIndex = -1;
        var table = Node["colorTable"];
        cacheResultList.Clear();
        cacheResultList.AddRange(Input.HitsAt(e.Position));
        var pencil = cacheResultList.FirstOrDefault(hit => hit.Parent == table && Pencils.Any(p => p.Pencil == hit.Name));
        if (pencil == null)
        {
            Paint(e.Position);
            return;
        }
        string name = Pencils.First(p => p.Pencil == pencil.Name).ColorName;
        if (name == curSlectColorName)
            return;
        if (curSelectColor != null)
        {
            curSelectColor.KillTweens();
            curSelectColor.AnchorYTo(originPosY, 0.1f);
        }
        curSelectColor = pencil;
        pencil.KillTweens();
        pencil.AnchorYTo(originPosY + Raise, 0.1f);
        curSlectColorName = name;
        curColor = pencil.Color;
        Services.Sounds.PlayEFF("qianbifangxia", 1, 1);
        Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);
    }

    public override void OnDrag(PointerEvent e) => Paint(e.Position);

    public override void OnPointerUp(PointerEvent e)
    {
        var text = new System.Text.StringBuilder(slotArray.Length);
        foreach (var cell in slotArray)
            text.Append(cell.ChildCount > 0 ? cell[cell.ChildCount - 1].Name[^1] : '3');
        if (IsWin || text.ToString() != answerStr)
            return;
        // The squares grow over the grid lines, so the puppy stands whole, and the grid itself goes.
        var s0 = slotArray[0].Size;
        Tween.Value(0, 1, 0.2f, v =>
        {
            foreach (var cell in slotArray)
            {
                cell.Size = s0 + new Vector2(4, 4) * v;
                foreach (var child in cell.Children)
                    child.Size = s0 + new Vector2(4, 4) * v;
            }
        }).Link(Node).OnComplete(() =>
        {
            slotArray[0].Parent!.Get<Image>().Enabled = false;
            Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);
        });
        Win();
        // The puppy loves its portrait: it beams, and its own hearts rise over its head, under the frame, never over the picture.
        Services.Sounds.PlayEFF("wancheng", 1, 1);
        // The last pencil goes back down into the tin with the others.
        curSelectColor?.KillTweens();
        curSelectColor?.AnchorYTo(originPosY, 0.2f);
        CallAfter(0.2f, () => Node["namePlate"].PopIn(1.1f, 0.2f, 0.1f));
        foreach (var (k, heart) in Node.Children.Where(child => child.Name == "puppyHeart").Index())
        {
            float delay = 0.25f + 0.2f * k;
            CallAfter(delay, () =>
            {
                heart.PopIn(1.15f, 0.2f, 0.1f);
                heart.AnchorYTo(heart.Anchored.y + 90, 1.2f);
            });
        }
    }

    /// <summary>Paints the square under a screen point with the chosen colour.</summary>
    public void Paint(Vector2 screenPos)
    {
        var p = rtSlotRoot.ScreenToLocal(screenPos);
        var (w, h) = (rtSlotRoot.Width, rtSlotRoot.Height);
        if (p.x < -w / 2 + 20 || p.x > w / 2 - 40 || p.y < -h / 2 + 20 || p.y > h / 2 - 40)
            return;
        int i = (int)((w / 2 + p.x) / CellStep) + 10 * (int)((h / 2 - p.y) / CellStep);
        if (i == lastPaintIndex)
            return;
        if (i < 0 || i >= slotArray.Length)
        {
            lastPaintIndex = i;
            return;
        }
        var cell = slotArray[i];
        string current = cell.ChildCount > 0 ? cell[cell.ChildCount - 1].Name : White;
        if ((cell.ChildCount == 0 && curSlectColorName == White) || (cell.ChildCount > 0 && current == curSlectColorName))
            return;
        runningSet[cell] = runningSet.GetValueOrDefault(cell) + 1;
        if (Time.Now - lastPlayAudioClipTime > 0.1f)
        {
            Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
            Services.Sounds.PlayEFF("shuidi", 1, 1);
            lastPlayAudioClipTime = Time.Now;
        }
        StartRoutine(DropParCoroutine(rt.ScreenToLocal(screenPos), curColor));
        var layer = GenColorObj();
        layer.Name = curSlectColorName;
        layer.Color = curColor;
        layer.SetParent(cell, keepWorldPose: false);
        layer.Anchored = Vector2.Zero;
        layer.Show();
        layer.SizeTo((FillSize, FillSize), 0.2f).OnComplete(() =>
        {
            if (!cell.IsAlive())
                return;
            runningSet[cell] -= 1;
            if (runningSet[cell] > 0)
                return;
            runningSet.Remove(cell);
            for (int k = 0; k < cell.ChildCount - 1; k++)
                cacheQueue.Enqueue(cell[k]);
            while (cacheQueue.Count > 0)
                ReleaseColor(cacheQueue.Dequeue());
        });
        lastPaintIndex = i;
    }

    public Node GenColorObj() => imgColorTemp.Clone(Node);

    public static void ReleaseColor(Node obj) => obj.DestroyNow();

    public Node GenPaintColorObj() => Pool.Get(dropPool);

    public void ReleasePaintColorObj(Node obj) => Pool.Release(dropPool, obj);

    static void OnResetPaintDrop(Node obj)
    {
        if (obj.TryGet(out PixelFillColorDropParMono? drop))
            drop!.Enabled = false;
    }

    /// <summary>Three to five droplets of the paint, a shade lighter or darker, splash out round the touch and fall.</summary>
    public IEnumerator DropParCoroutine(Vector2 targetPos, Color color)
    {
        int n = Rand.Int(3, 6);
        static float Shift(float c) => Maths.Clamp01(c < 0.95f ? c + 0.1f : c - 0.1f);
        var tint = new Color(Shift(color.r), Shift(color.g), Shift(color.b), 1);
        for (int k = 0; k < n; k++)
        {
            var drop = GenPaintColorObj();
            drop.Color = tint;
            float scale = Rand.Float(0.3f, 0.5f);
            drop.Scale = (scale, scale, scale);
            var body = drop.Get<Body>();
            body.Velocity = Vector2.Zero;
            body.GravityScale = 2.2f;
            drop.GetOrAdd<PixelFillColorDropParMono>().Enabled = true;
            var d = Vector2.FromAngle(90).Rotated(-(360f / n * k + Rand.Float(-35, 35)));
            drop.Anchored = targetPos + d * Rand.Float(25, 35);
            drop.Show();
            body.AddForce(d * 100);
            drop.ScaleTo(scale * 1.4f, 0.2f).Then(drop.ScaleTo(0, 0.1f).Delay(Rand.Float(0, 0.15f)))
                .OnComplete(() => ReleasePaintColorObj(drop));
        }
        yield return null;
    }

    /// <summary>Closes the grid up after a pause. Kept for the ending; the release does this itself.</summary>
    public IEnumerator FillPiant()
    {
        yield return 0.3f;
        foreach (var cell in slotArray)
        {
            cell.Size += (4, 4);
            foreach (var child in cell.Children)
                child.Size += (4, 4);
        }
        rtSlotRoot.Get<Image>().Enabled = false;
    }
}

/// <summary>A droplet of paint: its picture turns to follow its fall.</summary>
sealed class PixelFillColorDropParMono : Controller
{
    Body rb = null!;

    protected override void OnCreate() => rb = Node.Get<Body>();

    protected override void OnFrame()
    {
        var v = rb.Velocity;
        if (v.Length < 1e-4f)
            return;
        rb.Angle = Vector2.SignedAngle(Vector2.FromAngle(90), -v.Normalized) + 125;
    }
}

namespace Plinkaroo.Levels.MondVerov;

/// <summary>
/// Drag a blob of paint from the palette onto a block of Verov's picture: it swells to fill the block and splashes. Won on the
/// drop that leaves every block in its own colour, the last paint in a block being the one that counts.
/// </summary>
sealed class MondVerovPage : UILevel
{
    /// <summary>No finger drives the page.</summary>
    const int NoFinger = -1000;

    /// <summary>Each palette object's name and the paint's name, whose last character is the colour's digit.</summary>
    static readonly Dictionary<string, string> ColourNames = new()
    {
        ["white"] = "white1",
        ["yellow"] = "yellow2",
        ["red"] = "red3",
        ["blue"] = "blue4",
        ["green"] = "green5",
        ["black"] = "black6",
    };

    /// <summary>World radius round the finger in which a block is looked for at the drop.</summary>
    const float DropReach = 0.05f;

    /// <summary>How much wider than its block the swelling paint grows, in canvas units, so that it covers the corners.</summary>
    const float Overgrowth = 50;

    public Node rtDrawTable = null!, slotPanel = null!, rtDropTemp = null!, rtPaintColorTemp = null!;
    public int curClickId = NoFinger;

    /// <summary>Set at the win; every pointer event is ignored after it.</summary>
    public bool isGamePause;

    public Node? curSelectColor;
    public Dictionary<Node, int> refDic = [];
    public Queue<Node> releasePaintColorQueue = new();

    Node colorPool = null!, dropPool = null!;

    protected override void OnStart()
    {
        base.OnStart();
        rtDrawTable = Node["drawTable"];
        slotPanel = Node["drawPanel/slotPanel"];
        foreach (var blob in rtDrawTable.Children)
            blob.Add<MondVerovColliderTrigger>();
        rtDropTemp = Node["paintDropTempRoot/paintDropTemp"];
        rtPaintColorTemp = Node["colorTempRoot/colorTemp"];
        dropPool = Pool.Create(rtDropTemp, size: 15, PaintDropResetAction);
        colorPool = Pool.Create(rtPaintColorTemp, size: 15, PaintColorResetAction);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (curClickId != NoFinger || isGamePause)
            return;
        curClickId = e.Id;
        if (e.Hit is not { } hit || hit.Parent != rtDrawTable || !ColourNames.TryGetValue(hit.Name, out var colourName))
            return;
        var blob = GenPaintColorReset();
        blob.Name = colourName;
        blob.Sprite = rtPaintColorTemp.Sprite;
        blob.Size = rtPaintColorTemp.Sprite!.Size;
        blob.Color = hit[0].Color;
        blob.Show();
        blob.Position = (e.World.x, e.World.y, 0);
        curSelectColor = blob;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        _PlaySFX("bo01");
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != curClickId || isGamePause || curSelectColor is null)
            return;
        curSelectColor.Position = (e.World.x, e.World.y, 0);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != curClickId || isGamePause)
            return;
        curClickId = NoFinger;
        var blob = curSelectColor;
        curSelectColor = null;
        if (blob is null)
            return;
        if (RegionAt(e.World.XY) is { } region)
            PaintInto(blob, region, e.Position);
        else
            TakeBack(blob);
    }

    /// <summary>The block under the finger; where blocks lie over others (the eyes in the face), the one drawn on top.</summary>
    Node? RegionAt(Vector2 world) =>
        Physics.OverlapCircle(world, DropReach).Select(collider => collider.Node).Where(node => node.Parent == slotPanel)
            .OrderByDescending(node => node.SiblingIndex).FirstOrDefault();

    void PaintInto(Node blob, Node region, Vector2 screenPoint)
    {
        region.Get<Mask>().Enabled = true;
        refDic[region] = refDic.GetValueOrDefault(region) + 1;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        _PlaySFX("shuidi");
        DropParCoroutine(colorPool.ScreenToLocal(screenPoint), blob.Color);
        blob.SetParent(region, keepWorldPose: true);
        float m = MathF.Max(region.Width, region.Height) + Overgrowth;
        blob.AnchorTo((0, 0), 0.5f).Ease(Ease.InOutSine);
        blob.SizeTo((m, m), 0.5f).Ease(Ease.InOutSine).OnComplete(() => PaintSettled(blob, region));
        if (region.Name[^1] == blob.Name[^1])
        {
            Node.After(0.35f, () =>
            {
                Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
                _PlaySFX("ding");
            });
        }
        if (slotPanel.Children.All(block => block.ChildCount > 0 && block.Name[^1] == block[block.ChildCount - 1].Name[^1]))
        {
            isGamePause = true;
            Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);
            Win();
            // Once the last paint has spread, the picture gets its frame.
            Node.After(0.55f, () => Node["drawPanel/frame"].PopIn(1.04f, 0.25f, 0.1f));
        }
    }

    void TakeBack(Node blob)
    {
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        blob.ScaleTo(0, 0.1f).OnComplete(() => ReleasePaintColorReset(blob));
    }

    /// <summary>The paint has filled its block: it takes the block's exact shape, and once nothing more swells there, only the newest paint stays.</summary>
    void PaintSettled(Node blob, Node region)
    {
        blob.LocalAngle = 0;
        blob.Sprite = region.Sprite;
        blob.Size = region.Size + new Vector2(1, 1);
        if (region.Name == "extraMask2_6")
            blob.Anchored = (0, 2);
        refDic[region] -= 1;
        if (refDic[region] > 0)
            return;
        region.Get<Mask>().Enabled = false;
        refDic.Remove(region);
        foreach (var older in region.Children.Take(region.ChildCount - 1))
            releasePaintColorQueue.Enqueue(older);
        while (releasePaintColorQueue.TryDequeue(out var older))
            ReleasePaintColorReset(older);
    }

    /// <summary>A splash of drops round the landing point, a shade off the paint's colour, that fly out and fall.</summary>
    public void DropParCoroutine(Vector2 targetPos, Color color)
    {
        int n = Rand.Int(4, 8);
        var dropColor = new Color(Shade(color.r), Shade(color.g), Shade(color.b), 1);
        for (int k = 0; k < n; k++)
        {
            var drop = GenPaintDropColorObj();
            drop.Color = dropColor;
            float scale = Rand.Float(0.3f, 0.5f);
            drop.Scale = (scale, scale, scale);
            var body = drop.Get<Body>();
            body.Velocity = (0, 0);
            body.GravityScale = 2.2f;
            drop.GetOrAdd<MondVerovDropParMono>().Enabled = true;
            var d = Vector2.FromAngle(90).Rotated(-(360f / n * k + Rand.Float(-35, 35)));
            drop.Anchored = targetPos + d * Rand.Float(25, 35);
            drop.Show();
            body.AddForce(d * 100);
            drop.ScaleTo(1.4f * scale, 0.2f)
                .Then(drop.ScaleTo(0, 0.1f).Delay(Rand.Float(0, 0.15f)))
                .OnComplete(() => ReleasePaintDropColorObj(drop));
        }
    }

    static float Shade(float c) => Maths.Clamp01(c < 0.95f ? c + 0.1f : c - 0.1f);

    public Node GenPaintColorReset() => Pool.Get(colorPool);

    public void ReleasePaintColorReset(Node obj) => Pool.Release(colorPool, obj);

    public Node GenPaintDropColorObj() => Pool.Get(dropPool);

    public void ReleasePaintDropColorObj(Node obj) => Pool.Release(dropPool, obj);

    void PaintColorResetAction(Node obj)
    {
        obj.Scale = rtPaintColorTemp.Scale;
        obj.LocalAngle = 0;
        obj.Hide();
    }

    static void PaintDropResetAction(Node obj) => obj.Hide();
}

namespace Plinkaroo.Levels.BrushTheMop;

/// <summary>The mop. It goes only up and down; its strands spread as it is pushed under, and it is a little cleaner after each dunk.</summary>
sealed class BrushTheMopController : DragController<BrushTheMopPage>
{
    const int Dunks = 20;

    /// <summary>Shares of the full depth: a dunk counts below the first, and the next only after a lift above the second.</summary>
    const float DeepDunk = 0.8f, Lifted = 0.4f;

    /// <summary>Depth gained in one frame that jolts the bucket.</summary>
    const float FastPush = 0.05f;

    static readonly Color CleanSurface = new(0.68f, 0.89f, 0.97f, 1), DirtySurface = new(0.65f, 0.72f, 0.75f, 1);

    public List<BoneGroup> boneGroups = [];
    public List<BrushTheMopDirtController> allDirts = [];

    /// <summary>Each bone of a strand bends this share of the one above it.</summary>
    public float rotationFactor = 0.8f;

    /// <summary>The tint of the filthy mop.</summary>
    public Color originalColor;

    public Node checkPos = null!;
    public Node pos01 = null!;
    public Node pos02 = null!;
    public Node originPos = null!;
    public Node targetPos = null!;

    int dunks;
    int currentDirtIndex;
    float lastRatio;
    bool canBorn = true;
    bool canShake = true;

    /// <summary>From 0, filthy, to 1, clean.</summary>
    public float ratio => MathF.Min(1, (float)dunks / Dunks);

    public bool canDrop => checkPos.Position.y > pos01.Position.y;

    protected override void OnFrame()
    {
        float depth = Maths.Clamp01(Maths.InverseLerp(pos01.Position.y, pos02.Position.y, checkPos.Position.y));
        if (depth > DeepDunk && canShake)
            Dunk();
        else if (depth < Lifted && !canShake)
            Lift();
        if (depth - lastRatio > FastPush && canBorn)
        {
            canBorn = false;
            page.Shakebucket();
        }
        canBorn |= depth < lastRatio;
        lastRatio = depth;
        Tint();
        foreach (var strand in boneGroups)
            HandleRotation(strand, Maths.Lerp(strand.targetShrinkRotation * ratio, strand.targetRotation, depth));
    }

    protected override Vector2 Limit(Vector2 wanted) => (originPos.Position.x, Maths.Clamp(wanted.y, targetPos.Position.y, originPos.Position.y));

    protected override void OnGrab(PointerEvent e) => Vibrate();

    void Dunk()
    {
        canShake = false;
        RandomBornDirt();
        page.BornDropPar();
        page.Shakebucket();
        _CheckSFX("xituoba01");
        Vibrate();
    }

    /// <summary>Counts a dunk, and sheds its share of the muck.</summary>
    void RandomBornDirt()
    {
        if (++dunks == Dunks)
            HandleOK();
        while (currentDirtIndex < allDirts.Count * dunks / Dunks)
            allDirts[currentDirtIndex++].BeOut();
    }

    void Lift()
    {
        canShake = true;
        _CheckSFX("tuobatiqi01");
        _CheckSFX("hualashui");
        Vibrate();
    }

    void Tint()
    {
        var color = Node["head"].Color = Color.Lerp(originalColor, Color.White, ratio);
        foreach (var strand in boneGroups)
            strand.rootBone.Color = color;
        foreach (var water in page.water.Children)
            water.Color = page.WaterColor;
        page.water01.Color = Color.Lerp(CleanSurface, DirtySurface, ratio);
    }

    void HandleRotation(BoneGroup strand, float degrees)
    {
        foreach (var bone in strand.bones)
        {
            bone.LocalAngle = degrees;
            degrees *= rotationFactor;
        }
    }

    void HandleOK()
    {
        Lock();
        Node.After(0.3f, () => Node["mop"].ScaleThrough(
            ((1 / 1.2f, 1.2f), 0.15f), ((1.2f, 1 / 1.2f), 0.15f), ((1 / 1.1f, 1.1f), 0.1f), ((1.1f, 1 / 1.1f), 0.1f), ((1, 1), 0.1f)));
        Node.MoveTo(originPos.Position, 0.5f).Ease(Ease.OutBack).OnComplete(page.Win);
    }

    /// <summary>A strand, with the degrees it bends at full depth and, once clean, in the air.</summary>
    public sealed record BoneGroup(Node rootBone, Node[] bones, float targetRotation, float targetShrinkRotation);
}

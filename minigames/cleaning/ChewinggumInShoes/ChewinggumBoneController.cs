namespace Plinkaroo.Levels.ChewinggumInShoes;

/// <summary>A blob of gum. It leans after the lump that the finger pulls out of it, and tears off when that is far enough away.</summary>
sealed class ChewinggumBoneController : GrabController<ChewinggumInShoesPage>
{
    public const int RestOrder = 10;
    public const int HeldOrder = 20;
    const int FallingOrder = 30;

    /// <summary>World units of pull that any blob takes, on top of its own stretch.</summary>
    const float TearDistance = 10;

    /// <summary>Scales the stretch, so that a blob in the middle of the screen can be torn off within it.</summary>
    const float DragFactor = 0.3f;

    /// <summary>The share of its offset from the finger that the lump keeps.</summary>
    const float KeptOffset = 0.8f;

    public BentSprite spriteRenderer = null!;
    public Node pullObj = null!;
    public List<ChewinggumController> gums = [];

    float dragMaxDistance = 6;
    float[] originWidths = [];

    /// <summary>The bones round the centre one, which stands at the blob's origin.</summary>
    Node[] pointes = [];

    Vector2[] originPointsPos = [];
    Vector2 originCenterPos;
    Vector3 originPullObjPos;
    Vector2 startPos;
    Vector2 posDelta;
    bool canSFX = true;

    protected override void OnStart()
    {
        originWidths = [.. gums.Select(gum => gum.maxWidth)];
        pointes = [.. spriteRenderer.Bones.Skip(1)];
        originPointsPos = [.. pointes.Select(point => point.LocalPosition.XY)];
        originCenterPos = pullObj.Position;
        originPullObjPos = pullObj.LocalPosition;
    }

    protected override void OnGrab(PointerEvent e)
    {
        startPos = Finger;
        foreach (var part in pointes.Append(pullObj))
            part.KillTweens();
        SortAt(HeldOrder);
        posDelta = pullObj.Position.XY - startPos;
    }

    protected override void OnMove(PointerEvent e)
    {
        if (canSFX)
        {
            canSFX = false;
            _PlaySFX("zizizi");
            Vibrate();
        }
        var pull = Finger.ClampToScreen() - startPos;
        Stretch(pull.ClampLength(dragMaxDistance * DragFactor * 0.5f));
        pullObj.Position = (Finger + posDelta * KeptOffset).ClampToScreen();
        AdjustWidths();
        if (pull.Length >= dragMaxDistance * DragFactor + TearDistance)
            TearOff(pull.Normalized);
    }

    protected override void OnRelease()
    {
        _StopSFX("zizizi");
        canSFX = true;
        Relax(0.1f);
        pullObj.KillTweens();
        pullObj.LocalMoveTo(originPullObjPos, 0.2f).OnComplete(() => SortAt(RestOrder));
    }

    /// <summary>Moves each bone by as much of the lean, a world vector, as it faces that way.</summary>
    void Stretch(Vector2 lean)
    {
        var local = lean.Rotated(-Node.Angle) * Node.ConvertWorldToLocalLength(1);
        foreach (var (point, origin) in pointes.Zip(originPointsPos))
            point.LocalPosition = origin + local * (1 - Vector2.AngleBetween(origin, local) / 180);
        var leading = originPointsPos.MinBy(origin => Vector2.AngleBetween(origin, local)) * Node.ConvertLocalToWorldLength(1);
        float reach = Maths.Lerp(1, 8, Maths.Clamp01(Vector2.Distance(leading, originCenterPos)));
        dragMaxDistance = Maths.Lerp(dragMaxDistance, reach, Time.Delta * 25);
    }

    void AdjustWidths()
    {
        foreach (var (gum, width) in gums.Zip(originWidths))
            gum.minendWidth = gum.maxWidth = 0.3f * width;
    }

    void Relax(float seconds)
    {
        foreach (var (point, origin) in pointes.Zip(originPointsPos))
        {
            point.KillTweens();
            point.LocalMoveTo(origin, seconds);
        }
    }

    void TearOff(Vector2 direction)
    {
        _StopSFX("zizizi");
        _PlayRandomSFX("bo01", "bo02", "bo03");
        Vibrate();
        Lock();
        ShakeScreen(page, 0.1f, (10, 14), 30);
        Relax(0.05f);
        spriteRenderer.Node.LocalMoveTo(pullObj.LocalPosition, 0.1f).OnComplete(() =>
        {
            SortAt(FallingOrder);
            Node.SetParent(page.Node);
            Node.Launch(direction * 10 * dragMaxDistance, gravity: 5);
            Node.Destroy(3);
            page.CheckWin();
        });
    }

    /// <summary>Leaves room for the strands between the blob and its lump.</summary>
    void SortAt(int order)
    {
        spriteRenderer.SortingOrder = order;
        pullObj.Ordered(order + 2);
    }
}

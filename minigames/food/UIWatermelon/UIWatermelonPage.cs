namespace Plinkaroo.Levels.UIWatermelon;

/// <summary>
/// A slice of watermelon shows its black seeds. Press a seed and pull: it only tilts after the finger until the finger has
/// gone more than <see cref="WatermelonController.DragDistance"/> pixels, then it pops out with a click, the melon and its
/// shadow wobble and the seed follows the finger. Let go and it drops off the bottom of the screen. Won when no seed is left
/// in the melon.
/// </summary>
sealed class UIWatermelonPage : dragbase;

/// <summary>
/// One seed, stuck in the flesh until pulled far enough; then carried, and dropped away when let go.
/// </summary>
sealed class WatermelonController : Controller<UIWatermelonPage>
{
    /// <summary>The melon's shadow, shared by every seed.</summary>
    static Node? shadow;

    /// <summary>World height that a dropped seed falls to, well below the screen, and the seconds it takes.</summary>
    const float DropToY = -20, DropSeconds = 0.5f;

    /// <summary>Tilt limits in degrees while the seed is stuck.</summary>
    public Vector2 rotateRange = (-30, 30);

    /// <summary>Pointer travel in screen pixels that frees the seed.</summary>
    public float DragDistance = 30;

    /// <summary>Seconds and strength of the melon's and its shadow's wobble when a seed pops out.</summary>
    public float shakeTime = 0.5f;
    public float shakeStrength = 0.5f;

    Vector2 beginPos;
    bool isFirst = true;

    /// <summary>How the melon and its shadow lie at rest, which every wobble starts from and ends on.</summary>
    Quaternion melonRest, shadowRest;

    protected override void OnStart()
    {
        if (!shadow.IsAlive())
            shadow = page.Node["shadow"];
        melonRest = page.parent.LocalRotation;
        shadowRest = shadow!.LocalRotation;
    }

    /// <summary>A wobble that starts while the last one still swings begins from the rest, and each lays the melon back at rest
    /// when it ends, so that the melon never ends askew.</summary>
    static Node FromRest(Node node, Quaternion rest)
    {
        node.KillTweens();
        node.LocalRotation = rest;
        return node;
    }

    protected override void OnPress()
    {
        if (IsGameLevelPaused)
            return;
        beginPos = Input.Position;
    }

    protected override void OnPressDrag()
    {
        if (IsGameLevelPaused)
            return;
        var pointer = Input.Position;
        if (Vector2.Distance(pointer, beginPos) > DragDistance)
        {
            if (isFirst)
            {
                isFirst = false;
                OnCanDrag();
                Vibrate(20);
            }
            var world = Camera.Main.ScreenToWorld(pointer);
            Node.Position = (world.x, world.y, 0);
            return;
        }
        // Stuck: the seed leans towards the finger, no further than its limits.
        var towards = (pointer - Node.ScreenPosition).Normalized;
        if (towards == Vector2.Zero)
            return;
        Node.Up = (towards.x, towards.y, 0);
        float angle = Maths.Clamp(Maths.Wrap180(Node.Angle), rotateRange.x, rotateRange.y);
        Node.Euler = (0, 0, angle);
    }

    protected override void OnPressRelease()
    {
        if (isFirst)
            return;
        Node.MoveYTo(DropToY, DropSeconds).OnComplete(OnComplete);
    }

    /// <summary>The seed comes free of the flesh.</summary>
    public void OnCanDrag()
    {
        var holder = Node.Parent!;
        FromRest(holder, melonRest).ShakeRotation(0.5f, 0.5f, 10, 90, fadeOut: true).OnComplete(() => holder.LocalRotation = melonRest);
        Node.SetParent(page.Node, keepWorldPose: true);
        Node.LeavesTheScreen();
        Services.Sounds.PlayEFF("kouguazi", 1, 1);
        if (shadow.IsAlive())
        {
            var under = shadow!;
            FromRest(under, shadowRest).ShakeRotation(shakeTime, shakeStrength, 10, 90, fadeOut: true).OnComplete(() => under.LocalRotation = shadowRest);
        }
        // Two wobbles swing the melon at once; whichever ends last lays it back at rest.
        var melon = page.parent;
        melon.ShakeRotation(shakeTime, shakeStrength, 15, 120, fadeOut: true).OnComplete(() => melon.LocalRotation = melonRest);
    }

    /// <summary>The dropped seed is gone: it goes back to the melon's list, switched off, and the page counts what is left.</summary>
    public void OnComplete()
    {
        Node.SetParent(page.parent, keepWorldPose: true);
        Node.Active = false;
        page.CheckWin();
    }
}

/// <summary>The seeds in the bowl: one more shows for every seed that has left the melon and dropped.</summary>
sealed class SeedHeap : Controller<UIWatermelonPage>
{
    public Node heap = null!;

    protected override void OnFrame()
    {
        int landed = page.parent.Children.Count(seed => !seed.Active);
        for (int i = 0; i < heap.Children.Count; i++)
        {
            var piece = heap.Children[i];
            if (i < landed && !piece.Active)
                piece.PopIn(1.2f, 0.12f, 0.1f);
        }
    }
}

namespace Plinkaroo.Levels.BackpackStorage;

/// <summary>
/// A school thing. It is taken only where its outline lies; lifted, it straightens and its shadow grows; let go over the
/// backpack with every one of its cells on a free cell, it snaps flat onto the grid, else it drops tilted where it is.
/// </summary>
sealed class BackpackStorageItemController : Controller<BackpackStoragePage>, IHitFilter
{
    /// <summary>Largest tilt, in degrees either way, of a thing dropped beside the backpack.</summary>
    const float DropTilt = 20;

    /// <summary>World units kept free at the top of the screen while a thing is carried.</summary>
    const float TopMargin = 2;

    public Shadow itemShadow = null!;
    public Collider theCollider = null!;
    public Vector3 deltaPos;
    public Node rt = null!;
    public Node rtItem = null!;
    public Vector2 shadowTargetPos, shadowOriginPos;
    public UIDepth uiDepth = null!;
    public bool isLocked;
    public string audioClipName = "";
    public List<Node> pointList = [];

    /// <summary>The one thing that is packed from the start and stays.</summary>
    bool IsFixed => Node.Name == "item8";

    protected override void OnStart()
    {
        uiDepth = Node.Get<UIDepth>();
        rt = Node;
        rtItem = Node["item"];
        itemShadow = rtItem.Get<Shadow>();
        theCollider = Node.Get<Collider>();
        shadowTargetPos = new Vector2(-1, -1).Normalized * 40;
        shadowOriginPos = new Vector2(-1, -1).Normalized * 20;
        itemShadow.Distance = shadowOriginPos;
        pointList = [.. Node.Children.Where(child => child.Name.Contains("point", StringComparison.Ordinal))];
        if (IsFixed && page.CanEnterBag(this, out var position))
        {
            rt.Position = position.WithZ(0);
            rt.LocalAngle = 0;
            uiDepth.SetOrder(SortingLayer.GameUI, 10);
            rtItem.KillTweens();
            itemShadow.Distance = Vector2.Zero;
        }
    }

    public bool AdmitsHit(Vector2 screenPoint) => theCollider.Contains(Camera.Main.ScreenToWorld(screenPoint).WithZ(0));

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsFixed || page.curDraging is not null || isLocked || page.isGamePause || IsGameLevelPaused)
            return;
        Vibrate();
        rt.KillTweens();
        rt.LocalTurnTo(0, 0.1f);
        page.ReleaseReference(this);
        page.uiDepthId++;
        uiDepth.SetOrder(SortingLayer.GameUI, page.uiDepthId);
        page.curDraging = Node;
        deltaPos = rt.Position - e.World.WithZ(0);
        rtItem.KillTweens();
        GrowTo(1.1f, shadowTargetPos);
    }

    public override void OnDrag(PointerEvent e)
    {
        // A thing held as the game pauses stays where it is until play goes on; the finger may still let it go.
        if (page.curDraging != Node || isLocked || IsGameLevelPaused)
            return;
        var to = e.World.WithZ(0) + deltaPos;
        rt.Position = to.WithZ(0).ClampToScreen(0, 0, 0, TopMargin, rt).WithZ(0);
    }

    public override void OnPointerUp(PointerEvent e) => Drop();

    void Drop()
    {
        if (IsFixed || page.curDraging != Node || isLocked)
            return;
        page.curDraging = null;
        if (page.isGamePause)
            return;
        if (audioClipName.Length > 0)
            _PlaySFX(audioClipName);
        Vibrate();
        rt.KillTweens();
        rt.LocalAngle = 0;
        if (page.CanEnterBag(this, out var position))
        {
            isLocked = true;
            rt.MoveTo(position.WithZ(0), 0.1f).OnComplete(() => isLocked = false);
            rt.LocalTurnTo(0, 0.1f);
            uiDepth.SetOrder(SortingLayer.GameUI, 10);
            rtItem.KillTweens();
            GrowTo(1, Vector2.Zero);
            Vibrate();
            page.CheckWin();
            return;
        }
        rt.LocalTurnTo(Rand.Float(-DropTilt, DropTilt), 0.1f);
        rtItem.KillTweens();
        Vibrate();
        GrowTo(1, shadowOriginPos);
    }

    /// <summary>Scales the picture in 0.1 s while its shadow slides from where it is to <paramref name="shadowTo"/>.</summary>
    void GrowTo(float scale, Vector2 shadowTo)
    {
        var start = itemShadow.Distance;
        float began = Time.Now;
        rtItem.ScaleTo(scale, 0.1f).OnUpdate(() =>
            itemShadow.Distance = start + (shadowTo - start) * MathF.Min((Time.Now - began) / 0.1f, 1))
            .OnComplete(() => itemShadow.Distance = shadowTo);
    }
}

/*
 * Moves one piece of rubbish from press to release. A press claims the page's currentObj, and drag
 * and release act only for the piece that holds it, so a second finger cannot lift another.
 * Release clears the claim, then lets the page's CheckInArea decide whether the piece hops to a
 * bin or settles where it is.
 */
namespace Plinkaroo.Levels.RefuseOrganize;

/// <summary>A piece of rubbish on the lawn: lifted off the grass while held, its shadow wide and pale under it.</summary>
sealed class RefuseOrganizeController : Controller<RefuseOrganizePage>
{
    /// <summary>Canvas units kept free at the top of the screen.</summary>
    const float TopMargin = 192;

    public Node rt = null!;
    public Node itemRt = null!;
    public Node shadowRt = null!;
    public Graphic shadowImg = null!;
    public UIDepth uIDepth = null!;
    /// <summary>
    /// The shadow's resting offset, read at creation before any tween moves it; its direction sets
    /// where the lifted shadow slides.
    /// </summary>
    public Vector2 shadowPos;
    public float scaleFactor;
    public Vector2 posDelta;

    protected override void OnCreate()
    {
        rt = Node;
        itemRt = Node["Item"];
        shadowRt = Node["Shadow"];
        shadowImg = shadowRt.Get<Graphic>();
        uIDepth = Node.Get<UIDepth>();
        shadowPos = shadowRt.Anchored;
        scaleFactor = this.GetSystem<IUISystem>().UIScale;
    }

    protected override void OnStart()
    {
        // One angle serves both pictures, so the shadow keeps the item's outline.
        float a = Rand.Int(-15, 15);
        itemRt.Euler = (0, 0, a);
        shadowRt.Euler = (0, 0, a);
    }

    /// <summary>The piece's own sound, by its colour.</summary>
    public void PlayEFF()
    {
        if (Node.Name.StartsWith("Blue", StringComparison.Ordinal))
            Services.Sounds.PlayEFF("suliaokala", 1, 1);
        else if (Node.Name.StartsWith("Green", StringComparison.Ordinal))
            Services.Sounds.PlayEFF("fanqie", 1, 1);
        else if (Node.Name.StartsWith("Brown", StringComparison.Ordinal))
            _PlayRandomSFX("jinshubeizi", "zhibeikala");
    }

    void KillTweens()
    {
        rt.KillTweens();
        itemRt.KillTweens();
        shadowRt.KillTweens();
        shadowRt.KillFades();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (page.currentObj != null || IsGameLevelPaused)
            return;
        page.currentObj = Node;
        uIDepth.SetOrder(SortingLayer.GameUI, 100);
        KillTweens();
        rt.ScaleTo(1.1f, 0.1f);
        itemRt.TurnTo(0, 0.1f);
        shadowRt.TurnTo(0, 0.1f);
        itemRt.AnchorTo((0, 40), 0.1f);
        // Keeps the shadow's direction but sets its length to 20: (-5, -8) becomes about (-10.6,
        // -17).
        shadowRt.AnchorTo(shadowPos.Normalized * 20, 0.1f);
        shadowRt.FadeTo(0.5f, 0.1f);
        // Keeps the grabbed point under the pointer, so the piece doesn't jump to centre on it.
        posDelta = (Vector2)rt.Position - (Vector2)e.World;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        PlayEFF();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (page.currentObj != Node || IsGameLevelPaused)
            return;
        rt.Position = ((Vector2)e.World + posDelta).WithZ(0);
        // Dividing by the UI scale turns pixels into canvas units; a piece 240 wide on a canvas
        // 1000 wide may reach 500 - 120 = 380 either way.
        float s = scaleFactor, halfW = Screen.Width / s / 2 - rt.Width / 2, halfH = Screen.Height / s / 2 - rt.Height / 2;
        rt.Anchored = (Maths.Clamp(rt.Anchored.x, -halfW, halfW), Maths.Clamp(rt.Anchored.y, -halfH, halfH - TopMargin));
        rt.LocalPosition = rt.LocalPosition.WithZ(0);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        // Pausing is not checked here, so a piece let go during a pause still gives up its claim.
        if (page.currentObj != Node)
            return;
        page.currentObj = null;
        uIDepth.SetOrder(SortingLayer.GameUI, 11);
        // Must come before CheckInArea, or it would kill the hop started there.
        KillTweens();
        if (!page.CheckInArea(rt))
            PlayEFF();
        if (!rt.IsAlive())
            return;
        rt.ScaleTo(1, 0.2f);
        float a = Rand.Int(-15, 15);
        itemRt.TurnTo(new Vector3(0, 0, a), 0.1f);
        shadowRt.TurnTo(new Vector3(0, 0, a), 0.1f);
        itemRt.AnchorTo((0, 0), 0.2f);
        shadowRt.AnchorTo((-5, -8), 0.2f);
        shadowRt.FadeTo(1, 0.2f);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.4f);
    }
}

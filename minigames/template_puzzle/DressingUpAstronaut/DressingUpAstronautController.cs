/*
 * Handles the parts of the suit by node name. A press lifts the shadow, and a release inside the
 * area settles it and plays the landing sound. The helmet then lowers itself with its own tweens
 * and calls OnOk at the end. OnOk opens the next place: the jacket's after the trousers, the
 * visor's after the helmet.
 */
namespace Plinkaroo.Levels.DressingUpAstronaut;

/// <summary>A part of the space suit.</summary>
sealed class DressingUpAstronautController : OwnShadowPiece
{
    public const string Jacket = "01", Helmet = "02", Visor = "03", Trousers = "04";

    string downSFX = "", upSFX = "";

    bool IsHelmet => Node.Name == Helmet;

    bool IsBoot => Node.Name is "05" or "06";

    protected override void OnCreate()
    {
        base.OnCreate();
        InitSFX();
    }

    protected override void OnStart()
    {
        base.OnStart();
        SortLayers();
        // A negative lower and a positive upper offset widen the drag area, by 200 or 500 on each
        // side; the boots' 192 and -192 narrow it vertically instead. The gloves keep the base
        // limits.
        if (Node.Name is Helmet or Visor)
            SetMoveLimitOffset(-200, 200, -200, 200);
        else if (Node.Name is Jacket or Trousers)
            SetMoveLimitOffset(-500, 500, -500, 500);
        else if (IsBoot)
            SetMoveLimitOffset(0, 0, 192, -192);
    }

    protected override void OnDown()
    {
        Vibrate();
        _PlaySFX(downSFX);
        SlideShadow((15, -15), uIDepth.order);
        SortLayers();
    }

    protected override void OnUp(bool isEnterArea)
    {
        Vibrate();
        // The helmet passes one order lower, the order of its lining, just as SortLayers does.
        SlideShadow(isEnterArea ? Vector2.Zero : originShadowPos, IsHelmet ? uIDepth.order - 1 : winOrder);
        if (!isEnterArea)
            return;
        _PlaySFX(upSFX).SetPitch(IsBoot ? 0.8f : 1);
        if (IsHelmet)
            LowerOntoHead();
    }

    /// <summary>
    /// The places are children of "man" and carry the same names as their parts.
    /// </summary>
    protected override void OnOk()
    {
        Vibrate();
        if (IsHelmet)
            page.Node["man"][Visor].Active = true;
        else if (Node.Name == Trousers)
            page.Node["man"][Jacket].Active = true;
    }

    void InitSFX() => (downSFX, upSFX) = Node.Name switch
    {
        Helmet => ("toukui01", "toukui02"),
        Visor => ("bolizhao01", "bolizhao02"),
        "05" or "06" => ("bufangxia", "bufangxia"),
        "07" or "08" => ("bunaqi", "yifunaqi"),
        _ => ("yifu3", "yifu4"),
    };

    /// <summary>The helmet's lining lies between its shell and its shadow.</summary>
    void SortLayers()
    {
        if (!IsHelmet)
            return;
        Node["back"].Get<UIDepth>().SetOrder(SortingLayer.GameUI, uIDepth.order - 1);
        PutShadowUnder(uIDepth.order - 1);
    }

    /// <summary>Comes down from above, the lining behind the head. The visor is still to come, so this cannot be the winning part.</summary>
    void LowerOntoHead()
    {
        // The man is drawn at 4, so the helmet at 8 covers his head while the lining at 3 and the
        // shadow at 1 fall behind it.
        SetOrder(winOrder);
        Node["back"].Get<UIDepth>().SetOrder(SortingLayer.GameUI, 3);
        shadowTrans.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 1);
        // Stops tweens still running on the helmet, which would pull against the ones started
        // below.
        Node.KillTweens();
        Node.ScaleTo(1, 0.2f);
        Node.TurnTo(0, 0.2f);
        // Rises to 1332 above the head, then drops to 794. isOk is set after both moves, 0.4
        // seconds in, and OnOk then opens the visor's place.
        Node.LocalMoveTo((2, 1332), 0.2f).OnComplete(() => Node.LocalMoveTo((2, 794), 0.2f).OnComplete(() =>
        {
            isOk = true;
            OnOk();
        }));
    }
}

/*
 * Drives one wearable from press to landing, choosing its sounds, shadow and extra art by the
 * node's name. OnDown lifts the piece; OnUp lets its shadow fall back and, inside the target area,
 * calls OnOk, which sets the worn look. The chains swap between lying and hanging art at each of
 * these steps.
 */
namespace Plinkaroo.Levels.DressUpPrincess;

/// <summary>Something for the princess to wear.</summary>
sealed class DressUpPrincessPieceController() : OwnShadowPiece("earRing")
{
    const string Bag = "piece01", Gown = "piece02", Tiara = "piece03";

    string? downSFX;

    bool IsShoe => Node.Name is "piece04" or "piece05";

    /// <summary>The necklace and the bracelet lie open, and hang closed.</summary>
    bool IsChain => Node.Name is "piece06" or "piece07";

    protected override void OnCreate()
    {
        base.OnCreate();
        InitSFX();
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetMoveLimitOffset(0, 0, 192, -192);
    }

    protected override void OnDown()
    {
        Vibrate();
        if (downSFX is not null)
            _PlaySFX(downSFX);
        SlideShadow((15, -15), uIDepth.order);
        ShowHanging(true, uIDepth.order);
        // Lifting the gown bares the slip, which OnOk hides again once the gown lands.
        if (Node.Name == Gown)
            page.Node["bg/whiteSkirt"].Active = true;
    }

    protected override void OnUp(bool isEnterArea)
    {
        Vibrate();
        // A piece with a Group marks itself ok here, before OnOk runs.
        if (isEnterArea && Group is not null)
            isOk = true;
        SlideShadow(originShadowPos, uIDepth.order);
        ShowHanging(false, uIDepth.order);
        if (!isEnterArea)
            return;
        Vibrate();
        _PlaySFX("ding");
        OnOk();
    }

    protected override void OnOk()
    {
        SlideShadow((0, -15), winOrder);
        ShowHanging(true, winOrder);
        if (Node.Name == Gown)
        {
            page.Node["bg/whiteSkirt"].Hide();
        }
        else if (Node.Name == Bag)
        {
            // The hand ends up between the bag and its handle: with winOrder 7 the bag is at 7,
            // the hand at 8 and the handle at 9.
            Node["handler"].GetOrAdd<UIDepth>().SetOrder(SortingLayer.GameUI, winOrder + 2);
            page.Node["bg/hand"].Get<UIDepth>().SetOrder(SortingLayer.GameUI, winOrder + 1);
        }
        else if (IsShoe)
        {
            Node["buttom"].Hide();
            Node["shadow/buttom"].Hide();
        }
    }

    /// <summary>
    /// The arms are tried from the top, so Group counts only for names not matched above it; null
    /// makes OnDown skip the sound.
    /// </summary>
    void InitSFX() => downSFX = Node.Name switch
    {
        Bag or Gown => "bufangxia",
        Tiara => "bolipingnaqi",
        _ when IsShoe => "mutoudongdong",
        _ when IsChain => "xiangliannaqi01",
        _ when Group is not null => "suliaoka",
        _ => null,
    };

    void ShowHanging(bool isHanging, int order)
    {
        if (!IsChain)
            return;
        // The lying image turns transparent instead of inactive, because "up" is a child of this
        // node and would be switched off with it.
        Node.Alpha = isHanging ? 0 : 1;
        shadowTrans.Active = !isHanging;
        Node["up"].Active = isHanging;
        Node["up/shadow"].Get<UIDepth>().SetOrder(SortingLayer.GameUI, order - 1);
    }
}

namespace Plinkaroo.Levels.PencilCaseSorting;

/// <summary>A thing for the pencil case. Once in its place it stays, and rides with its drawer.</summary>
sealed class PencilCasePieceController() : PrefixGroupPiece("paint", "pencil", "pin")
{
    static readonly Vector2 OriginShadowPos = (10, -10);

    bool isObj2, isObj3;

    Node shadowTrans => Node["shadow"];

    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 0, -80);
        (isObj2, isObj3) = (Node.Parent!.Name == "02", Node.Parent.Name == "03");
        CheckEffName();
    }

    protected override void OnStart()
    {
        base.OnStart();
        shadowTrans.At(OriginShadowPos);
    }

    protected override void OnDown()
    {
        ShadowBelow(uIDepth.order).LocalMoveTo((10, -10), 0.17f).Additive();
        Vibrate();
        CheckEffName();
    }

    protected override void OnUp(bool isEnterArea)
    {
        isOk |= isEnterArea && Group is not null;
        ShadowBelow(uIDepth.order).LocalMoveTo(isEnterArea ? Vector2.Zero : OriginShadowPos, 0.17f);
        Vibrate();
    }

    protected override void OnOk()
    {
        rb.Type = BodyType.Kinematic;
        Node.HitTarget = false;
        ShadowBelow(winOrder);
        Vibrate();
        _PlaySFX("ding");
        var pencilCase = (PencilCaseSortingPage)page;
        if (isObj2 || isObj3)
            Node.SetParent(isObj2 ? pencilCase.drawer2 : pencilCase.drawer3);
    }

    Node ShadowBelow(int order)
    {
        shadowTrans.KillTweens();
        shadowTrans.Get<UIDepth>().SetOrder(SortingLayer.GameUI, order - 1);
        return shadowTrans;
    }

    void CheckEffName() => _PlaySFX((Group ?? Node.Name) switch
    {
        "pencil" or "piece12" or "piece13" => "qianbinaqi",
        "piece06" => "zhi",
        "piece04" or "piece05" => $"tiezhi{Rand.Int(1, 3)}",
        "piece02" or "piece03" or "piece07" or "piece09" or "piece11" => Rand.Pick("suliaoka", "suliaokala"),
        "piece08" or "piece10" => Rand.Pick("mutoudala", "mutoukala"),
        "piece01" or "piece14" or "paint" => "guajianyidong",
        _ => "yaqianda",
    });
}

/*
 * Handles one thing's shadow, sounds and final fixing in the case. The page throws it in and
 * counts its isOk; when it is placed, OnOk freezes it and hands it to its drawer.
 */
namespace Plinkaroo.Levels.PencilCaseSorting;

/// <summary>A thing for the pencil case. Once in its place it stays, and rides with its drawer.</summary>
sealed class PencilCasePieceController() : OwnShadowPiece("paint", "pencil", "pin")
{
    /// <summary>
    /// Read once from the lot node's name, because the page later moves the thing out of that node.
    /// </summary>
    bool isObj2, isObj3;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 0, -80);
        (isObj2, isObj3) = (Node.Parent!.Name == "02", Node.Parent.Name == "03");
        CheckEffName();
    }

    protected override void OnDown()
    {
        SlideShadow(shadowTrans.LocalPosition.XY + (10, -10), uIDepth.order, 0.17f);
        Vibrate();
        CheckEffName();
    }

    protected override void OnUp(bool isEnterArea)
    {
        // Sets the flag here for grouped pieces alone, and a later miss cannot clear it.
        isOk |= isEnterArea && Group is not null;
        SlideShadow(isEnterArea ? Vector2.Zero : originShadowPos, uIDepth.order, 0.17f);
        Vibrate();
    }

    protected override void OnOk()
    {
        // From here physics no longer pushes it and the finger no longer hits it.
        rb.Type = BodyType.Kinematic;
        Node.HitTarget = false;
        PutShadowUnder(winOrder);
        Vibrate();
        _PlaySFX("ding");
        var pencilCase = (PencilCaseSortingPage)page;
        // First-lot things keep their parent, since the top tray does not slide during play.
        if (isObj2 || isObj3)
            Node.SetParent(isObj2 ? pencilCase.drawer2Trans : pencilCase.drawer3Trans);
    }

    /// <summary>
    /// The group wins over the node's name, so numbered pencils share one clip.
    /// </summary>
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

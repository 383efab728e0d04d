/*
 * Lets a flower land on the current paper while its kind is wanted. Destination decides whether it
 * may, and AdsorptionAnim then claims a slot and flies the flower there.
 */
namespace Plinkaroo.Levels.SellingFlowers;

/// <summary>A flower, whose name is its kind. The paper takes it only while that kind is wanted.</summary>
sealed class SellingFlowersController : StorageItem
{
    /// <summary>
    /// Null without a customer, a wish for this kind or a paper on the counter, and the drop then
    /// misses.
    /// </summary>
    public override Node? Destination => Stall.currentPeople is not null && Stall.IsInCurrentGroup(Node.Name) ? Stall.currentPaper?.checkRT : null;

    protected override string DownSfx => Rand.Pick("zhaishuyeka", "caizhai01");

    SellingFlowersPage Stall => (SellingFlowersPage)page;

    protected override bool CheckIsInTargetArea() => Destination?.ContainsWorldPoint(Node.Position) == true;

    protected override void OnOK() => Feedback(Rand.Pick("yezicila01", "yezicila02"));

    protected override void AdsorptionAnim()
    {
        // GetNearestSlot also strikes the wish, so call it once per flower.
        var slot = targetTrans = Stall.currentPaper!.GetNearestSlot(Node);
        Node.SetParent(slot.Parent);
        // Each flower laid gets a higher order than the one before, so later ones lie on top.
        winOrder = Stall.winOrderSortID++;
        Node.TurnTo(slot.LocalAngle, 0.15f);
        Node.MoveTo(slot.Position, 0.15f);
    }
}

/*
 * Ties each piece to its place in the page's triggers tree and bounces it into that place's
 * holder. OnCreate finds the place by number and name, OnOK adjusts the depths, and AdsorptionAnim
 * lands the piece.
 */
namespace Plinkaroo.Levels.DressupWeddingStorage;

/// <summary>A garment or a decoration. It makes no sound, and lands as a child of its place's parent.</summary>
sealed class DressupWeddingStorageController : SilentItem
{
    const int Bells = 1, Rose = 2, Suit = 6, Gown = 7;

    protected override bool LiesFlat => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        shadowBack = shadowUp;
        var places = page.Node["root/triggers"];
        // A rose may go to any of several holders, so it gets a list of candidates; every other
        // piece gets one fixed target.
        if (Number == Rose)
            candidateTargets = [.. places["Item02_parent"].Children.Select(holder => holder[0])];
        else
            targetTrans = places[Number is Suit or Gown ? "people/people01" : $"{Node.Name}_parent"][Node.Name];
    }

    protected override void OnOK()
    {
        if (Number == Rose)
            targetTrans!.Pulse(1.2f, 0.15f, 0.1f);
        if (Number == Gown)
            Node["back"].Depth(5);
        // Takes the place's own order, so targetTrans must be set by now, for a rose too.
        winOrder = targetTrans!.Get<UIDepth>().order;
    }

    protected override void AdsorptionAnim()
    {
        var holder = targetTrans!.Parent!;
        BounceToTarget(holder, tilts: false);
        if (Number is Bells or Rose)
            holder.ShakeRotation(0.15f, new Vector3(0, 0, 5), 20, 90);
    }
}

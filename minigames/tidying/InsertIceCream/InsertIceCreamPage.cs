namespace Plinkaroo.Levels.InsertIceCream;

/// <summary>
/// Ice lollies stand in the slots of the freezer drawer, most in another flavour's slot. Pull one up out of its slot, carry it to a
/// free slot and push it down: near a slot's mouth it snaps onto the slot's line and then only slides up and down in it. A lolly
/// let go in the air goes back to the last slot it came near. Won when every lolly stands in the slot of its own flavour.
/// </summary>
sealed class InsertIceCreamPage : UILevel
{
    /// <summary>Above a slot's bottom edge, the mouth line lies this far plus half the lolly's height, in canvas units.</summary>
    public const float MouthRise = 325;

    /// <summary>Half the widths and heights, in canvas units, round a slot's mouth in which a lolly takes that slot, and in
    /// which it drops onto the slot's line.</summary>
    public const float NearX = 120, NearY = 100, AlignX = 60, AlignY = 10;

    /// <summary>How far above the mouth line a lolly may rise and still be inside its slot.</summary>
    public const float MouthSlack = 10;

    public Node? currentIce;
    public List<Node> slots = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var child in Node.Children)
            if (child.Name.Contains("Slot"))
                slots.Add(child);
    }

    /// <summary>Matches a free lolly against the slots: near a free slot (or its own) it takes it; at the mouth it drops in.</summary>
    public void CheckRange(Node targetRt)
    {
        var ice = targetRt.Get<InsertIceCreamController>();
        foreach (var slot in slots)
        {
            if (slot.Name.Contains('_') && slot != ice.currentSlot)
                continue;
            var (sx, sy) = (slot.Anchored.x, slot.Anchored.y);
            float sh = slot.Height, h = targetRt.Height;
            float ty = sy - sh / 2 + MouthRise + h / 2;
            var (x, y) = (targetRt.Anchored.x, targetRt.Anchored.y);
            if (x > sx - NearX && x < sx + NearX && y > ty - NearY && y < ty + NearY)
                ice.SetLimit(sx, ty + MouthSlack, sy + sh / 2, slot);
            if (x > sx - AlignX && x < sx + AlignX && y > ty - AlignY && y < ty + AlignY)
            {
                Log.Info("位置刚好");
                ice.EnabledLimit(slot.Get<UIDepth>().order + 1);
                return;
            }
        }
    }

    public void CheckWin()
    {
        foreach (var child in Node.Children)
            if (child.TryGet(out InsertIceCreamController? ice) && !ice!.isOk)
                return;
        Win();
    }
}

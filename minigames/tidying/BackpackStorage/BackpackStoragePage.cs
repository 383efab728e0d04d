namespace Plinkaroo.Levels.BackpackStorage;

/// <summary>
/// Pack the school things into the open backpack's grid. A thing fits when each of its cells finds a free cell of its own;
/// won once all <see cref="CellsToFill"/> cells are in use.
/// </summary>
sealed class BackpackStoragePage : UILevel
{
    /// <summary>How many cells in use pack the backpack full.</summary>
    public const int CellsToFill = 25;

    /// <summary>World distance within which a thing's cell finds a cell of the grid.</summary>
    const float CellReach = 1.2f;

    /// <summary>Where the packed backpack is shown at the win, and how much larger.</summary>
    static readonly Vector2 ShownAt = (0, -60);

    const float ShownScale = 1.1f;

    public Node? curDraging;
    public int uiDepthId = 50;
    public Node[] slotArray = [];
    public bool isGamePause;

    Node rtRange = null!;
    readonly HashSet<Node> usingSlotSet = [];
    readonly Dictionary<BackpackStorageItemController, List<Node>> itemAndSlotDic = [];
    Node foneBack = null!;
    Node backPakeRt = null!;
    BackpackStorageItemController[] controllerArray = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        uiDepthId = 50;
        backPakeRt = Node["backpack"];
        rtRange = Node["backpack/backpack/range"];
        foneBack = Node["backpack/backpack/foneBack"];
        foneBack.Hide();
        slotArray = [.. rtRange.Children];
        controllerArray = [.. Node.InChildrenAll<BackpackStorageItemController>(includeInactive: false)];
    }

    /// <summary>The nearest cell within reach of the marker; of two as near, the first.</summary>
    public Node? GetTargetPoint(Node point)
    {
        Node? best = null;
        float bestDistance = CellReach;
        foreach (var slot in slotArray)
        {
            float d = Vector2.Distance(slot.Position.XY, point.Position.XY);
            if (d < bestDistance)
                (best, bestDistance) = (slot, d);
        }
        return best;
    }

    /// <summary>Reserves a distinct free cell for every marker of the thing and gives where the thing then lies, in the world.</summary>
    public bool CanEnterBag(BackpackStorageItemController controller, out Vector3 position)
    {
        position = Vector3.Zero;
        var anchor = controller.pointList[0];
        var anchorSlot = GetTargetPoint(anchor);
        if (!itemAndSlotDic.TryGetValue(controller, out var list))
            itemAndSlotDic[controller] = list = [];
        list.Clear();
        if (anchorSlot is null || usingSlotSet.Contains(anchorSlot))
            return false;
        list.Add(anchorSlot);
        foreach (var point in controller.pointList.Skip(1))
        {
            var slot = GetTargetPoint(point);
            if (slot is null || usingSlotSet.Contains(slot) || list.Contains(slot))
                break;
            list.Add(slot);
        }
        if (list.Count < controller.pointList.Count)
        {
            list.Clear();
            return false;
        }
        foreach (var slot in list)
            if (!usingSlotSet.Add(slot))
                Log.Error("重复添加Slot!!!");
        var shift = anchorSlot.Position.XY - anchor.Position.XY;
        position = controller.Node.Position + new Vector3(shift.x, shift.y, 0);
        return true;
    }

    public void ReleaseReference(BackpackStorageItemController controller)
    {
        if (!itemAndSlotDic.TryGetValue(controller, out var list))
            return;
        foreach (var slot in list)
            usingSlotSet.Remove(slot);
        list.Clear();
    }

    public void CheckWin()
    {
        if (usingSlotSet.Count < CellsToFill)
            return;
        isGamePause = true;
        Node.After(0.3f, () =>
        {
            foreach (var controller in controllerArray)
                controller.Node.SetParent(backPakeRt, keepWorldPose: true);
            // The outlines have all been filled: their dashed rims go, so only the packed things show.
            foreach (var place in Node["backpack/backpack/places"].Children)
                place.FadeTo(0, 0.3f);
            backPakeRt.ScaleTo(1.3f, 1.5f, 0.2f).Ease(Ease.InOutSine).OnComplete(() =>
            {
                Vibrate(20);
                foneBack.Show();
                backPakeRt.ScaleTo(1, 0.15f).Ease(Ease.InOutSine).OnComplete(() =>
                {
                    StarAnim(foneBack["starRoot"], 0.4f, -1);
                    // The packed backpack comes down into the middle of the hall and is shown big.
                    backPakeRt.AnchorTo(ShownAt, 0.4f).Ease(Ease.OutCubic);
                    backPakeRt.ScaleTo(ShownScale, 0.4f).Ease(Ease.OutCubic);
                });
            });
            Win();
        });
    }

    public void StarAnim(Node starRoot, float time, int loopCount) => starRoot.StarAnim(time, loopCount, Node);
}

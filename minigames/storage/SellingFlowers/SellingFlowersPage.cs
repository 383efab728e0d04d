namespace Plinkaroo.Levels.SellingFlowers;

/// <summary>Lay the flowers that each customer asks for on the wrapping paper. Won when the fifth has left with a bouquet.</summary>
sealed class SellingFlowersPage : NormalStoragePage
{
    /// <summary>The most flowers that a customer asks for at once.</summary>
    public const int GroupSize = 3;

    /// <summary>The kinds of flower that are still wanted from the current group.</summary>
    public List<string> currentGroup = [];

    public SellingFlowersPeopleController? currentPeople;
    public SellingFlowerPaperController? currentPaper;

    /// <summary>The sorting order of the next flower to be laid on a paper.</summary>
    public int winOrderSortID = 10;

    List<SellingFlowersPeopleController> peopleCols = [];
    List<SellingFlowerPaperController> papersCols = [];
    int index;

    /// <summary>How far beside the middle customers and papers wait.</summary>
    public float OffStage => Node.Width / 2 + 1000;

    protected override void OnCreate()
    {
        base.OnCreate();
        peopleCols = Node["peoples"].InChildrenAll<SellingFlowersPeopleController>(includeInactive: true);
        papersCols = Node["table"].InChildrenAll<SellingFlowerPaperController>(includeInactive: true);
        peopleCols.ForEach(customer => customer.Init());
        papersCols.ForEach(paper => paper.Init());
        sortID = 500;
    }

    protected override void OnStart()
    {
        base.OnStart();
        CallIn();
    }

    public void PrepareCurrentGroup() => currentGroup = [.. currentPeople!.needNames.Take(GroupSize)];

    public bool IsInCurrentGroup(string itemName) => currentGroup.Contains(itemName);

    public override void CheckWin()
    {
        if (currentGroup.Count > 0 || currentPeople is null)
            return;
        if (currentPeople.needNames.Count > GroupSize)
            currentPeople.RefreshBubbleForGroup();
        else
            currentPeople.HandleOK();
    }

    public void ShowNextPeople()
    {
        if (++index < peopleCols.Count)
        {
            CallIn();
            return;
        }
        Win();
        Log.Info("ok");
    }

    void CallIn()
    {
        papersCols[index].InAnim();
        peopleCols[index].InAnim();
    }
}

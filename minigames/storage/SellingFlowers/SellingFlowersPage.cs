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
    int thanked;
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

    /// <summary>A served customer's heart drops into the jar on the counter.</summary>
    public void Thanked()
    {
        var hearts = Node["table/jar/hearts"];
        if (thanked >= hearts.ChildCount)
            return;
        var heart = hearts[thanked++].Show();
        var rest = heart.Anchored;
        heart.Anchored = rest + (0, 260);
        heart.Scaled(0.6f).ScaleTo(1, 0.25f);
        heart.AnchorTo(rest, 0.3f).Ease(Ease.OutBounce);
        if (thanked == hearts.ChildCount)
            ShowOffJar();
    }

    /// <summary>The full jar comes to the middle of the counter, where the last bouquet was wrapped.</summary>
    void ShowOffJar()
    {
        var jar = Node["table/jar"];
        jar.AnchorTo((0, 60), 0.4f).Ease(Ease.InOutSine);
        jar.ScaleTo(1.6f, 0.4f).Ease(Ease.OutBack).OnComplete(() => this.Celebrate(jar, Celebration.Petals));
    }

    void CallIn()
    {
        papersCols[index].InAnim();
        peopleCols[index].InAnim();
    }
}

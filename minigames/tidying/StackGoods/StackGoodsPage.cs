namespace Plinkaroo.Levels.StackGoods;

/// <summary>
/// The corner shop: goods lie about the counter, and customers come one at a time, hopping in from the right, each with
/// a bubble showing what they want. Drag that article off the counter so that it drops into the basket below: the right
/// one is stamped and the customer hops away left as the next comes; a wrong one makes the customer cross for a moment
/// and jumps back onto the counter. Four customers come in each of three rounds, each round asking for the next thing in
/// their bubble; the twelfth right article wins.
/// </summary>
sealed class StackGoodsPage : UILevel
{
    /// <summary>How far right a customer starts, and how far left one leaves, in page units.</summary>
    const float ComeFrom = 1000, LeaveBy = 2000;

    const float HopHeight = 30, HopSeconds = 1;
    const int Hops = 6;

    /// <summary>Customers in each round, and rounds.</summary>
    const int Customers = 4, Rounds = 3;

    /// <summary>How long a customer stays cross at a wrong article.</summary>
    const float CrossSeconds = 0.8f;

    public Node? currentObj;
    public bool isPeopleAnim = true;
    public int loopTimes = 1;
    public int currentNum = 1;
    public Vector2 targetPos;
    public Node? currenPeoRt;
    public string currentGoodsName = "";

    protected override void OnStart() => NextPeople();

    protected override void OnFrame()
    {
        if (Input.KeyDown(Key.Space))
            NextPeople();
        else if (Input.KeyDown(Key.O))
            PeopleOut();
    }

    /// <summary>Brings in the current customer and shows what they want.</summary>
    public void NextPeople()
    {
        if (!isPeopleAnim)
            return;
        var people = Node[$"People0{currentNum}"];
        currenPeoRt = people;
        targetPos = people.Anchored;
        people.Anchored = targetPos + new Vector2(ComeFrom, 0);
        people.Show(true);
        var want = people["Want"];
        var wanted = want[loopTimes - 1];
        people.AnchorJumpTo(targetPos, HopHeight, Hops, HopSeconds).Linear().OnComplete(() =>
            want.ScaleTo(1, 0.2f).Linear().OnComplete(() =>
            {
                wanted.ScaleTo(1, 0.1f).OnComplete(() =>
                {
                    isPeopleAnim = false;
                    currentGoodsName = wanted.Name;
                });
                FloatAnim(want);
            }));
    }

    /// <summary>The bubble's endless breathing.</summary>
    public void FloatAnim(Node target)
    {
        target.KillTweens();
        target.ScaleTo(1.05f, 1.4f).Linear().Then(target.ScaleTo(0.95f, 1.4f).Linear()).OnComplete(() => FloatAnim(target));
    }

    /// <summary>The current customer leaves with the article; the twelfth one wins.</summary>
    public void PeopleOut()
    {
        if (isPeopleAnim || currenPeoRt is null)
            return;
        var people = currenPeoRt;
        var want = people["Want"];
        want.KillTweens();
        isPeopleAnim = true;
        want[loopTimes - 1].ScaleTo(0, 0.1f);
        want.ScaleTo(0, 0.1f);
        people.AnchorJumpTo(targetPos - new Vector2(LeaveBy, 0), HopHeight, Hops, HopSeconds).Linear().OnComplete(() =>
        {
            people.Hide();
            people.Anchored = targetPos;
        });
        currenPeoRt = null;
        if (++currentNum > Customers)
        {
            loopTimes++;
            currentNum = 1;
        }
        if (loopTimes > Rounds)
            Win();
    }

    /// <summary>The current customer is cross for a moment.</summary>
    public void PeopleAngry()
    {
        if (isPeopleAnim || currenPeoRt is null)
            return;
        isPeopleAnim = true;
        var wanted = currenPeoRt["Want"][loopTimes - 1];
        var hate = currenPeoRt["Want/Hate"];
        wanted.ScaleTo(0, 0.05f);
        hate.ScaleTo(1, 0.05f).OnComplete(() =>
        {
            wanted.ScaleTo(1, 0.05f).Delay(CrossSeconds);
            hate.ScaleTo(0, 0.05f).Delay(CrossSeconds).OnComplete(() => isPeopleAnim = false);
        });
    }

    /// <summary>Whether this is the article the current customer waits for.</summary>
    public bool CheckGoods(Node obj) => currentGoodsName != "" && !isPeopleAnim && currentGoodsName == obj.Name;
}

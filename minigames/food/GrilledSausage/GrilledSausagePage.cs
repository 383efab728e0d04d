namespace Plinkaroo.Levels.GrilledSausage;

/// <summary>
/// Run a sausage stand. Tap the tray to lay a sausage on the grill; tap it once it is browned to move it to the board
/// before it burns; drag a paper sleeve from the stack onto it, then drag the wrapped sausage up to the customer. Won when
/// the eighth customer has been served and has walked off.
/// </summary>
sealed class GrilledSausagePage : UILevel
{
    /// <summary>Customers who must leave served for the win.</summary>
    public const int CustomersToServe = 8;

    /// <summary>A grill or board place, with the sausage that lies on a board place.</summary>
    public record struct TargetPosition(Node position, bool isOccupied, Node? currentObj);

    public List<Node> fireParList = [];
    public List<Node> oilParList = [];
    public List<TargetPosition> GSTargetTrans = [];
    public List<TargetPosition> ReadyTrans = [];
    public Node GSParentTrans = null!;
    public int count;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var pose in Node["grill/poses"].Children)
            GSTargetTrans.Add(new TargetPosition(pose, false, null));
        GSParentTrans = Node["grill/GS"];
        foreach (var place in Node["board"].Children)
            ReadyTrans.Add(new TargetPosition(place, false, null));
        fireParList.AddRange([Node["grill/Par01"], Node["grill/Par02"], Node["grill/Par03"]]);
        for (int i = 1; i <= 4; i++)
            oilParList.Add(Node[$"OilPar0{i}"]);
    }

    protected override void OnStart() => StartRoutine(nameof(FireParticleCoroutine));

    readonly HashSet<string> hintsShown = [];

    /// <summary>Each later step is shown by a hand the first time it can be taken.</summary>
    public void HintOnce(string step, Node from, Node? to, Func<bool> until)
    {
        if (hintsShown.Add(step))
            Node.FirstMoveHint(from, to: to, until: until);
    }

    /// <summary>Counts a customer who has walked off served.</summary>
    public void CheckWin()
    {
        count++;
        if (count > CustomersToServe - 1)
            Win();
    }

    public TargetPosition? GetFirstUnoccupiedTarget()
    {
        for (int i = 0; i < GSTargetTrans.Count; i++)
        {
            if (GSTargetTrans[i].isOccupied)
                continue;
            GSTargetTrans[i] = GSTargetTrans[i] with { isOccupied = true };
            return GSTargetTrans[i];
        }
        return null;
    }

    public TargetPosition? GetFirstUnoccupiedReadyPosition(Node obj)
    {
        for (int i = 0; i < ReadyTrans.Count; i++)
        {
            if (ReadyTrans[i].isOccupied)
                continue;
            ReadyTrans[i] = ReadyTrans[i] with { isOccupied = true, currentObj = obj };
            return ReadyTrans[i];
        }
        return null;
    }

    public void ResetTargetPosition(TargetPosition position, bool isGrillPosition)
    {
        var list = isGrillPosition ? GSTargetTrans : ReadyTrans;
        int i = list.FindIndex(p => p.position == position.position);
        if (i >= 0)
            list[i] = list[i] with { isOccupied = false, currentObj = null };
    }

    /// <summary>Flames drift up off the coals for as long as the stand is open.</summary>
    IEnumerator FireParticleCoroutine()
    {
        while (true)
        {
            var template = fireParList[Rand.Int(0, fireParList.Count)];
            var flame = template.Clone(template.Parent!);
            flame.Active = true;
            flame.LocalPosition = (Rand.Int(-588, 588), Rand.Int(-216, 324), 0);
            flame.LocalMoveTo((0, Rand.Int(100, 300), 0), 3).Relative().Additive().Delay(Rand.Float(0.1f, 0.3f));
            flame.ScaleTo(Rand.Float(0.5f, 0.8f), 0.3f).Delay(Rand.Float(0.1f, 0.3f))
                .OnComplete(() => flame.ScaleTo(0, Rand.Float(0.1f, 1)).Delay(Rand.Float(0.5f, 0.8f)));
            flame.LocalTurnTo(Rand.Int(-180, 180), 3).Linear();
            flame.FadeTo(1, 0.1f).Delay(1.8f).OnComplete(() => flame.Destroy());
            yield return Rand.Float(0.1f, 0.3f);
        }
    }
}

namespace Plinkaroo.Levels.ParrotPairing;

/// <summary>
/// Twelve parrots sit in twos on the branches of the aviary tree, mixed up. Drag one parrot onto another and the two trade
/// places; a parrot let go anywhere else hops back. A branch that holds one couple, the left one facing its mate on the right,
/// rings a bell and stays fixed with hearts rising from it. Won when six couples are fixed.
/// </summary>
sealed class ParrotPairingPage : UILevel
{
    /// <summary>Couples to fix for the win.</summary>
    const int Couples = 6;

    public bool canDrag = true;
    public bool hasObj;
    public Node heartObj = null!;
    int _coupleCount;

    public int CoupleCount
    {
        get => _coupleCount;
        set
        {
            _coupleCount = Math.Max(0, value);
            if (_coupleCount == Couples)
                Win();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        heartObj = Node["heartPool/heartObj"];
    }

    protected override void OnStart()
    {
        base.OnStart();
        Pool.Create(heartObj, size: 5, HeartReset, parent: heartObj.Parent);
    }

    public void HeartReset(Node obj) { }
}

namespace Plinkaroo.Levels.CuttingTickets;

/// <summary>
/// The booth hands up ticket after ticket; run a finger along each one's perforation to tear the stub off.
/// Every stub goes onto the garland over the booth. From the twelfth ticket on, two are held up at once, side by side.
/// Won with the 21st stub.
/// </summary>
sealed class CuttingTicketsPage : UILevel
{
    /// <summary>Stubs that win the level.</summary>
    public const int TicketsToWin = 21;

    /// <summary>The ticket from which on two are held up at once.</summary>
    public const int PairsFrom = 11;

    /// <summary>The holder whose ticket came in last.</summary>
    public int index;

    /// <summary>Tickets torn so far.</summary>
    public int count;

    /// <summary>The ticket holders, in the order they come in.</summary>
    public Node[] holders = [];

    /// <summary>Where a lone ticket is held, and the two places of a pair (the upper first), with the ticket's size there.</summary>
    public (Vector2 At, float Size) lonePlace;
    public (Vector2 At, float Size)[] pairPlaces = [];

    /// <summary>The garland's clips, one stub each.</summary>
    public Node[] garlandStubs = [];
    public Node garland = null!;

    /// <summary>The arrow down the first ticket's perforation, until the first rip.</summary>
    public Node hint = null!;

    /// <summary>The holder standing in each pair place, or null.</summary>
    readonly Node?[] inPairPlace = new Node?[2];

    protected override void OnStart() => CallOneHandIn();

    /// <summary>Brings in the ticket of the holder at <see cref="index"/>, if there is one.</summary>
    public void CallOneHandIn()
    {
        if (index >= holders.Length)
            return;
        var holder = holders[index];
        PlaceHolder(holder, index);
        holder["rig/ticket"].Get<CuttingTicketController>().CallHandIn();
    }

    /// <summary>A ticket is torn: count it, bring in the next, and win with the last.</summary>
    public void CheckWin()
    {
        count++;
        HangStub(count);
        if (count == TicketsToWin)
            Win();
        index++;
        CallOneHandIn();
        if (index == PairsFrom)
        {
            index++;
            CallOneHandIn();
        }
    }

    /// <summary>A ticket that has gone back down frees its place for the next.</summary>
    public void Left(Node holder)
    {
        for (int i = 0; i < inPairPlace.Length; i++)
            if (inPairPlace[i] == holder)
                inPairPlace[i] = null;
    }

    public override void Win()
    {
        if (IsWin)
            return;
        base.Win();
        // The booth takes back what it still holds up, the stubs dance on their strings, and the prize comes out.
        Node.After(0.45f, () =>
        {
            foreach (var ticket in Node.InChildrenAll<CuttingTicketController>(includeInactive: false))
                ticket.CallHandOut();
        });
        foreach (var stub in garlandStubs)
            stub.GetOrAdd<SpringSwing>().angularVelocity += Rand.Float(-160, 160);
    }

    /// <summary>Sets a holder's ticket where it will be held: alone in the middle, or in the pair place that is free.</summary>
    void PlaceHolder(Node holder, int at)
    {
        var place = lonePlace;
        if (at >= PairsFrom)
        {
            // The place of a ticket already torn is free, though that ticket is still on its way down.
            int free = IsFree(0) ? 0 : 1;
            inPairPlace[free] = holder;
            place = pairPlaces[free];
        }
        holder.Anchored = place.At - CuttingTicketController.HandTravel;
        holder[0].Scale = (place.Size, place.Size);
    }

    bool IsFree(int place) =>
        inPairPlace[place] is not { } holder || holder["rig/ticket"].Get<CuttingTicketController>().isOk;

    void HangStub(int number)
    {
        if (number > garlandStubs.Length)
            return;
        var stub = garlandStubs[number - 1];
        stub.Show();
        stub.PopIn(1.25f, 0.15f, 0.1f);
        stub.GetOrAdd<SpringSwing>().angularVelocity += Rand.Sign * 120;
    }
}

/*
 * Solves the level branch by branch, with at most two drags each. The parrot on the left seat sets
 * the colour, and the seats are read again after a swap.
 */
namespace Plinkaroo.Levels.ParrotPairing;

sealed class ParrotPairingWalkthrough : Walkthrough<ParrotPairingPage>
{
    protected override void Play()
    {
        // Branch by branch: keep the colour of the parrot on its left and bring that colour's couple there, facing.
        foreach (var perch in All<ParrotPairController>().ToList())
        {
            var (leftSeat, rightSeat) = Seats(perch);
            string colour = leftSeat.Name[..^1];
            if (leftSeat.Name.EndsWith('R'))
            {
                var mate = Parrot(colour + "L");
                Drag(mate, leftSeat);
                Wait(0.4f);
                // On the first branch, RedR and RedL simply trade seats, so one drag locks it and
                // the second is skipped.
                if (perch.isLock)
                    continue;
                (_, rightSeat) = Seats(perch);
            }
            if (rightSeat.Name != colour + "R")
            {
                Drag(Parrot(colour + "R"), rightSeat);
                Wait(0.4f);
            }
        }
    }

    static (Node Left, Node Right) Seats(ParrotPairController perch)
    {
        // Sorted by x, because child order need not follow the seats.
        var two = perch.Node.Children.OrderBy(p => p.Position.x).ToList();
        return (two[0], two[1]);
    }

    Node Parrot(string name) => All<OneParrotController>().First(p => p.Node.Name == name).Node;
}

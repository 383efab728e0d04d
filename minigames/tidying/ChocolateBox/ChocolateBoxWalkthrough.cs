namespace Plinkaroo.Levels.ChocolateBox;

sealed class ChocolateBoxWalkthrough : Walkthrough<ChocolateBoxPage>
{
    protected override void Play()
    {
        var box = Root["Box"].Children.ToList();
        // Hollow by hollow: find the chocolate of that shape and drop it on whichever lies in its hollow now.
        for (int hollow = 1; hollow <= box.Count; hollow++)
        {
            var own = box[hollow - 1].Get<ChocolateBoxPieceController>()!;
            if (own.sortId == hollow)
                continue;
            var lodger = box.Select(n => n.Get<ChocolateBoxPieceController>()!).First(c => c.sortId == hollow);
            // Held by its lower edge, so the fingertip leaves the chocolate in view.
            Drag(((Spot)own).Offset((0, -60)), ((Spot)lodger).Offset((0, -60)));
            Wait(0.4f);
        }
    }
}

namespace Plinkaroo.Levels.InsertIceCream;

sealed class InsertIceCreamWalkthrough : Walkthrough<InsertIceCreamPage>
{
    protected override void Play()
    {
        // Each time, a lolly whose own pocket stands empty goes there; when none can, one goes to a free pocket to make room.
        // The first goes briskly, as the opening's hint has shown it already.
        float pace = 2;
        while (!page.IsWin)
        {
            var lollies = All<InsertIceCreamController>().Where(l => !IsHome(l)).ToList();
            var free = page.slots.Where(s => !s.Name.Contains('_')).ToList();
            var move = lollies.Select(l => (l, slot: free.FirstOrDefault(s => s.Name.StartsWith(l.Node.Name)))).FirstOrDefault(m => m.slot != null);
            if (move.slot == null)
                move = (lollies.First(), free.First());
            PutInto(move.l, move.slot!, pace);
            pace = 1;
        }
    }

    bool IsHome(InsertIceCreamController lolly) => lolly.currentSlot is { } s && s.Name.StartsWith(lolly.Node.Name) && lolly.isOk;

    /// <summary>Pulls the lolly up out of its pocket, carries it over the pocket's mouth and pushes it down in.</summary>
    void PutInto(InsertIceCreamController lolly, Node slot, float pace)
    {
        var spot = lolly.Node;
        float sx = slot.Anchored.x, bottom = slot.Anchored.y - slot.Height / 2;
        float mouth = bottom + InsertIceCreamPage.MouthRise + spot.Height / 2;
        Press(((Spot)spot).Offset((70, 160)));
        MoveBy((0, 340), speed: 900 * pace);
        MoveTo(new Vector2(sx, mouth + 80), tip: spot, speed: 1400 * pace);
        MoveTo(new Vector2(sx, bottom + slot.Height), tip: spot, speed: 500 * pace);
        Release();
        Wait(0.7f / pace);
    }
}

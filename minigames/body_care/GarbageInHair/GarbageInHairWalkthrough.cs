namespace Plinkaroo.Levels.GarbageInHair;

sealed class GarbageInHairWalkthrough : Walkthrough<GarbageInHairPage>
{
    protected override void Play()
    {
        // Pull each bit down and in across the head, where there is room, until it pops out; the back of the head follows.
        foreach (var view in new[] { page.front, page.back })
        {
            // While she turns round, wait over her head.
            if (!view.Active)
                MoveTo(((Spot)page.people).Offset((0, 620)));
            Until(() => view.Active);
            foreach (var bit in view.Children.Select(child => child.GetOrNull<HairGarbageController>()).OfType<HairGarbageController>().ToList())
            {
                var from = bit.Node.Position.XY;
                var towards = (((Vector2)page.people.Position.XY + (0, -2)) - from).Normalized;
                // From the front, pull out to the side and down, so the bit never crosses her face.
                if (view == page.front)
                    towards = new Vector2(from.x < page.people.Position.x ? -0.5f : 0.5f, -1).Normalized;
                DragBy(bit, towards * 820, speed: 1000);
            }
        }
    }
}

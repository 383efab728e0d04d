namespace Plinkaroo.Levels.LawnShredder;

sealed class LawnShredderWalkthrough : Walkthrough<LawnShredderPage>
{
    protected override void Play()
    {
        var mouth = page.machine["pos"];
        foreach (var item in All<LawnShredderController>().ToList())
        {
            if (page.IsWin)
                return;
            Until(() => page.currentController == null);
            // Carry it over the hopper, a little below the mouth, and let it drop in.
            Drag(item, ((Spot)mouth).Offset((0, -40)));
            Until(() => item.canDrag);
            // Then push it down in short strokes, at a fifth of the finger's speed, until it is swallowed.
            Repeat(() =>
            {
                // Press on its upper end, which still stands out of the hopper.
                Press(((Spot)item).Offset((0, 160)));
                MoveBy((0, -300));
                Release();
            }, until: () => item.isok);
        }
    }
}

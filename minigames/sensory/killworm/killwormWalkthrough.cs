namespace Plinkaroo.Levels.killworm;

sealed class killwormWalkthrough : Walkthrough<killwormPage>
{
    protected override void Play()
    {
        while (!page.IsWin)
        {
            var (first, second) = page.Pair;
            foreach (var hole in new[] { first, second })
            {
                var worm = page.worm[hole].Get<killwormController>();
                // Wait by the hole for the worm to poke well out, grab it and pull its head far away.
                while (!worm.isOk)
                {
                    MoveTo(worm.GripAt.WithZ(0));
                    Until(() => worm.canChoose);
                    Press(Pointer);
                    MoveBy((720, 0));
                    Release();
                }
            }
            Until(() => page.IsWin || page.Pair.First != first);
        }
    }
}

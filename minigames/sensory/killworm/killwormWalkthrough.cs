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
                // Its face, whenever it is out far enough to be grabbed.
                var face = worm.GripAt + new Vector2(page.worm[hole].Parent!.ConvertLocalToWorldLength(0.75f * worm.moveValue), 0);
                // Wait by the hole for the worm to poke well out, grab it by the head and pull it far away.
                while (!worm.isOk)
                {
                    MoveTo(face.WithZ(0));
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

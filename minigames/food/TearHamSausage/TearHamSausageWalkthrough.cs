namespace Plinkaroo.Levels.TearHamSausage;

sealed class TearHamSausageWalkthrough : Walkthrough<TearHamSausagePage>
{
    protected override void Play()
    {
        // Take each strip by its tab and pull it down in short strokes, the right one first, letting go as soon as it comes off.
        foreach (var side in new[] { "R", "L" })
        {
            var pocket = page.ham["pocket" + side].Get<TearHamPocketController>();
            Until(() => pocket.Enabled);
            var tab = pocket.maskTrans["pullTab"];
            while (!pocket.isok)
            {
                Press(tab);
                for (int i = 0; i < 10 && !pocket.isok; i++)
                    MoveBy((0, -50));
                Release();
            }
        }
    }
}

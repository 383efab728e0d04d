namespace Plinkaroo.Levels.PoundJuice;

sealed class PoundJuiceWalkthrough : Walkthrough<PoundJuicePage>
{
    protected override void Play()
    {
        // Lift the pestle and bring it down hard on the topmost fruit, again and again, until the glass is full.
        var pestle = page.Node["tool"];
        Press(pestle);
        Repeat(() =>
        {
            MoveBy((0, 150));
            var top = page.fruits.OrderByDescending(fruit => fruit.Node.Position.y).FirstOrDefault();
            if (top is not null)
                MoveTo(top.Node, tip: pestle, speed: 3200);
            else
                MoveBy((0, -300));
        }, () => page.isok);
        Release();
    }
}

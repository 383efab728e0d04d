namespace Plinkaroo.Levels.PoundJuice;

sealed class PoundJuiceWalkthrough : Walkthrough<PoundJuicePage>
{
    protected override void Play()
    {
        // Lift the pestle to the top of the jar and bring it down hard on the topmost fruit, again and again, until the glass is full.
        var pestle = page.Node["tool"];
        var lifted = page.Node["strikeTo"];
        var foot = pestle["foot"];
        var reach = page.Node["toolMoveLimitArea"].Get<PolygonCollider>().Bounds;
        Press(pestle["grip"]);
        Repeat(() =>
        {
            var top = page.fruits.OrderByDescending(fruit => fruit.Node.Position.y).FirstOrDefault();
            if (top is not null)
            {
                // Over it, as far to the side as the pestle goes.
                float x = Maths.Clamp(top.Node.Position.x, reach.Min.x + 0.1f, reach.Max.x - 0.1f);
                MoveTo(new Vector3(x, lifted.Position.y, 0), tip: foot);
                // Down onto it, or a good stroke's length where it has been knocked up to the pestle's reach.
                MoveTo(new Vector3(x, MathF.Min(top.Node.Position.y, lifted.Position.y - 3), 0), tip: foot, speed: 3200);
                // Rest on the mash a moment while the heap settles and the juice runs.
                Wait(0.25f);
            }
            else
            {
                MoveTo(lifted, tip: foot);
                MoveBy((0, -300));
            }
        }, () => page.isok);
        Release();
    }
}

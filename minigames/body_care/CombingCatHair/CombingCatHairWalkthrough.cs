namespace Plinkaroo.Levels.CombingCatHair;

sealed class CombingCatHairWalkthrough : Walkthrough<CombingCatHairPage>
{
    protected override void Play()
    {
        var comb = One<CatCombController>();
        Press(comb);
        // Down the right side from the cheek, across below the belly, up the left side, and the crown last: set the
        // teeth above each tuft and stroke straight down through it, so that the comb never crosses the cat's face.
        float middle = page.Node.ToLocal(One<CatHairController>().Node.Parent!.Position).x;
        float X(CatHairController tuft) => page.Node.ToLocal(tuft.Node.Position).x - middle;
        bool IsCrown(CatHairController tuft) => Math.Abs(X(tuft)) < 100;
        var tufts = All<CatHairController>().OrderBy(tuft => IsCrown(tuft) ? 2 : X(tuft) > 0 ? 0 : 1)
            .ThenBy(tuft => X(tuft) > 0 ? -tuft.Node.Position.y : tuft.Node.Position.y);
        float? side = null;
        foreach (var tuft in tufts.ToList())
        {
            if (tuft.isFade)
                continue;
            // Over to the other side along the belly, below the face.
            var at = page.Node.ToLocal(tuft.Node.Position).XY;
            if (!IsCrown(tuft) && side is { } was && MathF.Sign(was - middle) != MathF.Sign(at.x - middle))
            {
                var now = page.Node.ToLocal(comb.TriggerRT.Position).XY;
                MoveBy((at.x - now.x, 0));
            }
            side = at.x;
            // Lift the comb clear of the face before going across to the next tuft.
            var teeth = page.Node.ToLocal(comb.TriggerRT.Position).XY;
            float above = page.Node.ToLocal(tuft.Node.Position).y + 200;
            if (above > teeth.y)
                MoveBy((0, above - teeth.y));
            // A side tuft is taken near the outer end of the teeth, so the comb stays off the eyes, but with the whole
            // comb a little inside the screen's edge.
            float room = Screen.Width / 2f - 24 - comb.Node.Width / 2 - Math.Abs(at.x);
            float outward = Math.Abs(at.x - middle) < 100 ? 0 : MathF.Sign(at.x - middle) * Math.Clamp(room, 0, 80);
            MoveTo(((Spot)tuft.Node).Offset((outward, 200)), comb.TriggerRT);
            MoveTo(((Spot)tuft.Node).Offset((outward, -90)), comb.TriggerRT, speed: 1400);
            Until(() => tuft.isFade);
        }
        Release();
    }
}

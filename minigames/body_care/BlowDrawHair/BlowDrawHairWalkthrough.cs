namespace Plinkaroo.Levels.BlowDrawHair;

sealed class BlowDrawHairWalkthrough : Walkthrough<BlowDrawHairPage>
{
    /// <summary>How far in from the screen's sides the dryer is held at most, on her left (its handle out to the side) and on
    /// her right (its body out to the side).</summary>
    const float LeftEdge = -400, RightEdge = 440;

    /// <summary>How far below her mouth a drop sits for the dryer to be held wholly below her chin.</summary>
    const float BelowMouth = 110;

    protected override void Play()
    {
        var dryer = One<HairDryerController>().Node;
        var mouth = Root["person/head/body/mouth"];
        // Taken by its handle, above the holster it stands in.
        Press(((Spot)dryer).Offset((40, 0)));
        while (!page.isOk)
        {
            // The nearest drop still in her hair on the side the dryer is on, then the other side; while the last ones fall,
            // wait for the next set.
            bool OnHerLeft(Vector2 at) => Root.ToLocal(at).x < Root.ToLocal(mouth.Position).x;
            bool left = OnHerLeft(dryer.Position.XY);
            var next = page.drops.Where(drop => drop.Node.IsAlive() && !drop.isOut)
                .OrderBy(drop => OnHerLeft(drop.Node.Position.XY) == left ? 0 : 1)
                .ThenBy(drop => Vector2.Distance(drop.Node.Position.XY, dryer.Position.XY)).FirstOrDefault();
            if (next is null)
            {
                Wait(0.1f);
                continue;
            }
            // Her head tilts after the dryer, so the spot under the drop is found again at every step.
            Repeat(() => Steer(Under(next.Node, mouth), tip: dryer, speed: 1400), () => next.isOut || page.isOk, seconds: 20);
        }
        Release();
    }

    /// <summary>Where the dryer is held for a drop: beside her head, below the drop, so that its nozzle is just under it and the
    /// air goes up into the lock. On her left it points straight up with its handle out to the side; on her right it is held
    /// lower and leans in, its nozzle up and to the left over her crown and its handle down beside her chin; for the
    /// ends of her locks it is held straight up on both sides.</summary>
    Vector2 Under(Node drop, Node mouth)
    {
        var at = Root.ToLocal(drop.Position).XY;
        var face = Root.ToLocal(mouth.Position).XY;
        if (at.x < face.x)
            return new Vector2(MathF.Max(at.x - 150, LeftEdge), at.y - 325);
        // Below her chin it points straight up just outside the lock, its handle across her robe.
        if (at.y < face.y - BelowMouth)
            return new Vector2(at.x - 86, at.y - 325);
        return new Vector2(MathF.Min(at.x + 140, RightEdge), at.y - 400);
    }
}

namespace Plinkaroo.Levels.BlowDrawHair;

sealed class BlowDrawHairWalkthrough : Walkthrough<BlowDrawHairPage>
{
    /// <summary>Canvas units below a drop at which the dryer is held, its nozzle just under the drop, and how far out to the side of it, so that it is held beside her head.</summary>
    const float Below = 260, Out = 140;

    /// <summary>How far out from the middle the dryer is held at most.</summary>
    const float EdgeX = 340;

    /// <summary>Half the width of her face with the dryer beside it, and how far below her mouth the dryer is held for a drop above her face, so that it blows up past her chin rather than lying over her eyes.</summary>
    const float FaceHalf = 330, UnderMouth = 420;

    protected override void Play()
    {
        var dryer = One<HairDryerController>().Node;
        var mouth = Root["person/head/body/mouth"];
        // Taken by its handle, above the holster it stands in.
        Press(((Spot)dryer).Offset((40, 0)));
        while (!page.isOk)
        {
            // The nearest drop still in her hair; while the last ones fall, wait for the next set.
            var next = page.drops.Where(drop => drop.Node.IsAlive() && !drop.isOut)
                .OrderBy(drop => Vector2.Distance(drop.Node.Position.XY, dryer.Position.XY)).FirstOrDefault();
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

    Vector2 Under(Node drop, Node mouth)
    {
        var at = Root.ToLocal(drop.Position).XY;
        var face = Root.ToLocal(mouth.Position).XY;
        var under = at + new Vector2(at.x < face.x ? -Out : Out, -Below);
        // Kept far enough in that the dryer stays whole on screen.
        under.x = Maths.Clamp(under.x, -EdgeX, EdgeX);
        if (MathF.Abs(under.x - face.x) < FaceHalf)
            under.y = MathF.Min(under.y, face.y - UnderMouth);
        return under;
    }
}

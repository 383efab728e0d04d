namespace Plinkaroo.Levels.LickingIceCream;

sealed class LickingIceCreamWalkthrough : Walkthrough<LickingIceCreamPage>
{
    /// <summary>How far to either side of the middle the tongue sweeps, in world units.</summary>
    const float Sweep = 2.2f;
    /// <summary>Half the length of a lick over a drop, in world units.</summary>
    const float Stroke = 1;
    /// <summary>How much of the ice to lick before stopping to lick up the first drops.</summary>
    const float FirstHalf = 0.45f;

    protected override void Play()
    {
        var ice = page.iceCol;
        // Lick half the ice, then the drops that fell meanwhile, then the rest, and the last drops.
        LickIce(() => ice.ratio > FirstHalf);
        LickDrops();
        LickIce(() => ice.isRecycle);
        Repeat(() =>
        {
            if (LandedDrop() is null)
                Wait(0.2f);
            else
                LickDrops();
        }, () => page.hand.ChildCount == 2);
    }

    /// <summary>A finger on the ice cream brings the puppy's tongue; it licks side to side over what is left.</summary>
    void LickIce(Func<bool> done)
    {
        Press(FingerFor(IceMiddle()));
        int side = 1;
        Repeat(() =>
        {
            MoveTo(FingerFor(IceMiddle() + new Vector2(side * Sweep, 0)), speed: 1500);
            side = -side;
        }, done);
        Release();
    }

    /// <summary>With the finger held down, the tongue goes from drop to drop on the towel and licks each one up.</summary>
    void LickDrops()
    {
        if (LandedDrop() is not { } first)
            return;
        Press(FingerFor(first.Position.XY + new Vector2(0, Stroke)));
        for (int tries = 0; tries < 40 && LandedDrop() is { } drop; tries++)
        {
            // A short lick down over the drop, from just above it to just below it.
            var at = drop.Position.XY;
            MoveTo(FingerFor(at + new Vector2(0, Stroke)), speed: 600);
            MoveTo(FingerFor(at - new Vector2(0, Stroke)), speed: 260);
        }
        Release();
    }

    Node? LandedDrop() =>
        page.hand.Children.FirstOrDefault(c => c.Name == "par(Clone)" && c.Get<CircleCollider>().Enabled && !c.Get<LickingIceController>().isRecycle);

    Vector2 IceMiddle()
    {
        var bounds = page.iceCol.Node.Get<BoxCollider>().Bounds;
        return (bounds.Center.x, bounds.Min.y + bounds.Size.y * 0.35f);
    }

    /// <summary>Where the finger goes for the tongue's tip to land on a world point, allowing for the tongue's stretch.</summary>
    Vector3 FingerFor(Vector2 tip)
    {
        var tongue = page.TongueCol;
        var corners = tongue.rt.WorldCorners();
        Vector2 root = (corners[2].XY + corners[3].XY) / 2;
        float reach = Vector2.Distance(tip, root) + 45 / Screen.UnitsPerWorldUnit;
        var toward = (tip - root).Normalized;
        var finger = tip;
        for (int i = 0; i < 8; i++)
        {
            float stretch = Maths.Lerp(1, 1.5f, Maths.Clamp01(Vector2.Distance(finger, tongue.originChangePos) / 19));
            finger = root + toward * (reach / stretch);
        }
        return finger;
    }
}

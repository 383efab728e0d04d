namespace Plinkaroo.Levels.LickingIceCream;

sealed class LickingIceCreamWalkthrough : Walkthrough<LickingIceCreamPage>
{
    /// <summary>How far to either side of the middle the tongue sweeps, in world units.</summary>
    const float Sweep = 2.2f;
    /// <summary>Half the length of a lick across a drop, in world units.</summary>
    const float Stroke = 1;

    protected override void Play()
    {
        var ice = page.iceCol;
        // Put a finger on the ice cream: the puppy's tongue reaches for it.
        Press(FingerFor(IceMiddle()));
        // Lick side to side over what is left of the ice.
        int side = 1;
        Repeat(() =>
        {
            MoveTo(FingerFor(IceMiddle() + new Vector2(side * Sweep, 0)), speed: 1500);
            side = -side;
        }, () => ice.isRecycle);
        Release();
        // Then touch every drop left on the hand, and the tongue licks it up.
        Repeat(() =>
        {
            var drop = page.hand.Children.FirstOrDefault(c => c.Name == "par(Clone)" && c.Get<CircleCollider>().Enabled);
            if (drop is null)
                Wait(0.2f);
            else
            {
                // A short lick across the drop, from its far side to its near side.
                var at = drop.Position.XY;
                Press(FingerFor(at - new Vector2(Stroke, 0)));
                MoveTo(FingerFor(at + new Vector2(Stroke, 0)), speed: 500);
                Release();
            }
        }, () => page.hand.ChildCount == 2);
    }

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

namespace Plinkaroo.Levels.Shawarmal;

sealed class ShawarmalWalkthrough : Walkthrough<ShawarmalPage>
{
    protected override void Play()
    {
        // Take the knife off its rack by the handle and draw it down the meat's side, again and again; it goes back to the rack
        // each time it is let go.
        var grip = page.knifeCol.Node["grip"];
        Vector2 meat = page.meatCol.Node.Anchored;
        Repeat(() =>
        {
            if (!page.isOk)
                Drag(grip, meat + new Vector2(290, -300), speed: 1100);
        }, () => page.isOk);
        // Once the bread starts rolling, push the wrap up from its near edge until it is shut.
        var wrap = page.burritosCol;
        Until(() => wrap.canDrag);
        Wait(0.4f);
        DragBy(((Spot)wrap.Node).Offset((0, -250)), (0, 320), speed: 900);
    }
}

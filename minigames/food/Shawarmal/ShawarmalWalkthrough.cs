namespace Plinkaroo.Levels.Shawarmal;

sealed class ShawarmalWalkthrough : Walkthrough<ShawarmalPage>
{
    protected override void Play()
    {
        // Pick up the knife by its bolster and shave the meat's right side in quick downward strokes.
        var knife = page.knifeCol;
        Press(((Spot)knife).Offset((60, 60)));
        Vector2 meat = page.meatCol.Node.Anchored;
        Repeat(() =>
        {
            MoveTo(meat + new Vector2(340, 300), speed: 2400);
            MoveTo(meat + new Vector2(340, -150), speed: 1400);
        }, () => page.isOk);
        Release();
        // Once the bread starts rolling, push the wrap up from its near edge until it is shut.
        var wrap = page.burritosCol;
        Until(() => wrap.canDrag);
        Wait(0.4f);
        DragBy(((Spot)wrap.Node).Offset((0, -250)), (0, 320), speed: 900);
    }
}

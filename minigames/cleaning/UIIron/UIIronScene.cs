namespace Plinkaroo.Levels.UIIron;

[Template("UIIronPage")]
sealed class UIIronScene : LevelScene<UIIronPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        // The shirt shines when it is done: no soap bubbles for a job with no soap.
        Page.CelebratesWith(Celebration.Shine);
        page.Image("rest").At(300, -870).NoHit();
        // He waits for his shirt, and it goes on its hanger once it is smooth.
        page.Person("kidCapCalm", (-400, -1205)).Scaled(0.58f).NoHit().SmilesOnWin();
        var clothing = page.Image("shirt").Named("clothing").At(0, 150).Scaled(1.1f).OutlineCollider().AsTrigger();
        var stars = clothing.Child("skel_effect");
        foreach (var spot in Ring(6, 380))
            stars.Image("sparkle").Named($"star{stars.ChildCount}").At(spot).Tinted(Hue.Yellow);
        var twinkle = stars.Hide().Clip("twinkle", 0.8f).Autoplay();
        foreach (var star in stars.Children)
            twinkle.Scale(star.Name, (0.4f, 0.4f), (1.6f, 1.6f), (0.4f, 0.4f));
        var creases = page.RawImage("creased").Named("RawImage").At(clothing.Anchored).Scaled(1.1f).NoHit()
            .Add(new EraseTransparentMask { brushSize = (130, 130), minComplation = 0.98f });

        page.Cheer("hanger", (0, 875), order: 5);

        var iron = page.Child("iron").Sized(Art["iron"].Size).At(300, -850).Body(BodyType.Kinematic).CircleCollider(130).AsTrigger();
        Page.parPrefab = Steam(iron.Child("parPool").Child("pars"));
        iron.Image("iron").Shadowed(12, -18);
        iron.With(new IronController { eraseMask = creases, skel_star = stars }).PutsAwayOnWin();
        page.FirstMoveHint(iron, to: page.Child("ironTo").At(0, 150));
    }

    static IronParController Steam(Node burst)
    {
        foreach (float angle in new[] { -105, -65, -28, 28, 65, 105 })
        {
            var puff = burst.Child("jet").At(Vector2.Up.Rotated(angle) * 290).Turned(angle).Child("puff").At(0, -150);
            puff.Image("steamTail").Named("tail").Pivoted(0.5f, 1);
            puff.Image("steamHead").Named("head");
        }
        return burst.NoHit().Hide().Add<IronParController>();
    }
}

namespace Plinkaroo.Levels.UIIron;

[Template("UIIronPage")]
sealed class UIIronScene : LevelScene<UIIronPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        // The shirt shines when it is done: no soap bubbles for a job with no soap.
        Page.CelebratesWith(Celebration.Shine);
        page.Image("rest").At(310, -545).NoHit();
        // The iron is plugged into a socket strip at the board's foot, its cord following it wherever it goes.
        var socket = page.Image("socket").At(130, -1075).NoHit();
        var clothing = page.Image("shirt").Named("clothing").At(0, 230).Scaled(0.8f).OutlineCollider().AsTrigger();
        var stars = clothing.Child("skel_effect");
        foreach (var spot in Ring(6, 460))
            stars.Image("sparkle").Named($"star{stars.ChildCount}").At(spot).Scaled(2.2f).Tinted(Hue.Yellow);
        var twinkle = stars.Hide().Clip("twinkle", 0.8f).Autoplay();
        foreach (var star in stars.Children)
            twinkle.Scale(star.Name, (0.4f, 0.4f), (1.6f, 1.6f), (0.4f, 0.4f));
        var creases = page.RawImage("creased").Named("RawImage").At(clothing.Anchored).Scaled(0.8f).NoHit()
            .Add(new EraseTransparentMask { brushSize = (130, 130), minComplation = 0.98f });

        var iron = page.Child("iron").Sized(Art["iron"].Size).At(310, -525).Body(BodyType.Kinematic).CircleCollider(130).AsTrigger();
        Page.parPrefab = Steam(iron.Child("parPool").Child("pars"));
        // Drawn well bigger than its reach, so that the whole steam iron shows round the finger that holds it.
        var cordLine = page.SoftRope("cord", socket.Child("plug").At(-60, 40), iron.Child("cordEnd").At(0, -215), Hue.Slate, 26, 20);
        cordLine.smoothing = 40;
        var cord = cordLine.Node.NoHit();
        cord.SiblingIndex = iron.SiblingIndex;
        iron.Image("iron").Scaled(1.35f).Shadowed(12, -18);
        iron.With(new IronController { eraseMask = creases, skel_star = stars }).PutsAwayOnWin();
        // The hand takes the iron by its heel, so that the iron's nose and tank still show above the finger.
        page.FirstMoveHint(page.Child("ironGrip").At(310, -690), to: page.Child("ironTo").At(0, 70));
    }

    static IronParController Steam(Node burst)
    {
        foreach (float angle in new[] { -105, -65, -28, 28, 65, 105 })
        {
            // Small, light puffs round the sole, so that the iron and the cloth under it still show.
            var puff = burst.Child("jet").At(Vector2.Up.Rotated(angle) * 150).Turned(angle).Scaled(0.7f).Child("puff").At(0, -150);
            puff.Image("steamTail").Named("tail").Pivoted(0.5f, 1);
            puff.Image("steamHead").Named("head");
        }
        return burst.NoHit().Hide().Add<IronParController>();
    }
}

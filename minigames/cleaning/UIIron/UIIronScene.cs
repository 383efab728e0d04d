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
        var clothing = page.Image("shirt").Named("clothing").At(0, 330).Scaled(0.8f).OutlineCollider().AsTrigger();
        var stars = clothing.Child("skel_effect");
        foreach (var spot in Ring(6, 460))
            stars.Image("sparkle").Named($"star{stars.ChildCount}").At(spot).Scaled(2.2f).Tinted(Hue.Yellow);
        var twinkle = stars.Hide().Clip("twinkle", 0.8f).Autoplay();
        foreach (var star in stars.Children)
            twinkle.Scale(star.Name, (0.4f, 0.4f), (1.6f, 1.6f), (0.4f, 0.4f));
        var creases = page.RawImage("creased").Named("RawImage").At(clothing.Anchored).Scaled(0.8f).NoHit()
            .Add(new EraseTransparentMask { brushSize = (130, 130), minComplation = 0.98f });
        clothing.Add(new FoldsWhenIroned { creases = creases });

        var iron = page.Child("iron").Sized(Art["iron"].Size).At(310, -525).Body(BodyType.Kinematic).CircleCollider(130).AsTrigger();
        Page.parPrefab = Steam(iron.Child("parPool").Child("pars"));
        // Drawn well bigger than its reach, so that the whole steam iron shows round the finger that holds it.
        iron.Image("iron").Scaled(1.35f).Shadowed(12, -18);
        iron.With(new IronController { eraseMask = creases, skel_star = stars }).PutsAwayOnWin();
        // The hand takes the iron by its heel, so that the iron's nose and tank still show above the finger.
        page.FirstMoveHint(page.Child("ironGrip").At(310, -690), to: page.Child("ironTo").At(0, 170));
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

/// <summary>Once the shirt is smooth it is folded neatly where it was ironed, ready to put away, and shown a little nearer.</summary>
sealed class FoldsWhenIroned : Component
{
    /// <summary>The folded shirt is drawn wider than the shirt's body; at this size it is no wider than the body was.</summary>
    const float Nearer = 0.82f;

    /// <summary>How far down the board the folded shirt settles, in canvas units: onto where the shirt's body lay.</summary>
    const float LowerBy = 220;

    public Node creases = null!;

    bool folded;

    protected override void OnFrame()
    {
        if (folded || Node.InParentsOrNull<Level>() is not { IsWin: true })
            return;
        folded = true;
        float shown = Node.Scale.x * Nearer;
        Node.ScaleXTo(0.05f, 0.15f).Ease(Ease.InSine).OnComplete(() =>
        {
            creases.Hide();
            Node.Sprite = Art["folded"];
            Node.ScaleTo(shown, shown, 0.25f).Ease(Ease.OutBack);
            // The folded shirt is shorter, so it slides down into the middle of the board.
            Node.AnchorTo(Node.Anchored + (0, -LowerBy), 0.25f).Ease(Ease.OutSine);
        });
    }
}

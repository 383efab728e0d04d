namespace Plinkaroo.Levels.SpongeAbsorbsWaterSponge;

[Template("SpongeAbsorbsWaterSpongePage")]
sealed class SpongeAbsorbsWaterSpongeScene : LevelScene<SpongeAbsorbsWaterSpongePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        Vector2[] spots = [(-60, 400), (250, 300), (-320, 90), (130, 20), (330, -290), (-110, -340), (-330, -620), (130, -680), (-200, -950)];
        // Widest by the jug, smaller as the spill runs out; about as much water in all as nine of one size.
        float[] sizes = [1.25f, 1, 1.1f, 1.2f, 0.85f, 1, 0.8f, 0.85f, 0.7f];
        foreach (var (i, spot) in spots.Index())
        {
            var look = Art[$"puddle{i % 3 + 1}"];
            var puddle = page.Image(look).Named($"water{i}").At(spot).Sized(look.Size * sizes[i]).Turned(i * 47 % 40 - 20);
            (i % 2 == 1 ? puddle.Mirrored() : puddle).CapsuleCollider();
        }
        var cup = page.Child("glass").At(-320, 700);
        cup.Image("standing").At(0, 60).Hide();
        cup.Image("tipped").Named("cup");
        // The toddler who knocked the big water jug over, cheering at the dry floor.
        page.Cheer("toddler", (-390, -1220), delay: 0.3f).Scaled(0.7f);
        page.StarRoot((-380, 100), (330, 380), (60, -260), (-330, -680), (420, -520));

        var sponge = page.Child("spongeController").Sized(Art["sponge"].Size).At(400, -980).Scaled(SpongeAbsorbsWaterSpongeController.DryScale);
        var model = sponge.Image("sponge").Named("internalModel").Shadowed(16, -26);
        var check = model.Child("checkPoint").CircleCollider(140).Get<Collider>();
        Page._spongeController = sponge.Add(new SpongeAbsorbsWaterSpongeController { _rtInternalModel = model, _checkCollider = check });
    }
}

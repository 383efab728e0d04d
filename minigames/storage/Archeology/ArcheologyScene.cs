namespace Plinkaroo.Levels.Archeology;

[Template("Archeologypage")]
sealed class ArcheologyScene : LevelScene<Archeologypage>
{
    static readonly Vector2 VaseAt = (0, 200);

    protected override void Build(Node page)
    {
        page.Backdrop("bgDesert");
        var shards = CutPiece.All(Art["vase"], Cuts.Shards(8)).ToList();
        DigSite(page.Child("part01"), shards);

        var bg = page.Child("bg").Hide();
        // the shards are laid out on a dark display board, where their empty places stand out from the sand
        // and at the end the board is shown whole, the vase on its plinth in front of it
        Page.subject = bg.Image("alcove").At(VaseAt + (0, -110)).NoHit();
        bg.Image("plinth").At(0, -680);
        var board = new StorageBuilder<ArcheologyPieceController>(page) { Marker = _ => null };
        foreach (var shard in shards)
        {
            bg.Image(shard.Sprite.EmptyPlace()).At(VaseAt + shard.Home);
            board.Item(shard.Sprite, VaseAt + shard.Home);
        }
        // the vase in one piece, laid over the gathered shards at the end so that the mended vase shows no seams
        bg.Image("vase").Named("whole").At(VaseAt).Depth(40).NoHit().Hide();
        page["Board"].AnchoredTo(0.5f, 0).At(0, -300);

        Page.progressCtrl = page.ProgressBar("CommonProgress", head: "vase");
        Page.progressCtrl.Node.AnchoredTo(0.5f, 0).At(-30, 110);
        Page.debris = page.Spawner("parPool", par =>
        {
            par.Image("clod1").Scaled(0.3f).Hide();
            par.Image("clod2").Scaled(0.22f).Hide();
        });
        var hoe = page.Child("hoe").Sized(380, 420).At(330, -830);
        Hoe(hoe, page.Child("limitRT").Sized(1440, 2040).At(0, -40).Walls(openTop: true));
        // the hoe is dragged over the rocks, which the opening shows at once
        page.FirstMoveHint(hoe, to: Page.ground[4]);
        page.HitArea("mask").Depth(7000).Hide();
    }

    void DigSite(Node site, List<CutPiece> shards)
    {
        site.Image("pit").At(0, 150);
        Page.ground = site.Child("ground");
        Vector2[] spots = [(-380, 580), (10, 620), (380, 540), (-230, 170), (220, 150), (-390, -260), (0, -290), (380, -240)];
        foreach (var (shard, spot) in shards.Zip(spots))
        {
            float fit = 380 / MathF.Max(shard.Sprite.Size.x, shard.Sprite.Size.y);
            var piece = Page.ground.Image(shard.Sprite).Sized(shard.Sprite.Size * fit).At(spot).Turned(spot.x * 0.1f);
            foreach (var (place, i) in Ring(3, 85).Select((place, i) => (place, i)))
                piece.Image(i == 1 ? "clod2" : "clod1").At(place).Turned(i * 25 - piece.LocalAngle);
        }
    }

    static void Hoe(Node hoe, Node limit)
    {
        var visual = hoe.Image("hoe").Named("visual").Pivoted(0.8f, 0.15f).At(114, -147);
        visual.Child("collider").BoxCollider(330, 380);
        hoe.Body(gravity: 6, angularDrag: 2).With(new ArcheologyHoeController { img = visual, pos = visual.Child("pos").At(-140, 30), limitRT = limit });
    }
}

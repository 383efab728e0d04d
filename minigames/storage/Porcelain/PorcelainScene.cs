namespace Plinkaroo.Levels.Porcelain;

[Template("PorcelainPage")]
sealed class PorcelainScene : LevelScene<PorcelainPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop("bgRoom");
        var bg = page.Child("bg").At(0, 130);
        bg.Image("stand").At(0, -870);
        bg.Image("footShadow").Named("shadow").At(0, -780).Scaled(0);
        bg.Image("outline").Named("line");
        Page.needStayDown = true;
        var board = new StorageBuilder<PorcelainPieceController>(page);
        // mum, whose vase it was, is over the moon to have it back
        page.Cheer("mum", at: (-430, -1230)).Scaled(0.42f);
        board.Cut("vase", bg.Anchored, Cuts.Shards(17, seed: 6, jag: 12)).ForEach(shard => shard.needPenetrate = true);
    }
}

/*
 * Builds the stand, foot shadow and outline under bg, then cuts the vase into shards around the
 * same point. PorcelainPage and its pieces find these nodes by name.
 */
namespace Plinkaroo.Levels.Porcelain;

[Template("PorcelainPage")]
sealed class PorcelainScene : LevelScene<PorcelainPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop("bgRoom");
        var bg = page.Child("bg").At(0, 130);
        bg.Image("stand").At(0, -880).Scaled(1.2f, 1.1f);
        // Stays at scale zero until shard 17, the foot, is placed.
        bg.Image("footShadow").Named("shadow").At(0, -780).Scaled(0);
        bg.Image("outline").Named("line");
        Page.needStayDown = true;
        var board = new StorageBuilder<PorcelainPieceController>(page);
        // The controller counts on shard 17 being the foot, so changing the count or seed may
        // break that.
        board.Cut("vase", bg.Anchored, Cuts.Shards(17, seed: 6, jag: 12)).ForEach(shard => shard.needPenetrate = true);
    }
}

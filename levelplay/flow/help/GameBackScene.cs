/*
 * Lays out the pause window with a free home tile and a skip tile that costs a video, under the
 * names that GameBackPanel looks up.
 */
namespace Plinkaroo.LevelPlay;

[Template("prefabs/ui/page/GameBackPanel")]
sealed class GameBackScene : PauseScene
{
    protected override void Build(Node root)
    {
        BuildWindow(root.With<GameBackPanel>(), "verovCalm", "已暂停");
        Tile(root, "BtnHome", "tileHome", "主页", costsVideo: false).At(-TileX, TileY);
        Tile(root, "BtnSkipLevel", "tileSkip", "跳过", costsVideo: true).At(TileX, TileY);
    }
}

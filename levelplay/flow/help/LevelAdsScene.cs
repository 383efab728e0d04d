/*
 * Builds the help window with two push tiles, at the paths "Layer/BtnTips" and "Layer/BtnJump"
 * that LevelAdsPanel looks up.
 */
namespace Plinkaroo.LevelPlay;

[Template("prefabs/ui/page/LevelAdsPanel")]
sealed class LevelAdsScene : PauseScene
{
    const float Travel = 26;

    protected override void Build(Node root)
    {
        BuildWindow(root.With<LevelAdsPanel>(), "verovJoy", "需要帮忙吗？");
        // The layer sits lower by the travel and each tile higher by it, so a tile rests at -170 -
        // 26 + 26 = -170, level with those of the pause screen.
        var layer = root.Child("Layer").At(0, TileY - Travel);
        PushTile(layer.Child("BtnTips").At(-TileX, 0), "tileTip", "提示");
        PushTile(layer.Child("BtnJump").At(TileX, 0), "tileSkip", "跳过");
    }

    static void PushTile(Node button, string sprite, string caption)
    {
        button.Image("tileBase");
        Tile(button, "btn", sprite, caption, costsVideo: true).At(0, Travel).HitMargin(Travel);
        button.Add(new LevelUIButtonCtrl { ignoreTimeScale = true });
    }
}

/*
 * Builds the overlay that PageLockController puts over the menu when a page opens: a hit area, a
 * veil and a big icon that starts hidden, with the lock screen's art.
 */
namespace Plinkaroo.LevelPlay;

[Template("prefabs/ui/object/pageLockIconAnimPrefab/pageLockIconAnimPanel")]
sealed class PageLockIconScene : Template
{
    public override Sheet Art => new PageLockScene().Art;

    protected override void Build(Node root)
    {
        root.Stretch().With<pageLockIconAnimPanel>();
        root.HitArea("mainmask");
        root.Child("mask").Veil();
        root.Child("icon_big").Sized(600, 600).At(0, 640).Hide().Image("newLevel").Stretch();
    }
}

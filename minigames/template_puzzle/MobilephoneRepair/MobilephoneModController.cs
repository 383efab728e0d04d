/*
 * Gives each new part its own sounds for lifting and fitting, and hands it to the phone once it is
 * fitted, so that it shakes and moves along with it.
 */
namespace Plinkaroo.Levels.MobilephoneRepair;

/// <summary>A new part, which fits once its place has been cleared.</summary>
sealed class MobilephoneModController : NormalPuzzlePieceControllerTemplate<MobilephoneRepairPage>
{
    string downName = "", upName = "";

    /// <summary>
    /// The last arm serves both batteries.
    /// </summary>
    protected override void OnStart() => (downName, upName) = Node.Name switch
    {
        "screen_new" => ("boliguanda3", "bolideng"),
        "cover_new" => ("suliaokala", "jinshuka"),
        _ => ("dianchinaqi", "dianchianzhuang"),
    };

    protected override void OnDown()
    {
        _PlaySFX(downName);
        Vibrate();
    }

    protected override void OnUp(bool isEnterArea)
    {
        // A miss makes no sound here and keeps the shadow.
        if (!isEnterArea)
            return;
        _PlaySFX(upName);
        Vibrate();
        Node.ShadowTo((0, 0), 0.15f);
    }

    protected override void OnOk() => Node.SetParent(page.phone, keepWorldPose: true);
}

/*
 * Gives the man's things their sounds, with isCloth choosing the press sound, and has the page
 * recheck its places at each press.
 */
namespace Plinkaroo.Levels.DressingMan;

sealed class DressingManClothController : NormalPuzzlePieceControllerTemplate<DressingManPage>
{
    public bool isCloth;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 0, -192);
    }

    protected override void OnDown()
    {
        // Opens places whose item beneath has gone on since the last press.
        page.CheckTriggers();
        _PlaySFX(isCloth ? Rand.Pick("ca1", "ca2", "ca3") : "suliaokala");
        Vibrate();
    }

    protected override void OnUp(bool isEnterArea) => Vibrate();

    protected override void OnOk()
    {
        Vibrate();
        _PlaySFX("ding");
    }
}

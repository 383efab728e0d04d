/*
 * Gives the frozen treats their sounds and vibrations, and settles grouped ones early.
 */
namespace Plinkaroo.Levels.OrganizeFreezer;

sealed class OrganizeFreezerController() : PrefixGroupPiece("baxi", "sansebei", "dongbeidaban", "xiaoxueren", "nuomici")
{
    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 192, -192);
    }

    protected override void OnDown()
    {
        _PlaySFX(Group is "baxi" or "sansebei" ? "zhongwunaqi" : Node.Name == "bangbangtang01" ? "yitanrou" : "lingshinaqi");
        Vibrate();
    }

    protected override void OnUp(bool isEnterArea)
    {
        Vibrate();
        // A grouped treat counts from the moment it is let go over a place; one with no Group gets
        // no isOk from here.
        if (isEnterArea && Group is not null)
            isOk = true;
    }

    protected override void OnOk()
    {
        _PlaySFX("ding");
        Vibrate();
    }
}

namespace Plinkaroo.Levels.AnimalFriends;

sealed class AnimalFriendsController : NormalPuzzlePieceControllerTemplate
{
    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 0, -192);
    }

    protected override void OnDown()
    {
        _PlaySFX("mutoudala");
        Vibrate();
    }

    protected override void OnUp(bool isEnterArea)
    {
        _PlaySFX("mutouhuala");
        Vibrate();
    }

    protected override void OnOk() => Vibrate();
}

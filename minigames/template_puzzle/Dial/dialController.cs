/*
 * Gives a number or a hand its sounds and buzzes, and limits which places on the clock it can see.
 */
namespace Plinkaroo.Levels.Dial;

sealed class dialController : ChoosyPiece
{
    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 0, -192);
    }

    protected override void OnDown()
    {
        _PlayRandomSFX("diaoyuda1", "diaoyuda2");
        Vibrate();
    }

    protected override void OnUp(bool isEnterArea)
    {
        _PlaySFX("zhifangxia");
        Vibrate();
    }

    protected override void OnOk()
    {
        _PlaySFX("ding");
        Vibrate();
    }

    /// <summary>The hub is for the hands alone.</summary>
    protected override bool Sees(Collider other) => !IsReserved(other, dialPage.MinuteHand) && !IsReserved(other, dialPage.HourHand);

    /// <summary>
    /// Number 1 is kept from places 13 and 14, as its name starts with neither. The minute hand,
    /// 13, sees its own place but not 14, and the hour hand the reverse.
    /// </summary>
    bool IsReserved(Collider place, string hand) => place.Node.Name.StartsWith(hand) && !Node.Name.StartsWith(hand);
}

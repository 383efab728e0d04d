/*
 * Drives a hanging piece's shadow, sounds and swing as it is lifted and let go. Its isOk counts
 * towards the page's win, and the holder's also opens the pocket to pencils.
 */
namespace Plinkaroo.Levels.PegboardPuzzle;

/// <summary>A thing that hangs on the board.</summary>
sealed class PegboardNormalController() : PrefixGroupPiece("keychain")
{
    public const float LiftedShadowAlpha = 0.25f;

    public string SFXDownName = "";

    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 192, -192);
    }

    protected override void OnDown()
    {
        FadeShadow(LiftedShadowAlpha, downAnimTime);
        _PlaySFX(SFXDownName);
        Vibrate();
    }

    protected override void OnUp(bool isEnterArea)
    {
        // Placed with hasResilience set, neither branch runs and the shadow keeps its fade from
        // OnDown.
        if (!isEnterArea)
            FadeShadow(0, upAnimTime);
        else if (!hasResilience)
            FadeShadow(LiftedShadowAlpha, upAnimTime);
        Vibrate();
        if (isEnterArea && Group is not null)
        {
            isOk = true;
            Node.TurnTo(10, 0.2f).Then(Node.TurnTo(-10, 0.2f)).Then(Node.TurnTo(0, 0.2f));
        }
        _PlaySFX(isEnterArea ? "ding" : SFXDownName);
    }

    protected override void OnOk()
    {
    }

    void FadeShadow(float alpha, float seconds)
    {
        // A quick release would otherwise leave two fades pulling at one alpha.
        shadowRT.KillFades();
        shadowRT.FadeTo(alpha, seconds);
    }
}

/*
 * Keeps one tuft's resting pose and its accumulated press, and animates it by tweens. NormalAnim
 * only sways it, while each accepted HideAnim stroke adds press and ends in SpringBack, which
 * restores the tuft or, past MaxPress, fades and hides it. Both kill running tweens first, so the
 * newest gesture takes over.
 */
namespace Plinkaroo.Levels.VerovBathe;

/// <summary>A tuft that sticks up. The third downward stroke smooths it away.</summary>
sealed class VerovBatheVerovHair(Node tuft)
{
    /// <summary>
    /// Strokes bring the press to 35, 70 and 105, and only 105 is above 100.
    /// </summary>
    const float MaxPress = 100, PressIncreaseVal = 35;

    public readonly Node hair = tuft;

    readonly float originRotation = tuft.LocalAngle;
    readonly Vector2 originSizeDelta = tuft.Size;
    readonly bool isBigHair = tuft.Name.Contains("bigHair");
    readonly float side = MathF.Sign(tuft.Scale.x);
    Cooldown sway, stroke;
    float press;

    bool IsOk => press > MaxPress;

    public void NormalAnim(int rotateSign)
    {
        if (!sway.Ready(0.1f))
            return;
        hair.KillTweens();
        Stretch(1, 0.15f);
        Lean(isBigHair ? rotateSign * 6 : side * 30, 0.15f).OnComplete(() => Lean(0, 0.15f));
    }

    /// <summary>One stroke. True once the tuft is gone.</summary>
    public bool HideAnim()
    {
        if (IsOk || !stroke.Ready(0.1f))
            return IsOk;
        press += PressIncreaseVal;
        hair.KillTweens();
        Stretch(1.5f, 0.2f);
        Lean(side * (isBigHair ? -6 : -70), 0.2f).OnComplete(SpringBack);
        // Already true on the third stroke, before the tuft has leaned over and faded out.
        return IsOk;
    }

    void SpringBack()
    {
        Stretch(IsOk ? 0.7f : 1, IsOk && isBigHair ? 0.2f : 0.1f);
        Lean(0, 0.1f);
        if (IsOk)
            hair.FadeTo(0, 0.12f).Ease(Ease.InOutSine).OnComplete(() => hair.Hide());
    }

    Tween Lean(float degrees, float seconds) => hair.LocalTurnTo(originRotation + degrees, seconds).Ease(Ease.InOutSine);

    /// <summary>Big tufts are drawn pointing up, small ones sideways.</summary>
    void Stretch(float length, float seconds) =>
        (isBigHair ? hair.ScaleYTo(length, seconds) : hair.SizeTo(originSizeDelta * (length, 1), seconds)).Ease(Ease.InOutSine);
}

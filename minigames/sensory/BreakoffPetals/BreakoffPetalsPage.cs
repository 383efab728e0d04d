namespace Plinkaroo.Levels.BreakoffPetals;

/// <summary>
/// Pull the daisy's petals off one by one: a petal follows the finger round its base and the stem bends with it; turned
/// all the way to either side it snaps off and falls. With the eighth petal off the bare flower sways, and the level is won.
/// </summary>
sealed class BreakoffPetalsPage : UILevel
{
    /// <summary>Petals to pluck for the win.</summary>
    public const int Plucks = 8;

    /// <summary>The stem's bones, from the base up. Set by the scene.</summary>
    public Node[] bones = [];
    public float[] initialZ = [];
    public int count;

    protected override void OnCreate() => initialZ = [.. bones.Select(bone => Maths.Wrap180(bone.LocalAngle))];

    /// <summary>Bends the stem: each bone turns by the angle, shrinking by a fifth from one bone to the next.</summary>
    public void HandleRotation(float targetRotation)
    {
        for (int i = 0; i < bones.Length; i++)
        {
            bones[i].KillTweens();
            bones[i].LocalAngle = initialZ[i] + targetRotation * MathF.Pow(0.8f, i);
        }
    }

    /// <summary>The stem springs back upright.</summary>
    public void ReturnBack()
    {
        for (int i = 0; i < bones.Length; i++)
            bones[i].LocalTurnTo(initialZ[i], 0.15f).Ease(Ease.OutBack);
    }

    public void CheckWin()
    {
        if (++count != Plucks)
            return;
        StartRoutine(nameof(BoneRotateCoroutine));
        Win();
    }

    /// <summary>The bare flower sways from side to side for as long as the page is open.</summary>
    IEnumerator BoneRotateCoroutine()
    {
        const float Swing = 1.5f, Amplitude = 3;
        yield return 0.1f;
        _CheckSFX("dahulu02", 1, 1);
        yield return Sway(0, -Amplitude, Swing);
        while (true)
        {
            yield return Sway(-Amplitude, Amplitude, Swing);
            yield return Sway(Amplitude, -Amplitude, Swing);
        }
    }

    IEnumerator Sway(float from, float to, float seconds)
    {
        Tween.Value(from, to, seconds, HandleRotation).Ease(Ease.InOutSine).Link(Node);
        yield return seconds;
    }
}

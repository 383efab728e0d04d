namespace Plinkaroo.Levels.WipeMagicLamp;

/// <summary>One smudge on the lamp.</summary>
sealed class WipeMagicLampDirtController : FadingStain<WipeMagicLampPage>
{
    /// <summary>The rag wipes a little above its middle.</summary>
    static readonly Vector2 WipeOffset = (0, 10);

    public override bool CheckPoint(Vector2 screenPos) => base.CheckPoint(screenPos + WipeOffset);

    protected override void OnBrushed()
    {
        Vibrate();
        _CheckSFX("ca2", Rand.Float(0.8f, 1.2f));
    }

    protected override void OnEndErase() => page.WipeOnece();
}

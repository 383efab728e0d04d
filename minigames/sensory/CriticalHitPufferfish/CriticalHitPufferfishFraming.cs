namespace Plinkaroo.Levels.CriticalHitPufferfish;

/// <summary>
/// The view draws back as the fish swells: close on the little fish at the start, so that it is plain to see and tap, and far
/// enough at its fullest that it stays between the screen's sides. On screen it grows steadily from one to the other.
/// </summary>
sealed class CriticalHitPufferfishFraming : Controller<CriticalHitPufferfishPage>
{
    /// <summary>How large the little fish looks at the start, and the fish's scale on the page when it is full of air.</summary>
    public const float StartLooks = 2f, Far = 0.82f;

    public static float Near(CriticalHitPufferfishPage page) => StartLooks / page.body1OriginScale.x;

    protected override void OnFrame()
    {
        float target = Far;
        if (!page.isGamePause)
        {
            float p = page.Ratio;
            float body = Maths.Lerp(page.body1OriginScale.x, page.body1TargetScale.x, p);
            target = Maths.Lerp(StartLooks, page.body1TargetScale.x * Far, p) / body;
        }
        float now = Node.Scale.x;
        Node.Scale = Vector3.One * Maths.Lerp(now, target, Maths.Clamp01(Time.Delta * 8));
    }
}

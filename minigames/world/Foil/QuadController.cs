namespace Plinkaroo.Levels.Foil;

/// <summary>The foil: a finger on it drives the bubbles near it away.</summary>
sealed class QuadController : Controller<FoilPage>
{
    /// <summary>World units within which the finger moves a bubble, and the share of their distance that it moves in a step.</summary>
    const float Reach = 2, Push = 0.08f;

    public List<Bubble_ScreenController> bubbles = [];
    public bool IsDown = true;

    protected override void OnFrame()
    {
        IsDown = (IsDown || Input.Down) && !Input.Up;
        if (bubbles.TrueForAll(bubble => bubble.IsOk))
            page.Win();
    }

    protected override void OnFixedStep()
    {
        if (!IsDown)
            return;
        Vector2 finger = page.isStarted ? Input.World : page.pos.Position.XY;
        foreach (var bubble in bubbles)
        {
            var away = bubble.Seen - finger;
            if (bubble.IsOk || away.Length >= Reach)
                continue;
            Vibrate(12);
            bubble.Slide(away * Push);
        }
    }
}

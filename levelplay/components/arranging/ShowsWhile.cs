namespace Plinkaroo.LevelPlay;

/// <summary>
/// A picture of the scene's own (an empty place's dashed rim, a shelf's outline) that fades out while its spot is taken and
/// back in when it is free again: it shows while <see cref="when"/> holds. Once <see cref="stopWhen"/> holds it is left as it
/// is, for a level that clears such pictures itself at the win. <see cref="onHide"/> runs each time it starts to fade out (a
/// twinkle as a loaf comes upright).
/// </summary>
public sealed class ShowsWhile : Component
{
    /// <summary>Whether the picture should show, read every frame.</summary>
    public Func<bool> when = () => true;

    /// <summary>From when on the picture is left alone.</summary>
    public Func<bool> stopWhen = () => false;

    /// <summary>How long a fade takes, in seconds.</summary>
    public float seconds = 0.2f;

    /// <summary>What happens as it starts to fade out, if anything.</summary>
    public Action? onHide;

    bool shown = true;

    protected override void OnFrame()
    {
        if (stopWhen() || when() == shown)
            return;
        shown = !shown;
        Node.FadeTo(shown ? 1 : 0, seconds);
        if (!shown)
            onHide?.Invoke();
    }
}

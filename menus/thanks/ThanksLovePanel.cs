/*
 * Brings Verov in and then repeats a heartbeat that drives the rest. PlayHeartAnim shrinks the
 * heart, calls Beat for the sound, the lines and the open mouth, then swells it and closes the
 * mouth before starting over.
 */
namespace Plinkaroo.Menus;

/// <summary>Verov holds a heart that beats.</summary>
sealed class ThanksLovePanel : AbstractThanksAnim
{
    const float LineLength = 70;

    Node mouse => verovRt["Mouse"];

    Node mouseOpen => mouse["Open"];

    Node mouseClose => mouse["Close"];

    protected override void ShowAnimation()
    {
        verovRt.AnchorYTo(-10, 0.2f);
        verovRt.ScaleTo(0.9f, 1.1f, 0.2f).Then(verovRt.ScaleTo(1.05f, 0.95f, 0.1f)).Then(verovRt.ScaleTo(1, 0.05f)).OnComplete(PlayHeartAnim);
    }

    protected override void HideAnimation() => DropOut(-800, 0.2f);

    void PlayHeartAnim()
    {
        var heart = verovRt["Heart"];
        // A cycle lasts 0.5 + 0.5 + 0.05 + 0.3 = 1.35 seconds; Beat falls after the first second,
        // just before the swelling.
        heart.ScaleTo(0.9f, 0.5f).Delay(0.5f).Linear().OnComplete(Beat)
            .Then(heart.ScaleTo(1.3f, 0.05f))
            .Then(heart.ScaleTo(1, 0.3f).Linear()).OnComplete(() => SwitchMouse(open: false)).OnComplete(PlayHeartAnim);
    }

    void Beat()
    {
        _PlaySFX($"bo0{Rand.Int(1, 4)}");
        verovRt["HeartLines"].InChildrenAll<Line>().ForEach(PlayLineAnim);
        SwitchMouse(open: true);
    }

    void SwitchMouse(bool open)
    {
        mouse.KillTweens();
        mouse.ScaleTo(1.2f, 0.05f).Then(mouse.ScaleTo(1, 0.05f));
        mouseOpen.Show(open);
        mouseClose.Show(!open);
    }

    /// <summary>The line shoots out, its tail follows, and it thins away.</summary>
    void PlayLineAnim(Line lr)
    {
        lr.SetPoints(Vector2.Zero, Vector2.Zero);
        Run(0, 0.5f, 0.05f, width => lr.WorldWidth = width);
        Run(0, LineLength, 0.35f, y => lr[1] = (0, y));
        // The tail leaves at 0.25 seconds and arrives at 0.45, after the head's 0.35. Thinning
        // ends at 0.6, well before the next beat reuses the line.
        Run(0, LineLength, 0.2f, y => lr[0] = (0, y)).Delay(0.25f).Then(Run(0.5f, 0, 0.1f, width => lr.WorldWidth = width).Delay(0.05f));

        Tween Run(float from, float to, float seconds, Action<float> set) => Tween.Value(from, to, seconds, set).Linear().Link(Node);
    }
}

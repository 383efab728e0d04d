namespace Plinkaroo.Levels.UIButton1;

sealed class UIButton1Walkthrough : Walkthrough<UIButton1Page>
{
    /// <summary>Pulls the finger down by the knob on its side, so the hand stays clear of the finger's tip.</summary>
    protected override void Play() => DragBy(Root["land/finger/grip/knob"], (0, -800), speed: 900);
}

namespace Plinkaroo.Levels.UIButton1;

sealed class UIButton1Walkthrough : Walkthrough<UIButton1Page>
{
    /// <summary>Takes the hand by the grip on its wrist and pulls it straight down until the button clicks home.</summary>
    protected override void Play() => DragBy(Root["land/finger/grip"], (0, -600), speed: 800);
}

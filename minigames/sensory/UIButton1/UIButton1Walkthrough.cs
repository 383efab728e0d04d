namespace Plinkaroo.Levels.UIButton1;

sealed class UIButton1Walkthrough : Walkthrough<UIButton1Page>
{
    protected override void Play() => DragBy(Root["land/finger"], (0, -800), speed: 900);
}

/*
 * Presses beside the layer being cut, then sweeps quickly from side to side across it until iswin
 * is set.
 */
namespace Plinkaroo.Levels.CutFruit;

sealed class CutFruitWalkthrough : Walkthrough<CutFruitPage>
{
    protected override void Play()
    {
        Vector2 swing = (640, 120);
        Press(((Spot)page.currentObj).Offset(swing));
        Repeat(() => MoveTo(((Spot)page.currentObj).Offset(swing = -swing), speed: 5200), () => page.iswin);
    }
}

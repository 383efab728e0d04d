namespace Plinkaroo.Levels.PusingTheStone;

/// <summary>The tap area. One finger pushes at a time, and each push needs a new press.</summary>
sealed class PusingTheStoneClickController : GrabController<PusingTheStonePage>
{
    protected override void OnGrab(PointerEvent e) => page.Click();
}

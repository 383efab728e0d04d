namespace Plinkaroo.Levels.ShakeMakeNoddle;

/// <summary>The dough in the machine's hopper, which sinks as the crank pushes it out as noodles.</summary>
sealed class DoughInHopper : Controller<ShakeMakeNoddlePage>
{
    const float Least = 0.15f;

    protected override void OnFrame()
    {
        float used = page._downMaxAmount > 0 ? Maths.Clamp01(page._curDownAmount / page._downMaxAmount) : 0;
        Node.Scale = (1, Maths.Lerp(1, Least, used), 1);
    }
}

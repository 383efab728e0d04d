namespace Plinkaroo.Levels.PluckingTurkeyFeathers;

/// <summary>Draws an eye's lids from the heights of its two lid rectangles: each height is how far that half of the eye is open.</summary>
sealed class EyeLids : Component
{
    /// <summary>Canvas units of opening for each unit of lid height.</summary>
    public float perHeight = 0.9f;

    Node top = null!, bottom = null!, topCover = null!, bottomCover = null!;

    protected override void OnCreate()
    {
        (top, bottom) = (Node["topLip"], Node["bottomLip"]);
        (topCover, bottomCover) = (Node["lidTop"], Node["lidBottom"]);
    }

    protected override void OnLateFrame()
    {
        topCover.Y = top.Height * perHeight;
        bottomCover.Y = -bottom.Height * perHeight;
    }
}

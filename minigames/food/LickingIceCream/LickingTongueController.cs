namespace Plinkaroo.Levels.LickingIceCream;

/// <summary>The puppy's tongue: its tip chases the finger, and it stretches and turns from the mouth to reach it.</summary>
sealed class LickingTongueController : Controller<LickingIceCreamPage>
{
    /// <summary>Share of the way to its target that the reach point closes each second.</summary>
    const float FollowRate = 30;
    /// <summary>Reach from the rest point, in world units, at which the tongue stretches most, and how much.</summary>
    const float FullStretchReach = 19, MostStretch = 1.5f;

    public Node rt = null!;
    public Vector2 originSizeDelta;
    public Node pos = null!;
    public Node ChangePos = null!;
    public Vector2 originChangePos;
    public Vector2 targetPos;

    protected override void OnCreate()
    {
        rt = Node;
        pos = Node["pos"];
        ChangePos = page.Node["ChangePos"];
        originSizeDelta = rt.SizeDelta;
        originChangePos = targetPos = ChangePos.Position;
    }

    public void ChangePosUpdate(Vector2 p) => targetPos = p;

    public void ResetChangePos() => targetPos = originChangePos;

    protected override void OnFrame()
    {
        if (page.IsWin)
            ResetChangePos();
        ChangePos.Position = Vector2.Lerp(ChangePos.Position.XY, targetPos, Maths.Clamp01(Time.Delta * FollowRate));
        AlignWorldPosition();
    }

    /// <summary>Stretches the tongue from its root, the middle of its right edge, so that it reaches the reach point.</summary>
    public void AlignWorldPosition()
    {
        var corners = rt.WorldCorners();
        Vector2 a = (corners[2].XY + corners[3].XY) / 2;
        Vector2 reach = ChangePos.Position.XY;
        float d1 = Vector2.Distance(pos.Position.XY, a), d2 = Vector2.Distance(reach, a);
        float stretch = Maths.Lerp(1, MostStretch, Maths.Clamp01(Vector2.Distance(reach, originChangePos) / FullStretchReach));
        if (d1 > 0)
            rt.SizeDelta = (stretch * d2 / d1 * originSizeDelta.x, originSizeDelta.y);
        var along = reach - a;
        rt.LocalAngle = MathF.Atan2(along.y, along.x) / Maths.Deg2Rad - 180;
    }
}

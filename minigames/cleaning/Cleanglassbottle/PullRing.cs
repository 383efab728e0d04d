namespace Plinkaroo.Levels.Cleanglassbottle;

/// <summary>The ring on the cork's cord: it stays in the finger while the cork is pulled, and swings back when let go.</summary>
sealed class PullRing : Controller<CleanglassbottlePage>
{
    public CleanGlassPlugController plug = null!;

    Vector2 rest;

    protected override void OnCreate() => rest = Node.Anchored;

    protected override void OnLateFrame()
    {
        if (plug.IsHeld)
            Node.Position = plug.Finger.WithZ(Node.Position.z);
        else
            Node.Anchored = Vector2.Lerp(Node.Anchored, rest, Maths.Clamp01(Time.Delta * 20));
    }
}

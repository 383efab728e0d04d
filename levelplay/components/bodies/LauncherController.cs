namespace Plinkaroo.LevelPlay;

/// <summary>A plunger: the coil "box/spring" follows "box/handle", which its target joint pulls back to where it started.</summary>
public sealed class LauncherController : Controller
{
    /// <summary>Canvas units that the spring must change by before it is heard again.</summary>
    const float AudibleChange = 10;

    float springLastHeight;

    public Node handle => Node["box/handle"];

    Node springImg => Node["box/spring"];

    protected override void OnCreate()
    {
        handle.GetOrAdd<HandleMono>();
        springLastHeight = springImg.Height;
    }

    protected override void OnFrame()
    {
        var spring = springImg;
        float height = spring.Sprite!.Size.y + handle.Y;
        spring.Sized(spring.Width, height);
        if (MathF.Abs(height - springLastHeight) <= AudibleChange)
            return;
        if (height < springLastHeight)
        {
            _StopSFX("tanhuangfangsong");
            _PlaySFX("tanhuangshousuo");
        }
        springLastHeight = height;
    }

    /// <summary>Keeps the handle from being pushed through the bottom of the box.</summary>
    public sealed class HandleMono : Component
    {
        const float LowestY = -340;

        protected override void OnStart() => CallAfter(1, () => Node.Position = Node.Position.WithZ(0));

        protected override void OnFrame()
        {
            if (Node.Y < LowestY)
                Node.Y = LowestY;
        }
    }
}

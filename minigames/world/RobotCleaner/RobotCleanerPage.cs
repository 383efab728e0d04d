namespace Plinkaroo.Levels.RobotCleaner;

/// <summary>Steer the robot vacuum round the room. Won when every crumb is sucked up and every stain is wiped.</summary>
sealed class RobotCleanerPage : JoystickLevel
{
    const int CrumbCount = 500;

    static readonly Color Grimy = Color.Hex("9f8268");
    static readonly Color Polished = Color.Hex("f3dabe");

    /// <summary>Where the robot parks, at its dock under the sofa, once the room is clean.</summary>
    public static readonly Vector2 dockAt = (0, 18.9f);

    public Material dirtMaterial = null!;
    public RobotCleanerController robotCleanerCol = null!;
    public FollowCamera followCam = null!;
    public Node up = null!, down = null!, left = null!, right = null!;

    /// <summary>Holds the crumb templates, and after them the crumbs.</summary>
    public Node dirts = null!;

    public List<Node> dirtPrefabs = [];
    public List<RobotCleanerDirtyArea> dirtyAreas = [];

    Tween? shakeTween;

    public override void HandleDown(PointerEvent e)
    {
        base.HandleDown(e);
        robotCleanerCol.StartMove();
    }

    public override void HandleUp(PointerEvent e)
    {
        base.HandleUp(e);
        robotCleanerCol.StopMove();
    }

    public Vector2 ClampPosition(Vector2 worldPosition) =>
        Vector2.Clamp(worldPosition, (left.Position.x, down.Position.y), (right.Position.x, up.Position.y));

    public void Clean(Vector2 worldPos)
    {
        foreach (var area in dirtyAreas)
            area.CheckPoint(worldPos);
    }

    public void ShakeScreen()
    {
        shakeTween?.Kill();
        followCam.NoiseAmplitude = 0.3f;
        shakeTween = Node.After(0.05f, () => followCam.NoiseAmplitude = 0);
    }

    protected override void OnCreate() => dirtMaterial.Color = Grimy;

    protected override void OnStart()
    {
        for (int i = 0; i < CrumbCount; i++)
            DropCrumb();
    }

    protected override void OnFixedStep()
    {
        robotCleanerCol.Move(joystickCol.GetInput(), joystickCol.GetInputStrength());
        CheckWin();
    }

    void DropCrumb()
    {
        var crumb = dirtPrefabs[Rand.Int(0, dirtPrefabs.Count)].Clone(dirts).Named("Dirt");
        crumb.Turned(Rand.Int(0, 360)).At(Rand.Int(-20, 20), Rand.Int(-30, 30)).Scaled(Rand.Float(0.3f, 1.1f));
        float tint = Rand.Float(0.5f, 2);
        foreach (var picture in crumb.InChildrenAll<SpriteRenderer>(includeInactive: true))
            picture.Color = (picture.Color * tint).WithAlpha(1);
        crumb.Active = true;
    }

    bool Snap()
    {
        followCam.Snap();
        return true;
    }

    void CheckWin()
    {
        if (IsWin || dirts.ChildCount > dirtPrefabs.Count || dirtyAreas.Exists(area => !area.isComplate))
            return;
        Tween.Value(0, 1, 0.5f, share => dirtMaterial.Color = Color.Lerp(Grimy, Polished, share)).Link(Node);
        // The robot beams and glides home to its dock under the sofa, with the view on it all the way.
        robotCleanerCol.face.ShowOnly("joy");
        var robot = robotCleanerCol.Node;
        var (from, home) = (robot.Position, dockAt.WithZ(robot.Position.z));
        Tween.Value(0, 1, 0.3f, share => (robot.Position, _) = (Vector3.Lerp(from, home, share), Snap())).Ease(Ease.OutSine).Link(Node);
        robotCleanerCol.Node.ScaleTo(1.25f, 0.4f);
        // The view comes in on the tidy corner by the sofa, where the girl cheers.
        followCam.Target = Node.Child("tidyCorner").At(dockAt - (0, 5));
        Tween.To(() => followCam.LensSize, size => followCam.LensSize = size, 17, 0.5f).Ease(Ease.InOutSine).Link(Node);
        this.Celebrate(robotCleanerCol.cleaner);
        Win();
    }
}

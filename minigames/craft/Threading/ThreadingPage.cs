namespace Plinkaroo.Levels.Threading;

/// <summary>Drag the hand that pinches the thread until the thread's loose end goes into the needle's eye. Won as it does:
/// the hand lifts, the thread straightens and slides through the eye.</summary>
sealed class ThreadingPage : UILevel
{
    /// <summary>The hand's height, in page units, once the thread is through: the eye is placed to meet the straight thread there.</summary>
    public const float ThreadedHandY = 620;

    /// <summary>How far the straightened thread is drawn on through the eye.</summary>
    static readonly Vector3 PullThrough = (-350, 0, 0);

    /// <summary>Screen pixels per page unit.</summary>
    public float scaleFactor { get; private set; } = 1;

    public Node line = null!;
    public readonly List<Node> bones = [];
    public readonly List<Vector3> originPos = [];
    public readonly List<float> originAngles = [];

    protected override void OnCreate()
    {
        line = Node["Hand/Line"];
        scaleFactor = this.GetSystem<IUISystem>().UIScale;
    }

    protected override void OnStart()
    {
        foreach (var bone in line.Children)
        {
            bones.Add(bone);
            originPos.Add(bone.LocalPosition);
            originAngles.Add(bone.LocalAngle);
        }
    }

    /// <summary>The tip is in the eye: the hand lifts to the eye's height, and the thread lets go of its joints, lies back
    /// in the straight line it had at the start and is drawn on through.</summary>
    public void CheckWin()
    {
        Node["Hand"].AnchorYTo(ThreadedHandY, 0.1f).OnComplete(Relax);
        Win();
    }

    void Relax()
    {
        for (int i = 0; i < bones.Count; i++)
        {
            var bone = bones[i];
            bone.GetOrNull<HingeJoint>()?.RemoveComponent();
            bone.GetOrNull<DistanceJoint>()?.RemoveComponent();
            bone.GetOrNull<Body>()?.RemoveComponent();
            bone.LocalMoveTo(originPos[i].WithZ(0), 0.1f);
            bone.LocalTurnTo(originAngles[i], 0.6f);
        }
        line.LocalMoveTo(PullThrough, 0.6f).Relative().Additive();
    }
}

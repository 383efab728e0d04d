namespace Plinkaroo.Levels.Gundam;

/// <summary>What both kinds of robot part share: the finger that holds it, its place in the limb and its own touch switch.</summary>
abstract class GundamJoint : Controller<GundamPage>, IGundamJointController
{
    public const int NoFinger = -1000;
    public const int Locked = -9999;

    protected static readonly string[] PickUpSounds = ["suliaonaqi", "suliaoka", "suliaokuai1"];

    public int _pointerId = NoFinger;

    protected IGundamJointController? _parentJoint;
    protected readonly List<IGundamJointController> _childJoint = [];

    public bool IsOk { get; protected set; }

    /// <summary>Whether the part takes touches at all.</summary>
    public bool TakesTouches
    {
        get => Node.Get<Canvas>().ReceivesHits;
        protected set => Node.Get<Canvas>().ReceivesHits = value;
    }

    public abstract void SetParentJoint(IGundamJointController? joint);

    public abstract void OnParentJointCompelete();

    public void AppendConnectJoint(IGundamJointController joint) => _childJoint.Add(joint);

    /// <summary>Frees the parts that hang from this one.</summary>
    protected void Compelte()
    {
        foreach (var child in _childJoint)
            child.OnParentJointCompelete();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (_pointerId == e.Id)
            _pointerId = NoFinger;
    }

    protected void PlayClick() => _PlaySFX("suliaokala").SetPitch(Rand.Float(0.8f, 1)).SetVolume(Rand.Float(0.7f, 1));
}

namespace Plinkaroo.Levels.Gundam;

/// <summary>Slide the head and the upper arms into their sockets and turn the forearms and legs straight. A lower part
/// moves only once the part above it is in place. Won when every part is in: the robot dances.</summary>
sealed class GundamPage : UILevel
{
    /// <summary>Where the robot hangs in its stand, which every jolt starts from.</summary>
    public static readonly Vector2 RestAt = (0, 228);

    /// <summary>The room the dancing robot takes, about its middle below where it hangs.</summary>
    static readonly Vector2 DancingMiddle = (0, -20), DancingSize = (760, 1340);

    /// <summary>The girl's size beside the robot.</summary>
    public static readonly Vector2 KidScale = (0.6f, 0.6f);

    const float DanceLeg = 0.35f;
    const int DanceSwings = 5;

    /// <summary>The first and the second angle of each limb in the dance.</summary>
    static readonly (string path, float first, float second)[] Dance =
    [
        ("leftUpperArm", -20, 10),
        ("leftUpperArm/forearm", 0, 10),
        ("rightUpperArm", 20, -10),
        ("rightUpperArm/forearm", 0, 10),
        ("leftThigh", -30, -10),
        ("leftThigh/calf", 40, 0),
        ("rightThigh", 30, 10),
        ("rightThigh/calf", 40, 0),
    ];

    Node _rtGundam = null!;
    Node _rtHead = null!;
    Node _rtLeftUpperArm = null!;
    Node _rtLeftForearm = null!;
    Node _rtRightUpperArm = null!;
    Node _rtRightForearm = null!;
    Node _rtLeftThigh = null!;
    Node _rtLeftCalf = null!;
    Node _rtRightThigh = null!;
    Node _rtRightCalf = null!;

    readonly Dictionary<Node, IGundamJointController> _jointControllers = [];

    protected override void OnStart() => StartRoutine(LevelRoutine());

    IEnumerator LevelRoutine()
    {
        yield return null;
        InitGundam();
        yield return Wait.Until(() => _jointControllers.Values.All(joint => joint.IsOk));
        yield return 0.5f;
        WinAnim();
        _PlaySFX("jiqiren01");
        yield return 0.5f;
        _PlaySFX("jiqiren01");
        Win();
        // With the dance, round the whole robot from head to feet.
        this.Celebrate(Rect.Around(RestAt + DancingMiddle, DancingSize));
    }

    void InitGundam()
    {
        _rtGundam = Node["gundam"];
        _rtHead = _rtGundam["head"];
        _rtLeftUpperArm = _rtGundam["leftUpperArm"];
        _rtLeftForearm = _rtLeftUpperArm["forearm"];
        _rtRightUpperArm = _rtGundam["rightUpperArm"];
        _rtRightForearm = _rtRightUpperArm["forearm"];
        _rtLeftThigh = _rtGundam["leftThigh"];
        _rtLeftCalf = _rtLeftThigh["calf"];
        _rtRightThigh = _rtGundam["rightThigh"];
        _rtRightCalf = _rtRightThigh["calf"];
        foreach (var part in _rtGundam.Descendants().Prepend(_rtGundam).Where(node => node.ActiveInTree))
        {
            foreach (var joint in part.Components.OfType<IGundamJointController>())
                _jointControllers[part] = joint;
        }
        BindJoint(_rtLeftThigh, _rtLeftCalf);
        BindJoint(_rtLeftUpperArm, _rtLeftForearm);
        _jointControllers[_rtLeftThigh].SetParentJoint(null);
        _jointControllers[_rtLeftUpperArm].SetParentJoint(null);
        BindJoint(_rtRightThigh, _rtRightCalf);
        BindJoint(_rtRightUpperArm, _rtRightForearm);
        _jointControllers[_rtRightThigh].SetParentJoint(null);
        _jointControllers[_rtRightUpperArm].SetParentJoint(null);
        _jointControllers[_rtHead].SetParentJoint(null);
    }

    void BindJoint(Node parent, Node child)
    {
        _jointControllers[child].SetParentJoint(_jointControllers[parent]);
        _jointControllers[parent].AppendConnectJoint(_jointControllers[child]);
    }

    /// <summary>The jolt of a part that slides home: the robot bobs in its stand.</summary>
    public void GundamPosShake()
    {
        Hop();
        _rtGundam.KillTweens();
        _rtGundam.Anchored = RestAt;
        _rtGundam.ShakePosition(0.15f, new Vector3(5, 30), 5, 90, snapping: false, fadeOut: true).Ease(Ease.InOutSine);
    }

    /// <summary>The jolt of a part that turns home: the robot rocks.</summary>
    public void GundamShake()
    {
        Hop();
        _rtGundam.KillTweens();
        _rtGundam.LocalAngle = 0;
        _rtGundam.ShakeRotation(0.15f, new Vector3(0, 0, 5), 5, 90, fadeOut: true).Ease(Ease.InOutSine);
    }

    /// <summary>The girl watching bobs up on her toes at every click.</summary>
    void Hop()
    {
        var kid = Node["kid"];
        kid.KillTweens();
        kid.Squash(0.94f, 0.1f, 0.15f, rest: KidScale);
    }

    /// <summary>Lights its eyes and chest, swings the arms and legs and bobs the robot up and down; the head keeps still.</summary>
    void WinAnim()
    {
        foreach (var light in _rtGundam.Descendants().Where(node => node.Name is "eyeLight" or "coreLight"))
            light.PopIn(1.2f, 0.2f, 0.1f);
        foreach (var (path, first, second) in Dance)
        {
            var part = _rtGundam[path];
            part.KillTweens();
            part.LocalTurnTo(first, DanceLeg).Ease(Ease.InOutQuad)
                .Then(part.LocalTurnTo(second, DanceLeg).Ease(Ease.InOutQuad).Yoyo(DanceSwings));
        }
        _rtGundam.AnchorYTo(128, DanceLeg).Ease(Ease.InOutQuad).Yoyo(DanceSwings + 1);
    }
}

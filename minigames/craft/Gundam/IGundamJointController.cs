namespace Plinkaroo.Levels.Gundam;

/// <summary>A part of the robot that the player puts in place. A lower part waits for the part it hangs from.</summary>
interface IGundamJointController
{
    bool IsOk { get; }

    void SetParentJoint(IGundamJointController? joint);

    void OnParentJointCompelete();

    void AppendConnectJoint(IGundamJointController joint);
}

namespace Plinkaroo.Engine;

// The body and its object each have a pose. Steps write the body's to the object; whatever else changes the object's is read back.
public sealed partial class Body
{
    /// <summary>World units and degrees by which a pose may differ through rounding alone.</summary>
    const float PlaceNoise = 2e-5f, AngleNoise = 1e-3f;

    [Transient] Frame pose;
    [Transient] Frame poseBefore;
    [Transient] Frame shown;
    [Transient] Frame? written;
    [Transient] int shownVersion = -1;
    [Transient] bool teleported;

    // A body that code keeps moving does not glide: each write would pull it back to where it is shown.
    [Transient] bool movedByCode;
    [Transient] bool glides;

    internal Frame Pose
    {
        get
        {
            ReadTransform();
            return pose;
        }
    }

    /// <summary>Takes over what code wrote to the transform, axis by axis, so that steering a falling thing sideways does not slow its fall.</summary>
    internal void ReadTransform()
    {
        if (shownVersion == Node.PoseVersion)
            return;
        var now = Frame.Of(Node);
        if (shownVersion < 0)
            pose = poseBefore = shown = now;
        shownVersion = Node.PoseVersion;
        written = null;
        if (MathF.Abs(now.Origin.x - shown.Origin.x) > PlaceNoise)
            Adopt(now, static (frame, to) => frame with { Origin = frame.Origin.WithX(to.Origin.x) });
        if (MathF.Abs(now.Origin.y - shown.Origin.y) > PlaceNoise)
            Adopt(now, static (frame, to) => frame with { Origin = frame.Origin.WithY(to.Origin.y) });
        if (MathF.Abs(Maths.DeltaAngle(shown.Angle, now.Angle)) > AngleNoise)
            Adopt(now with { Angle = NearestTurn(now.Angle) }, static (frame, to) => frame with { Angle = to.Angle });
    }

    /// <summary>Puts the object that far along the last step. A body at rest that is not dynamic rides on its parent instead.</summary>
    internal void WriteTransform(float progress)
    {
        if (!Simulated || (!IsDynamic && poseBefore == pose && (written ?? pose) == pose))
            return;
        var target = glides && progress < 1
            ? new Frame(Vector2.Lerp(poseBefore.Origin, pose.Origin, progress), Maths.Lerp(poseBefore.Angle, pose.Angle, progress))
            : pose;
        if (target != written || shownVersion != Node.PoseVersion)
            Show(target);
    }

    void Show(Frame target)
    {
        var now = Frame.Of(Node);
        if (MathF.Abs(Maths.DeltaAngle(now.Angle, target.Angle)) > AngleNoise)
            Node.Angle = target.Angle * Frame.Facing(Node);
        if (!now.Origin.Equals(target.Origin))
            Node.Position = target.Origin.WithZ(Node.Position.z);
        (written, shown, shownVersion) = (target, Frame.Of(Node), Node.PoseVersion);
    }

    void Adopt(Frame source, Func<Frame, Frame, Frame> copyAxis)
    {
        (pose, poseBefore, shown) = (copyAxis(pose, source), copyAxis(poseBefore, source), copyAxis(shown, source));
        teleported = movedByCode = true;
        WakeUp();
    }

    void Teleport(Frame to)
    {
        pose = poseBefore = to;
        teleported = true;
        WakeUp();
        Show(to);
    }

    /// <summary>A body that is stopped between steps stays where the player saw it.</summary>
    void SettleAsShown()
    {
        if (shownVersion < 0)
            return;
        var now = Frame.Of(Node);
        pose = poseBefore = shown = now with { Angle = NearestTurn(now.Angle) };
        (written, teleported) = (null, true);
        WakeUp();
    }

    float NearestTurn(float degrees) => pose.Angle + Maths.DeltaAngle(pose.Angle, degrees);
}

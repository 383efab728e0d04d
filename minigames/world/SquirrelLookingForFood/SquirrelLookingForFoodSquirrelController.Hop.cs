/*
 * Animates the run from the distance really covered, so a squirrel held at the edge of the
 * clearing settles down even with the stick leaning. Each fixed step, MoveAnimLocal smooths the
 * speed, advances the hop's phase and height, and then either poses the hop or eases the picture
 * back to rest.
 */
namespace Plinkaroo.Levels.SquirrelLookingForFood;

// How the squirrel bounds along. Its picture rests at the origin, at scale 1.
sealed partial class SquirrelLookingForFoodSquirrelController
{
    /// <summary>The height of a hop at full pace, and the hops in a second.</summary>
    public float bobAmp = 1, bobFreq = 6;

    public float squashAmt = 0.12f;
    public float returnLerp = 10;
    public float velSmooth = 10;
    public float inputDeadzone = 0.02f;
    public float shadowMinScaleFactor = 0.8f;
    public float bobReturnSpeed = 12;

    Vector2 lastLocalPos, smoothVelLocal;
    float animSpeed01, bobAngle, bobY;

    /// <summary>1 is left, as it is drawn.</summary>
    void Face(int facingSign) => visualForDirection.Scale = new Vector3(facingSign, 1, 1);

    void MoveAnimLocal()
    {
        float dt = Time.FixedStep;
        smoothVelLocal = Vector2.Lerp(smoothVelLocal, (Node.LocalPosition.XY - lastLocalPos) / dt, dt * velSmooth);
        lastLocalPos = Node.LocalPosition;
        float sideways = joystickCol.GetInput().x;
        if (MathF.Abs(sideways) > inputDeadzone)
            Face(sideways < 0 ? 1 : -1);

        float pace = Maths.Clamp01(smoothVelLocal.Length / (moveSpeed * 0.9f));
        bool isRunning = pace > 0.02f;
        animSpeed01 = Maths.Lerp(animSpeed01, isRunning ? MathF.Max(pace, 0.25f) : pace, dt * 8);
        // One turn of the angle is one hop. At full animSpeed01 that makes 6 * 1.2 = 7.2 hops a
        // second. At rest the angle runs back to 0, the ground.
        bobAngle = isRunning ? bobAngle + dt * bobFreq * Maths.Lerp(0.4f, 1.2f, animSpeed01) * MathF.Tau : Maths.Lerp(bobAngle, 0, dt * 12);
        float height = animSpeed01 * bobAmp * (1 - MathF.Cos(bobAngle)) / 2;
        // The rise eases towards the height, while the fall is capped at bobReturnSpeed units a
        // second.
        bobY = height > bobY ? Maths.Lerp(bobY, height, dt * 8) : Maths.MoveTowards(bobY, height, dt * bobReturnSpeed);
        if (isRunning)
            PoseHop();
        else
            ComeToRest(dt);
    }

    void PoseHop()
    {
        // The cosine is 1 on the ground, making the picture 1.12 wide and 0.88 high at full pace,
        // and -1 at the top, where it stretches instead.
        float squash = MathF.Cos(bobAngle) * squashAmt * animSpeed01;
        visual.At(0, bobY).Scale = new Vector3(1 + squash, 1 - squash, 1);
        // Called only while running, when animSpeed01 is above zero, which the division relies on.
        shadow.Scaled(Maths.Lerp(1, shadowMinScaleFactor, Maths.Clamp01(bobY / (animSpeed01 * bobAmp))));
    }

    void ComeToRest(float dt)
    {
        float share = Maths.Clamp01(dt * returnLerp * 2);
        visual.Y = Maths.Lerp(visual.Y, 0, share);
        visual.Scale = Vector3.Lerp(visual.Scale, Vector3.One, share);
        shadow.Scale = Vector3.Lerp(shadow.Scale, Vector3.One, share);
        bobY = Maths.MoveTowards(bobY, 0, dt * bobReturnSpeed);
    }
}

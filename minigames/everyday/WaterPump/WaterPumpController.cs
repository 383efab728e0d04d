/*
 * Turns finger movement around the lever's pivot into a lever angle, and clockwise movement into
 * stored water. OnMove poses the lever and hands downward degrees to Pump, which adds to
 * angleChangeAmount. The PushWater routine, started once in OnStart, drains that store each frame
 * and switches the page's particles and water sound to match, so strokes never start the spout
 * themselves.
 */
namespace Plinkaroo.Levels.WaterPump;

/// <summary>The lever. Pushing it down, which is clockwise, fills a store of water that drains through the spout.</summary>
sealed class WaterPumpController : GrabController<WaterPumpPage>
{
    public const float TopAngle = 53;


    /// <summary>Degrees a second above which a stroke is heard.</summary>
    const float FastStroke = 20;

    const float DrainPerSecond = 100;
    /// <summary>
    /// At 100 drained per second, a full store keeps the spout running 0.75 seconds after pumping
    /// stops.
    /// </summary>
    const float LargestStore = 75;

    public Node _rtPull = null!;

    Vector2 pointerLastDragWorldPos;

    /// <summary>The store of pumped water, in degrees of stroke.</summary>
    float angleChangeAmount;

    float shakeAmount = 0.1f;
    bool canDownSFXPlay;
    float lastDragTime;

    protected override void OnStart()
    {
        Pose(Node.LocalAngle);
        StartRoutine(PushWater());
    }

    protected override void OnGrab(PointerEvent e)
    {
        pointerLastDragWorldPos = Finger;
        Vibrate();
        // Arms one stroke sound; Pump disarms it, and only a fast upward move or a new grab arms
        // it again.
        canDownSFXPlay = true;
        page.Node["pumpCue"].Hide();
    }

    protected override void OnMove(PointerEvent e)
    {
        float turn = Vector2.SignedAngle(pointerLastDragWorldPos - Node.Position.XY, Finger - Node.Position.XY);
        float angle = Maths.Wrap180(Node.LocalAngle);
        // The stroke is heaviest at the top.
        if (turn < 0)
            turn *= Maths.Lerp(1, 0.3f, angle / TopAngle);
        Pose(Maths.Clamp(Maths.Wrap180(angle + turn), 0, TopAngle));
        pointerLastDragWorldPos = Finger;
        // Scales the limit by elapsed time: over 0.05 seconds, a turn must exceed 1 degree.
        bool isFast = MathF.Abs(turn) > FastStroke * (Time.Now - lastDragTime);
        if (turn < 0)
            Pump(-turn, isFast);
        else
            canDownSFXPlay |= isFast;
        lastDragTime = Time.Now;
    }

    void Pose(float angle)
    {
        Node.LocalAngle = angle;
        // The rod moves against the lever: 803.3 at angle 0, 589 at 53.
        _rtPull.Y = Maths.Lerp(803.3f, 589, angle / TopAngle);
    }

    void Pump(float degrees, bool isFast)
    {
        // Fifty degrees fill an empty store, ignoring drain; PushWater applies the cap on its next
        // pass.
        angleChangeAmount += degrees * 1.5f;
        shakeAmount += degrees;
        if (shakeAmount > 20)
        {
            PlayWaterSfx();
            var body = Node.Parent!.Scaled(1);
            // Ends the previous shake at scale 1, so overlapping shakes cannot leave the pump
            // misshapen.
            body.KillTweens();
            body.ShakeScale(0.3f, (0.01f, 0.006f, 0), vibrato: 5);
            shakeAmount = 0;
        }
        if (!canDownSFXPlay || !isFast)
            return;
        canDownSFXPlay = false;
        _PlaySFX("qianjinding01");
        Vibrate();
    }

    void PlayWaterSfx()
    {
        _StopSFX("shuihuala");
        _PlaySFX("shuihuala");
    }

    IEnumerator PushWater()
    {
        float startedAt = 0;
        while (true)
        {
            angleChangeAmount = Maths.Clamp(angleChangeAmount - Time.Delta * DrainPerSecond, 0, LargestStore);
            bool hasWater = angleChangeAmount > 0 && !page.isGamePause;
            if (hasWater && !page.WaterPar.IsEmitting)
            {
                page.WaterPar.Play();
                startedAt = Time.Now;
                PlayWaterSfx();
            }
            else if (!hasWater && page.WaterPar.IsEmitting && Time.Now - startedAt > 0.1f)
            {
                page.WaterPar.Stop();
                _StopSFX("shuihuala");
            }
            yield return null;
        }
    }
}

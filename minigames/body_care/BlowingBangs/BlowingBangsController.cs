/*
 * Moves one lock of hair in answer to kicks from the page. KickBySign only sets state: it offsets
 * the angle, raises the target height and flags both motions. OnFrame then plays them out, the
 * climb and the swing each running until it settles. A lock whose target reaches the top refuses
 * further kicks and reports once to the page's CheckWin, which counts it.
 */
namespace Plinkaroo.Levels.BlowingBangs;

/// <summary>One lock of the fringe. Each kick swings it like a damped pendulum and raises it a step; at the top it stays.</summary>
sealed class BlowingBangsController : Controller<BlowingBangsPage>
{
    public Node shadow = null!;
    public UIDepth? depth;
    public float startAngle = 6;
    public float maxAngle = 35;
    public float elasticity = 60;
    public float damping = 3.5f;
    public float stopEps = 0.1f;
    public float riseStep = 60;
    public float riseMax = 900;
    public float riseSpeed = 800;
    public float currentAngle;
    public float angularVelocity;
    public bool isShaking;
    public bool isDown;
    public float baseY;
    public float targetY;
    public bool isLifting;
    public bool lockedAtTop;

    /// <summary>The lock as it stays once blown up, swept back over the top of his head.</summary>
    public Node? tuft;

    protected override void OnCreate()
    {
        shadow = Node[0];
        depth ??= Node.GetOrNull<UIDepth>();
        Node.AlphaHit(0.1f);
        baseY = targetY = Node.Anchored.y;
    }

    public void SetShadow(bool on) => shadow?.Show(on);

    public void SetDepth(int order)
    {
        if (depth is null)
            return;
        depth.SetOrder(SortingLayer.GameUI, order);
        // The shadow sits one order below its lock, so at 100 it draws at 99, still above the
        // resting locks at 50.
        shadow.GetOrNull<UIDepth>()?.SetOrder(SortingLayer.GameUI, order - 1);
    }

    public void KickBySign(int sign)
    {
        if (lockedAtTop)
            return;
        currentAngle = Maths.Clamp(currentAngle + (sign < 0 ? -1 : 1) * startAngle, -maxAngle, maxAngle);
        angularVelocity = 0;
        isShaking = true;
        // Steps add to the target, not to the present height, so a kick during a climb loses
        // nothing. With 60 a step and 900 in all, the fifteenth kick locks it.
        targetY = MathF.Min(targetY + riseStep, baseY + riseMax);
        isLifting = true;
        if (Maths.Approximately(targetY, baseY + riseMax))
        {
            lockedAtTop = true;
            Node.HitTarget = false;
            tuft?.Show();
            tuft?.PopIn();
            if (page.CheckWin())
                SetShadow(false);
        }
    }

    protected override void OnFrame()
    {
        float dt = Time.Delta;
        if (isLifting)
        {
            Node.Y = Maths.MoveTowards(Node.Y, targetY, riseSpeed * dt);
            if (MathF.Abs(Node.Y - targetY) < 0.1f)
                isLifting = false;
        }
        // The climb above runs even when the swing is at rest or held by isDown.
        if (!isShaking || isDown)
            return;
        angularVelocity += dt * (-elasticity * currentAngle - angularVelocity * damping);
        currentAngle += angularVelocity * dt;
        if (currentAngle > maxAngle)
        {
            currentAngle = maxAngle;
            if (angularVelocity > 0)
                angularVelocity *= 0.3f;
        }
        else if (currentAngle < -maxAngle)
        {
            currentAngle = -maxAngle;
            if (angularVelocity < 0)
                angularVelocity *= 0.3f;
        }
        Node.LocalAngle = currentAngle;
        // Both must be small: mid-swing the angle passes zero at speed, and at each extreme the
        // speed is zero.
        if (MathF.Abs(currentAngle) < stopEps && MathF.Abs(angularVelocity) < stopEps)
        {
            isShaking = false;
            currentAngle = angularVelocity = 0;
            Node.LocalAngle = 0;
        }
    }
}

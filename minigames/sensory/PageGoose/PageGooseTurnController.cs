namespace Plinkaroo.Levels.PageGoose;

/// <summary>
/// The crank at the pad's side: it follows the finger round its hub, at most <see cref="MaxStep"/> degrees a sample, spins on
/// after a fling, and flips a page each time it passes a notch, every 45 degrees, in either direction.
/// </summary>
sealed class PageGooseTurnController : Controller<PageGoosePage>
{
    /// <summary>The most the crank turns in one drag sample, however fast the finger goes.</summary>
    const float MaxStep = 20;

    /// <summary>Degrees between two notches.</summary>
    const float Notch = 45;

    /// <summary>Where in a notch's sector, scaled to 0 … 3.5, a flip arms and fires.</summary>
    const float SetPoint = 2.3f;

    public float currentAngle, lastMoveAngle, accelerate, angleRatio, angleDelta;
    public bool canTrigger, backTrigger;

    protected override void OnStart() => StartRoutine(FixedCoroutine());

    /// <summary>The finger's angle round the crank: from up to the direction from the finger to the hub.</summary>
    float FingerAngle(PointerEvent e) => Vector2.SignedAngle(Vector2.Up, (Node.Position.XY - e.World.XY).Normalized);

    public override void OnPointerDown(PointerEvent e)
    {
        accelerate = 0;
        canTrigger = backTrigger = false;
        Node.KillTweens();
        currentAngle = Node.LocalAngle;
        lastMoveAngle = FingerAngle(e);
        // The grab answers at once: the wheel gives a little under the finger.
        Node.Pulse(0.96f, 0.05f, 0.1f);
        Node.Parent!["crankGlow"].Hide();
    }

    public override void OnDrag(PointerEvent e)
    {
        float a = FingerAngle(e);
        angleDelta = accelerate = a - lastMoveAngle;
        currentAngle += Maths.Clamp(angleDelta, -MaxStep, MaxStep);
        Node.LocalAngle = currentAngle;
        lastMoveAngle = a;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        float k = Maths.Clamp(accelerate * 0.125f, -1, 1);
        Node.TurnBy(new Vector3(0, 0, k * 180), MathF.Abs(k) * 1.5f + 1).Ease(Ease.OutExpo);
    }

    IEnumerator FixedCoroutine()
    {
        while (true)
        {
            int z = (int)Maths.Repeat(Node.LocalAngle, 360);
            int sector = z / (int)Notch;
            angleRatio = Maths.Clamp01((z - Notch * sector) / Notch) * 3.5f;
            if (angleDelta < 0 && angleDelta > -300)
            {
                if (!canTrigger && angleRatio < SetPoint)
                    canTrigger = true;
                if (canTrigger && angleRatio > SetPoint)
                {
                    Services.Plugin.Vibrate(12, 0, 0.8f, 0.5f);
                    canTrigger = false;
                    page.ChangeNextPage(0.1f, false);
                }
            }
            if (angleDelta > 0)
            {
                if (!backTrigger && angleRatio > SetPoint)
                    backTrigger = true;
                if (backTrigger && angleRatio < SetPoint)
                {
                    Services.Plugin.Vibrate(12, 0, 0.8f, 0.5f);
                    backTrigger = false;
                    page.ChangeNextPage(0.1f, false);
                }
            }
            yield return 0.01f;
        }
    }
}

/*
 * Turns holding the kettle into a rising page.Ratio. A press tips the kettle, the finished tip
 * calls GenerateJuiceLine, and that starts MoveJuiceLine, which runs one stream from its fall
 * through the pouring to its removal. The pointer handlers and the routine share isDown: a release
 * clears it and the routine reacts on its next step, while a full cup makes the routine clear it
 * itself.
 */
using System.Collections;

namespace Plinkaroo.Levels.MakeCupNoddles;

/// <summary>The kettle: it slides in once the seasoning is in; held, it tips and pours hot water into the cup.</summary>
sealed class MakeNoddleKettleController : Controller<MakeCupNoddlesPage>
{
    /// <summary>The kettle's tilt while pouring, and the seconds it takes to tip or right itself.</summary>
    const float PourTurn = 45, TipSeconds = 0.1f;

    /// <summary>World units a second that the stream's foot falls, in no less than the least time.</summary>
    const float FallSpeed = 100, LeastFall = 0.3f;

    public bool isDown, isShake, isOk;
    public Node checkPos = null!, headPos = null!;
    public IAMB amb_daoshui3 = null!;

    protected override void OnCreate()
    {
        checkPos = page.Node["cup/checkPos"];
        headPos = Node[0]["head"];
    }

    /// <summary>
    /// The sound starts silent, and pouring only fades its volume up and down.
    /// </summary>
    protected override void OnStart() => amb_daoshui3 = _PlayAMB("daoshui3").SetVolume(0);

    public void HandleIn()
    {
        Node.LocalMoveXTo(346, 0.5f).Ease(Ease.OutBack);
        _PlaySFX("bolideng");
    }

    public void StopAMB() => amb_daoshui3.SetVolume(0);

    public override void OnPointerDown(PointerEvent e)
    {
        if (page.Stage != 1 || isOk || IsPausedOrWon)
            return;
        isDown = true;
        // Stops a righting turn still under way, which would pull against the new tilt.
        Node.KillTweens();
        Node.LocalTurnTo(PourTurn, TipSeconds).Link(Node).OnComplete(GenerateJuiceLine);
        Vibrate();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (page.Stage != 1 || !isDown || isOk)
            return;
        isDown = false;
        Node.KillTweens();
        Node.LocalTurnTo(0, TipSeconds);
    }

    protected override void OnFrame()
    {
        if (!isDown || isShake)
            return;
        isShake = true;
        // Shakes the child, leaving the angle of Node to the tilt.
        Node[0].ShakeRotation(0.1f, new Vector3(0, 0, 1), 20, 90, true).Link(Node).OnComplete(() => isShake = false);
    }

    public void GenerateJuiceLine()
    {
        var line = page.linePrefab.Clone(page.linePrefab.Parent!);
        line.Position = page.Node.Position;
        line.Active = true;
        var stream = line.Get<PouringStream>();
        stream.tail.Position = headPos.Position;
        // Both ends start at the spout, so the stream has no length until its foot falls.
        stream.head.Position = stream.tail.Position;
        StartRoutine(MoveJuiceLine(stream.tail, stream.head, line));
    }

    /// <summary>The stream's foot falls into the cup, the cup fills while the kettle is held, and the stream drops after it.</summary>
    public IEnumerator MoveJuiceLine(Node pos0, Node pos1, Node line)
    {
        var start = (Vector2)pos1.Position;
        float targetY = checkPos.Position.y;
        // A drop of 50 units takes 0.5 seconds; one of 20 would take 0.2 and is held to 0.3.
        float fallTime = MathF.Max((start.y - targetY) / FallSpeed, LeastFall), startTime = Time.Now;
        while (true)
        {
            pos0.Position = headPos.Position;
            // Letting go counts as a finished fall: the foot jumps to the target and the pouring
            // loop is skipped.
            float t = isDown ? (Time.Now - startTime) / fallTime : 1;
            if (t < 1)
            {
                pos1.Position = ((Vector2)pos1.Position).WithY(Maths.Lerp(start.y, targetY, t));
                yield return null;
                continue;
            }
            pos1.Position = ((Vector2)pos1.Position).WithY(targetY);
            break;
        }
        bool poured = false;
        while (isDown)
        {
            pos0.Position = headPos.Position;
            // Adds 0.1 a second, so a full cup needs 10 seconds of counted pouring, which may be
            // spread over several holds because Ratio keeps its value.
            page.Ratio += Time.Delta * MakeCupNoddlesPage.FillPerSecond;
            if (page.Ratio >= 1)
            {
                // Clearing isDown ends the loop, and isOk shuts out further presses and keeps the
                // release from righting the kettle.
                isOk = true;
                isDown = false;
            }
            else if (!poured)
            {
                poured = true;
                amb_daoshui3.FadeVolumeTo(1, 0.2f);
            }
            Vibrate(Rand.Int(8, 16));
            yield return null;
        }
        // The upper end drops onto the foot before the line goes, so the win waits until the
        // stream has run out.
        pos0.MoveTo(pos1.Position, 0.2f);
        yield return 0.2f;
        line.Destroy();
        if (isOk)
        {
            amb_daoshui3.SetVolume(0);
            page.HandleOkAnim();
            Node.LeavesTheScreen();
            Node.MoveOutWithPhysics((20, 20), -5, 3);
        }
        else if (poured)
            amb_daoshui3.FadeVolumeTo(0, 0.2f);
    }
}

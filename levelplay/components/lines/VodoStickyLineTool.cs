using System.Collections;

namespace Plinkaroo.LevelPlay;

/// <summary>A soft rope drawn as the halves "up" and "down", which tear apart when the anchors part and join when they meet.</summary>
public sealed class VodoStickyLineTool : SoftLine
{
    /// <summary>The halves have closed when both tips are this near the rope's middle, in the object's units.</summary>
    const float ClosedDistance = 100;

    public bool isConnected = true;
    public bool isFullyConnected;

    /// <summary>In the parent's units, anchors closer than this connect.</summary>
    public float checkDistance = 2;

    /// <summary>In the parent's units, anchors farther apart than this tear the rope.</summary>
    public float unconnectDistance = 15;

    /// <summary>World units: the halves' width at their anchors and at their tips.</summary>
    float rootWidth, tipWidth;

    public Line lr_up => Node["up"].Get<Line>();

    public Line lr_down => Node["down"].Get<Line>();

    public List<Vector3> upPositions => lr_up.Points;

    public List<Vector3> downPositions => lr_down.Points;

    /// <summary>Lays both halves on the rope.</summary>
    public void UpdateUpAndDownLines()
    {
        MoveHalves((_, onRope, _, _) => onRope);
        SetWidths(rootWidth, MiddleWidth);
    }

    /// <summary>Draws each half a step back towards its anchor.</summary>
    public void UpdateUpAndDownDisConnect()
    {
        MoveHalves((point, _, anchor, along) => Approach(point, anchor, Maths.Lerp(30, 20, along)));
        float width = Maths.Lerp(tipWidth, widthRange.y, Maths.Clamp01(2 * Time.Delta));
        SetWidths(width, width);
    }

    public IEnumerator UpdateUpAndDownConnectCoroutine()
    {
        while (isConnected)
        {
            MoveHalves((point, onRope, _, along) => Approach(point, onRope, Maths.Lerp(10, 30, along)));
            SetWidths(rootWidth, MiddleWidth);
            if (IsAtMiddle(upPositions[^1]) && IsAtMiddle(downPositions[^1]))
            {
                isFullyConnected = true;
                yield break;
            }
            yield return null;
        }
    }

    protected override void OnCreate()
    {
        lr.Enabled = false;
        SetWidths(widthRange.y, widthRange.y);
    }

    protected override void OnStart()
    {
        InitLineRenderer();
        lr_up.Count = tailSegments / 2 + 1;
        lr_down.Count = tailSegments - tailSegments / 2;
        MoveHalves((_, onRope, _, _) => onRope);
    }

    protected override void OnFrame()
    {
        var parent = Node.Parent!;
        float distance = Vector3.Distance(parent.ToLocal(pos01.Position), parent.ToLocal(pos02.Position));
        if (!isConnected && distance < checkDistance)
        {
            isConnected = true;
            StartRoutine(UpdateUpAndDownConnectCoroutine());
        }
        UpdateLineRenderer();
        if (!isConnected)
            UpdateUpAndDownDisConnect();
        else if (isFullyConnected)
            UpdateUpAndDownLines();
        if (isConnected && distance > unconnectDistance)
            isConnected = isFullyConnected = false;
    }

    bool IsAtMiddle(Vector3 tip) => Vector3.Distance(tip, tailPositions[tailSegments / 2]) <= ClosedDistance;

    /// <summary>Gives each point a new place from its old one, its place on the rope, its anchor and its share of the way to the tip.</summary>
    void MoveHalves(Func<Vector3, Vector3, Vector3, float, Vector3> place)
    {
        var (rope, up, down) = (tailPositions, upPositions, downPositions);
        for (int i = 0; i < up.Count; i++)
            up[i] = place(up[i], rope[i], rope[0], Maths.SafeDivide(i, up.Count - 1));
        for (int i = 0; i < down.Count; i++)
            down[i] = place(down[i], rope[^(i + 1)], rope[^1], Maths.SafeDivide(i, down.Count - 1));
    }

    void SetWidths(float root, float tip)
    {
        if ((root, tip) == (rootWidth, tipWidth))
            return;
        (rootWidth, tipWidth) = (root, tip);
        lr_up.WorldWidth = lr_down.WorldWidth = root;
        lr_up.WidthCurve = lr_down.WidthCurve = Curve.Linear(1, Maths.SafeDivide(tip, root));
    }
}

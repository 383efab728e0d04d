namespace Plinkaroo.Levels.LunchMeat;

/// <summary>The upturned can: dragged fast, it shakes the meat out; the meat hangs below it, segment by segment.</summary>
sealed class LunchMeatCanController : Controller<LunchMeatPage>
{
    /// <summary>Below this share still inside, the meat drops out: the win.</summary>
    const float OutBelow = 2f / 9;
    /// <summary>How far, in world units, the part still inside sinks out of the can over the whole shake.</summary>
    const float SinkDepth = 7.5f;
    /// <summary>A hanging segment stays between these distances below the next one, in world units.</summary>
    const float HangMin = 0.3f, HangMax = 1;
    /// <summary>Canvas margin the can keeps from the sides, and the lowest it goes.</summary>
    const float SideMargin = 50, LowestY = 50;

    public bool isOk;
    public List<Body> bones = [];
    public Node rt = null!;
    public Body rb = null!;
    public float ratio = 1;
    public Node canvasRt = null!;
    public List<Vector2> posDeltas = [];
    public Vector2 selfPosDelta;
    public float lastSpeed;
    public bool isOut;
    public Vector2 targetPos;

    /// <summary>Segments hanging free: the rest are still in the can.</summary>
    public int Released => 10 - (int)(9 * ratio);

    protected override void OnCreate()
    {
        rt = Node;
        rb = Node.Get<Body>();
        bones = Node.Parent!["Meat"].Children.Select(c => c.Get<Body>()).ToList();
        targetPos = Node.Position;
    }

    protected override void OnStart()
    {
        canvasRt = MainCanvas;
        posDeltas = bones.Select(b => (Vector2)b.Node.Position - (Vector2)Node.Position).ToList();
        StartRoutine(nameof(MoveCoroutine));
    }

    public override void OnPointerDown(PointerEvent e)
    {
        selfPosDelta = (Vector2)Node.Position - (Vector2)e.World;
        _PlaySFX("jinshuka");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        lastSpeed = e.Delta.Length;
    }

    public override void OnDrag(PointerEvent e)
    {
        float d = e.Delta.Length;
        ratio -= Maths.Clamp01(d / ((1 - (ratio - 0.2f)) * 200000 + 60000));
        if (lastSpeed < 10 && d - lastSpeed > 10)
            _CheckSFX("bunaqi", 1, 1);
        lastSpeed = d;
        var p = (Vector2)e.World + selfPosDelta;
        targetPos = (p.x, MathF.Max(0, p.y));
    }

    public override void OnPointerUp(PointerEvent e)
    {
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.4f);
        if (isOk && !isOut)
        {
            isOut = true;
            StopRoutine(nameof(MoveCoroutine));
            rt.LeavesTheScreen();
            rt.AnchorYTo(5000, 1);
        }
    }

    IEnumerator MoveCoroutine()
    {
        while (true)
        {
            rt.Position = (targetPos.x, targetPos.y, 0);
            var clamped = rt.ClampPointToCanvas(canvasRt, SideMargin, -SideMargin, 0, 0);
            rt.Anchored = (clamped.x, MathF.Max(LowestY, clamped.y));
            if (!isOk)
            {
                int b = Released;
                if (b > 8)
                {
                    isOk = true;
                    _PlaySFX("tanhuang01");
                    Services.Plugin.Vibrate(15, 0, 1, 0.6f);
                    page.Win();
                    for (int i = 0; i < bones.Count; i++)
                    {
                        bones[i].Type = BodyType.Dynamic;
                        CheckPosition(i);
                        bones[i].Velocity = (0, 0);
                        bones[i].Drag = 10;
                        bones[i].AddImpulse(0, -200);
                    }
                }
                else
                {
                    for (int i = 0; i < bones.Count; i++)
                    {
                        if (i < b)
                        {
                            bones[i].Type = BodyType.Dynamic;
                            CheckPosition(i);
                        }
                        else
                            bones[i].MovePosition((Vector2)rt.Position + posDeltas[i] + (0, -SinkDepth * (1 - ratio)));
                    }
                }
            }
            yield return null;
        }
    }

    /// <summary>Keeps a hanging segment close under the next one.</summary>
    public void CheckPosition(int index)
    {
        if (index >= 9)
            return;
        var bone = bones[index].Node;
        var next = bones[index + 1].Node;
        if (bone.Position.y > next.Position.y - HangMin)
            bone.Position = (bone.Position.x, next.Position.y - HangMin, bone.Position.z);
        if (bone.Position.y < next.Position.y - HangMax)
            bone.Position = (bone.Position.x, next.Position.y - HangMax, bone.Position.z);
    }
}

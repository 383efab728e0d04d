namespace Plinkaroo.Levels.SoulExtractor;

/// <summary>
/// The wire head scratcher, dragged up and down. Lowered onto the head its wires spread; pressed further it squashes the head;
/// pulled up it stretches the head and draws two souls out of it, and past the mark above it snaps off and the souls fly away.
/// </summary>
sealed class SoulExtractorController : Controller<SoulExtractorpage>
{
    /// <summary>How far the press must go, as a share from resting to fully down, before the scratcher holds the head.</summary>
    const float GripShare = 0.2f;

    /// <summary>World units: how far above its start the free scratcher may be lifted, and above the top mark while it holds.</summary>
    const float FreeHeadroom = 2, HeldHeadroom = 5;

    /// <summary>World units the finger must pass the mark by to snap the scratcher off.</summary>
    const float SnapMargin = 0.1f;

    public Node[] leftParts = [];
    public Node[] rightParts = [];
    public float[] StartAngles = [4, 5, -4];
    public float[] Angles01 = [-6, -16, -30];
    public float[] Angles02 = [-16, -30, -40];
    public float[] Angles03 = [0, -3, -17];
    public Node pos_normal = null!, pos_down = null!, pos_up = null!;
    public Node guyHead = null!;
    public Vector3 originPos, realOriginPos;
    public Vector2 initialPointerPos;
    public bool isInState2;
    public Node GuyRt = null!;
    public float originGuyYPos;
    public Node soulLObj = null!, soulRObj = null!;
    public bool firstInState2;
    public float lastRatio;
    public bool isInOutAnim;

    Node referencePos = null!;

    protected override void OnCreate()
    {
        var guy = page.Node["guy"];
        pos_normal = guy["pos_normal"];
        pos_down = guy["pos_down"];
        pos_up = guy["pos_up"];
        referencePos = guy["referencePos"];
        guyHead = guy["head"];
        leftParts = [Node["left/1"], Node["left/2"], Node["left/3"]];
        rightParts = [Node["right/1"], Node["right/2"], Node["right/3"]];
        originPos = realOriginPos = Node.Position;
        // It starts held a little higher, clear of the head.
        Node.Y += 100;
        GuyRt = Node.Parent!;
        originGuyYPos = GuyRt.Y;
        soulLObj = guy["soulL"];
        soulRObj = guy["soulR"];
    }

    float ToolY => Node.Position.y;

    protected override void OnFrame()
    {
        float r1 = Maths.Clamp01((ToolY - originPos.y) / (pos_normal.Position.y - originPos.y));
        if (r1 >= 1)
        {
            float r2 = Maths.Clamp01((ToolY - pos_normal.Position.y) / (pos_down.Position.y - pos_normal.Position.y));
            if (r2 > GripShare)
            {
                if (!firstInState2)
                {
                    firstInState2 = true;
                    BornSoul();
                    page.currentFaceState = SoulExtractorpage.FaceState.FirstTouch;
                }
                isInState2 = true;
            }
            SetWires(Angles01, Angles02, r2);
            guyHead.Scale = (Maths.Lerp(1, 1.1f, r2), Maths.Lerp(1, 0.73f, r2), 1);
            GuyRt.Y = Maths.Lerp(originGuyYPos, originGuyYPos - 50, r2);
        }
        else if (isInState2)
        {
            float r3 = PullShare;
            SetWires(Angles01, Angles03, r3);
            guyHead.Scale = (Maths.Lerp(1, 0.9f, r3), Maths.Lerp(1, 1.3f, r3), 1);
            page.shakeStrength = Maths.Lerp(3, 8, r3);
            GuyRt.Y = Maths.Lerp(originGuyYPos, originGuyYPos + 50, r3);
        }
        else
        {
            SetWires(StartAngles, Angles01, r1);
            if ((lastRatio < 0.1f && r1 >= 0.1f) || (lastRatio < 0.5f && r1 >= 0.5f))
                _PlaySFX("yezicila01");
            lastRatio = r1;
        }
    }

    /// <summary>From resting on the head (0) to pulled fully up (1).</summary>
    float PullShare => Maths.Clamp01((ToolY - pos_normal.Position.y) / (pos_up.Position.y - pos_normal.Position.y));

    void SetWires(float[] from, float[] to, float t)
    {
        for (int i = 0; i < 3; i++)
            leftParts[i].LocalAngle = rightParts[i].LocalAngle = Maths.Lerp(from[i], to[i], t);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        isInOutAnim = false;
        page.cue?.Hide();
        initialPointerPos = e.World.XY;
        Vibrate(15);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsPausedOrWon || isInOutAnim)
            return;
        var p = e.World.XY;
        float dy = p.y - initialPointerPos.y;
        float factor = 1;
        if (isInState2)
        {
            if (dy < 0 && ToolY < pos_normal.Position.y)
            {
                page.HandleDownFace();
                // The push stiffens near the bottom.
                factor = MathF.Min(1, 0.25f * Vector2.Distance(Node.Position.XY, pos_down.Position.XY));
            }
            else if (dy >= 0 && ToolY > pos_normal.Position.y)
            {
                _CheckSFX("zizizi", 1, 1);
                Vibrate(Rand.Int(5, 15));
                // And the pull near the top.
                factor = MathF.Min(1, Vector2.Distance(Node.Position.XY, pos_up.Position.XY) / 5.5f);
                page.HandlePullFace();
                if (ToolY > (pos_normal.Position.y + pos_up.Position.y) / 2)
                    page.HandlePullSFX();
                if (p.y > referencePos.Position.y + SnapMargin)
                {
                    PullOff();
                    return;
                }
            }
        }
        initialPointerPos = p;
        float top = isInState2 ? pos_up.Position.y + HeldHeadroom : realOriginPos.y + FreeHeadroom;
        float y = Maths.Clamp(ToolY + dy * factor, pos_down.Position.y, top);
        Node.Position = (Node.Position.x, y, Node.Position.z);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (IsPausedOrWon || !isInState2)
            return;
        page.HandleHandUpFace();
        guyHead.KillTweens();
        GuyRt.KillTweens();
        guyHead.TurnTo(0, 0.15f);
        GuyRt.TurnTo(0, 0.15f);
        // Back to resting on the head, wherever the figure stands.
        Node.AnchorYTo(pos_normal.Y, 0.15f).Ease(Ease.OutQuad);
    }

    void PullOff()
    {
        firstInState2 = false;
        page.HandleReleaseFace();
        isInOutAnim = true;
        isInState2 = false;
        ResetHead();
        Node.KillTweens();
        if (page.releaseCount < SoulExtractorpage.ReleasesToWin)
            Node.AnchorYTo(Node.Y + 1200, 0.2f).Link(Node).OnComplete(() =>
            {
                page.EyeBlik();
                Node.AnchorYTo(Node.Y - 800, 0.2f).Link(Node);
            });
        else
            Node.AnchorYTo(Node.Y + 3000, 0.3f).Link(Node).OnComplete(page.EyeBlik);
    }

    void ResetHead()
    {
        guyHead.KillTweens();
        guyHead.ScaleTo(1.2f, 0.5f, 0.15f).Then(guyHead.ScaleTo(1, 1, 0.15f));
        GuyRt.KillTweens();
        GuyRt.AnchorYTo(originGuyYPos, 0.15f);
    }

    /// <summary>A fresh pair of souls behind him, drawn up as the scratcher rises.</summary>
    void BornSoul()
    {
        var guy = page.Node["guy"];
        var left = soulLObj.Clone(guy);
        var right = soulRObj.Clone(guy);
        left.SiblingIndex = 0;
        right.SiblingIndex = 1;
        var startL = Jitter(Rand.Coin ? SoulExtractorScene.SoulLow : SoulExtractorScene.SoulHigh);
        var startR = Mirror(Jitter(Rand.Coin ? SoulExtractorScene.SoulLow : SoulExtractorScene.SoulHigh));
        left.Anchored = startL;
        right.Anchored = startR;
        left.Active = right.Active = true;
        StartRoutine(BornSoulAndUpAnim(left, right, startL, startR));
    }

    static Vector2 Jitter(Vector2 at) => at + (Rand.Int(-20, 20), Rand.Int(-10, 10));

    static Vector2 Mirror(Vector2 at) => (-at.x, at.y);

    IEnumerator BornSoulAndUpAnim(Node left, Node right, Vector2 startL, Vector2 startR)
    {
        float rise = 800 + Rand.Int(-100, 50);
        while (true)
        {
            if (isInOutAnim)
            {
                HandleSoulAnim(left, right);
                yield break;
            }
            float r = PullShare;
            foreach (var (soul, start) in new[] { (left, startL), (right, startR) })
            {
                soul.Y = Maths.Lerp(start.y, start.y + rise, r);
                soul.Scale = (Maths.Lerp(0.5f, 1, r), Maths.Lerp(0.5f, 1.2f, r), 1);
            }
            yield return null;
        }
    }

    /// <summary>Freed, the souls float up and away, fading.</summary>
    static void HandleSoulAnim(Node left, Node right)
    {
        foreach (var soul in new[] { left, right })
        {
            soul.KillTweens();
            soul.ScaleTo(1, 0.1f);
            soul.FadeTo(0, 1.4f);
        }
        var l = left.LocalPosition;
        left.FollowPath([l + (100, 500, 0), l + (-100, 900, 0), l + (40, 1200, 0)], 1.4f, PathKind.CatmullRom, local: true).Linear();
        var r = right.LocalPosition;
        right.FollowPath([r + (-50, 800, 0), r + (30, 1600, 0), r + (-50, 2000, 0)], 1.4f, PathKind.CatmullRom, local: true).Linear();
    }
}

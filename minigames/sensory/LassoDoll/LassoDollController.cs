namespace Plinkaroo.Levels.LassoDoll;

/// <summary>
/// A doll in its hole. Pulled up, it follows the finger at 0.3 of its travel until it is a quarter of its height out, then freely;
/// 40 % out it pops, flung and spinning, and is gone 3 s later. Let go before that, it bounces back down.
/// </summary>
sealed class LassoDollController : Controller<LassoDollPage>
{
    /// <summary>How far the doll comes with the finger while it is still stuck in its hole.</summary>
    const float StiffGrip = 0.3f;

    /// <summary>Share of its height the doll must be out before it follows the finger freely.</summary>
    const float LooseAt = 0.25f;

    /// <summary>Its travel, a share of its height: at the top it pops.</summary>
    const float Travel = 1 / 2.5f;

    const float PopForce = 20;
    const float SpinPerDegree = 10;

    Node rt = null!;
    Body rb = null!;
    Vector2 originAnchorPos;
    Vector2 posDelta;
    public bool isOut;
    Vector2 startPos;
    float grip;

    public Node flying = null!;

    protected override void OnCreate()
    {
        rt = Node;
        rb = Node.Get<Body>();
        originAnchorPos = rt.Anchored;
    }

    float Height => rt.Height;

    /// <summary>How far the doll is out of its hole.</summary>
    public float Raised => rt.Anchored.y - originAnchorPos.y;

    float GripFactor() => rt.Anchored.y > originAnchorPos.y + LooseAt * Height ? 1 : StiffGrip;

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOut || IsPausedOrWon)
            return;
        rt.KillTweens();
        page.Node.Find("pullArrow")?.FadeTo(0, 0.2f);
        grip = GripFactor();
        posDelta = (Vector2)rt.Position - grip * e.World;
        startPos = e.World;
        Look("faceWow");
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isOut || IsPausedOrWon)
            return;
        float a = GripFactor();
        // Re-take the grip when the doll comes loose, so that it slides on from where it is rather than jumping.
        if (a != grip)
        {
            posDelta = (Vector2)rt.Position - a * e.World;
            grip = a;
        }
        rt.Position = (posDelta + a * e.World).WithZ(0);
        float top = originAnchorPos.y + Height * Travel;
        float y = Maths.Clamp(rt.Anchored.y, originAnchorPos.y, top);
        rt.Anchored = new Vector2(originAnchorPos.x, y);
        if (y >= top - 10 && !isOut)
            Pop(e.World - startPos);
        _CheckSFX("zizi", 1, 1);
    }

    void Pop(Vector2 d)
    {
        var way = d.Normalized;
        rt.SetParent(flying, keepWorldPose: true);
        rb.Type = BodyType.Dynamic;
        rb.Simulated = true;
        rb.AddImpulse(way * d.Length * PopForce);
        rb.AngularVelocity = SpinPerDegree * Vector2.SignedAngle(Vector2.Up, way);
        isOut = true;
        Node.Destroy(3);
        // It tumbles away over the box and fades as it goes down to the rug.
        rt.FadeTo(0, 0.15f).Delay(0.3f);
        foreach (var face in Node["face"].Children)
            face.FadeTo(0, 0.15f).Delay(0.3f);
        page.OutCount++;
        page.CheckWin();
        Look("faceJoy");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.2f);
        Services.Sounds.PlayEFF("pinggai", Rand.Float(0.8f, 1.2f), 1);
        _StopSFX("zizi");
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        _StopSFX("zizi");
        if (isOut)
            return;
        Look("faceCalm");
        rt.AnchorTo(originAnchorPos, 0.6f).Ease(Ease.OutBounce);
        Vibrate();
    }

    void Look(string face) => Node["face"].ShowOnly(face);
}

/*
 * Turns the finger's pull on one barnacle into a stretch, and tears it off once the pull is long
 * enough. A grab stores the starting point and sets off the turtle's distress on the page. Each
 * move measures the whole pull from that point, so easing back also relaxes the stretch. A release
 * before the limit lets the middle spring home and calms the turtle.
 */
namespace Plinkaroo.Levels.CleanBarnacles;

/// <summary>A barnacle, which stretches after the finger, trembles and at last pops off.</summary>
sealed class CleanBarnacleController : GrabController<CleanBarnaclesPage>
{
    /// <summary>World units of pull, past the full stretch, that it still holds on for.</summary>
    const float Cling = 1.8f;

    /// <summary>Canvas units that its middle moves for each world unit of stretch.</summary>
    const float StretchScale = 100;

    /// <summary>The pull, in world units, at which it is fully stretched.</summary>
    public float dragMaxDistance = 2;
    public Node center = null!;

    Vector2 startPos;
    bool isShaking, hasPlayedZiziziAudioClip;

    protected override bool IsExclusive => true;

    protected override void OnGrab(PointerEvent e)
    {
        startPos = e.World;
        hasPlayedZiziziAudioClip = false;
        center.KillTweens();
        SetOrder(20);
        page.StartDragAnim();
    }

    protected override void OnMove(PointerEvent e)
    {
        var pull = (Vector2)e.World - startPos;
        float strain = Maths.Clamp01(pull.Length / dragMaxDistance);
        // The middle lags more as the strain grows: a pull of 1 gives strain 0.5 and 1 * 0.65 *
        // 100 = 65 canvas units, a pull of 2 gives 100, and beyond that it stays at 100.
        center.Anchored = pull.ClampLength(dragMaxDistance) * ((0.8f - 0.3f * strain) * StretchScale);
        Tremble(strain);
        // With the default distance of 2 it lets go at 3.8 world units.
        if (pull.Length >= dragMaxDistance + Cling)
        {
            PopOff(pull.Normalized);
        }
        else if (!hasPlayedZiziziAudioClip && strain > 0.3f)
        {
            hasPlayedZiziziAudioClip = true;
            _CheckSFX("zizizi", 1, 1);
            Vibrate();
        }
    }

    protected override void OnRelease()
    {
        center.AnchorTo(Vector2.Zero, 0.1f).OnComplete(() => SetOrder(15));
        page.StopDragAnim();
    }

    void SetOrder(int order) => Node.Get<UIDepth>().SetOrder(SortingLayer.GameUI, order);

    /// <summary>
    /// Moves come faster than a shake ends, so a new one starts only when the last is over. Its
    /// strength is fixed at its start: strain 0.5 gives 1 + 4 * 0.5 = 3.
    /// </summary>
    void Tremble(float strain)
    {
        if (isShaking)
            return;
        isShaking = true;
        Node.ShakePosition(0.05f, 1 + 4 * strain, 10 + (int)(40 * strain), 90).OnComplete(() => isShaking = false);
    }

    void PopOff(Vector2 direction)
    {
        Lock();
        // Ends the tremble, which would otherwise compete with the body for the node's position.
        Node.KillTweens();
        // Must come before CheckWin, which counts the children left under the page's main node.
        Node.SetParent(page.Node, keepWorldPose: true);
        center.AnchorTo(Vector2.Zero, 0.1f);
        Node["Item"].Scaled(0.8f).ScaleTo(1, 0.2f);
        Node["Shadow"].Hide();
        var body = Node.NoHit().Body(gravity: 5, mass: 1.5f).Get<Body>();
        body.AddImpulse(direction * (30 * dragMaxDistance));
        Tween.Value(0, 10, 0.2f, drag => body.Drag = drag).Linear().Yoyo().Link(Node);
        page.main.Jolt(0.1f, strength: 10, vibrato: 30);
        Vibrate(17);
        page.CheckWin();
        page.StopDragAnim();
        Node.Destroy(3);
        _PlaySFX($"bo0{Rand.Int(1, 4)}");
        _StopSFX("zizizi");
    }
}

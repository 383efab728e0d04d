using System.Collections;

namespace Plinkaroo.Levels.MakeCupNoddles;

/// <summary>The seasoning packet: it drops in when the lid opens, is dragged about, and tears open over the cup's middle.</summary>
sealed class MakeNoddlePocketController : Controller<MakeCupNoddlesPage>
{
    /// <summary>World units from the middle of the scene within which the packet opens.</summary>
    const float OpenDistance = 5;

    /// <summary>Canvas units kept clear of the top and bottom edges while dragging.</summary>
    const float EdgeMargin = 196;

    public bool isOk;
    public Vector2 posDelta;
    public Node canvasRt = null!, rt = null!;
    public Body rb = null!;
    public int eventPointerId = -1000;

    protected override void OnCreate()
    {
        canvasRt = MainCanvas;
        rt = Node;
        rb = Node.Get<Body>();
    }

    public void HandleIn()
    {
        Node.LocalJumpTo((-249, -984, 0), 300, 1, 0.4f);
        Node.LocalTurnTo(-90, 0.5f);
        _PlaySFX("chuxian");
        Node.After(0.4f, () => _PlaySFX("diaoluo01"));
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOk || IsPausedOrWon)
            return;
        eventPointerId = e.Id;
        rb.Type = BodyType.Kinematic;
        rb.KillTweens();
        Node.KillTweens();
        Node.LocalTurnTo(0, 0.1f);
        rb.Stop();
        Node.ScaleTo(0.75f, 0.15f);
        posDelta = (Vector2)Node.Position - (Vector2)e.World;
        _PlaySFX("dianjitiaoliaobao");
        Vibrate();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != eventPointerId || isOk)
            return;
        Node.Position = ((Vector2)e.World + posDelta).WithZ(-0.01f);
        Node.Anchored = Node.ClampRectToCanvas(canvasRt, 0, 0, EdgeMargin, -EdgeMargin);
        if (((Vector2)Node.Position).Length < OpenDistance)
        {
            isOk = true;
            StartRoutine(nameof(PocketAnim));
        }
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != eventPointerId || isOk)
            return;
        rb.Type = BodyType.Dynamic;
        rb.AddAngularImpulse(Rand.Int(-10, 10));
        Node.ScaleTo(0.65f, 0.15f);
        _PlaySFX("kaitiaoliaobao");
        Vibrate();
    }

    /// <summary>The packet comes to the cup's lip, its strip tears off and it tips over the cup.</summary>
    public IEnumerator PocketAnim()
    {
        var head = Node["head"];
        var body = Node["pocket"];
        rb.Type = BodyType.Kinematic;
        rb.Stop();
        Node.KillTweens();
        Node.LocalJumpTo((0, 421, 0), 100, 1, 0.3f);
        Node.ScaleTo(1, 0.3f);
        Node.LocalTurnTo(0, 0.3f);
        yield return 0.3f;
        head.LocalMoveTo((-258, 309, 1), 0.1f);
        head.LocalTurnTo(10, 0.1f);
        _PlaySFX("kaitiaoliaobao");
        yield return 0.15f;
        head.LocalMoveTo((0, 200, 0), 0.2f).Relative().Additive();
        head.FadeTo(0, 0.2f);
        head.LeavesTheScreen();
        yield return 0.1f;
        Node.LocalMoveTo((-240, 737, 0), 0.2f);
        Node.LocalTurnTo(-130, 0.2f);
        yield return 0.2f;
        _ = body;
        page.HandlePar();
    }
}

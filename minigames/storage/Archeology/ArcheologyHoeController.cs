namespace Plinkaroo.Levels.Archeology;

/// <summary>The hoe swings for as long as it is held, and drops when it is let go.</summary>
sealed class ArcheologyHoeController : DragController<Archeologypage>
{
    /// <summary>The reach of a swing round the blade, in canvas units.</summary>
    public float radius = 200;

    public Node img = null!, pos = null!, limitRT = null!;

    Body rb => Node.Get<Body>();

    /// <summary>The digging is over: the hoe falls off the screen.</summary>
    public void HandleOk()
    {
        Node["visual/collider"].Get<Collider>().Enabled = false;
        Lock();
        Drop();
    }

    protected override void OnStart() => StartRoutine(VisualAnim());

    protected override Vector2 Limit(Vector2 wanted) => wanted.ClampToTargetRect(limitRT, Node);

    protected override void OnGrab(PointerEvent e)
    {
        _PlaySFX("jinshu03");
        Vibrate();
        rb.IsKinematic = true;
        rb.Stop();
        Node.KillTweens();
        Node.LocalTurnTo(0, 0.1f);
    }

    protected override void OnRelease()
    {
        Vibrate();
        Drop();
    }

    void Drop()
    {
        rb.IsKinematic = false;
        img.KillTweens();
        img.LocalTurnTo(0, 0.1f);
    }

    IEnumerator VisualAnim()
    {
        while (true)
        {
            if (IsHeld)
            {
                img.KillTweens();
                img.LocalTurnTo(40, 0.1f).Ease(Ease.InOutSine);
                yield return 0.1f;
                page.HarvestInRange(pos.Position, radius);
                img.LocalTurnTo(-10, 0.1f).Ease(Ease.InOutSine);
                yield return 0.1f;
            }
            yield return null;
        }
    }
}

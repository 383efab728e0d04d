namespace Plinkaroo.Levels.OrganizeToolBox;

sealed class OrganizeToolBoxCapController : DragController<OrganizeToolBoxPage>
{
    /// <summary>Canvas units at the top of the screen that a cap is kept out of.</summary>
    const float TopMargin = 192;

    /// <summary>It rests, let go, in an area of its colour.</summary>
    public bool isOk;

    public string Colour => Node.Name.Split('_')[0];

    protected override void OnGrab(PointerEvent e)
    {
        isOk = false;
        Node.Get<UIDepth>().SetOrder(SortingLayer.GameUI, ++page.sortID);
        Handle(scale: 1.1f, angle: 0);
    }

    protected override void OnMove(PointerEvent e)
    {
        var reach = (Screen.Size - Node.Size) / 2;
        Node.Anchored = Vector2.Clamp(Node.Anchored, -reach, reach - (0, TopMargin));
    }

    protected override void OnRelease() => Handle(scale: 1, Rand.Int(-15, 15));

    protected override void OnTriggerStay(Collider other)
    {
        if (IsHeld || !other.Node.Name.StartsWith(Colour))
            return;
        isOk = true;
        page.CheckWin();
    }

    protected override void OnTriggerExit(Collider other) => isOk = false;

    void Handle(float scale, float angle)
    {
        Node.Lift(scale, 0.1f);
        Node.TurnTo(angle, 0.1f);
        Vibrate();
        _PlaySFX("jinshuding");
    }
}

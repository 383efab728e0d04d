namespace Plinkaroo.Levels.GlicoChocolate;

/// <summary>A packet (odd number) or the sticks that belong in it (the next number). Places are numbered likewise, and any pair of them takes any flavour.</summary>
sealed class GlicoChocolate : NormalPuzzlePieceControllerTemplate
{
    /// <summary>It has not been let go yet, so it is held by its edge and not where it was touched.</summary>
    bool firstDrag = true;

    /// <summary>The last place that it was put in is one for sticks.</summary>
    bool isUp;

    int Number => int.Parse(Node.Name);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 192, -192);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (firstDrag && CanMove)
            Node.MoveTo(Grip(e), 0.05f).Linear().OnUpdate(MoveLimit);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (CanMove)
            Node.MoveTo(Grip(e), 0.001f).Linear().OnUpdate(MoveLimit);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (!CanRelease)
            return;
        _PlaySFX("zhifangxia");
        Vibrate();
        firstDrag = false;
        if (!isEnterArea || triggerTarget is not { } place || SlotNames.Occupant(place) is not null || int.Parse(place.Name) % 2 != Number % 2)
            return;
        Take(place);
        isUp = Number % 2 == 0;
        CallAfter(0.3f, isOkOrNot);
    }

    protected override void OnDown()
    {
        CancelCalls(nameof(isOkOrNot));
        _PlaySFX("zhinaqi");
        Vibrate();
    }

    protected override void OnUp(bool isEnterArea)
    {
    }

    protected override void OnOk()
    {
    }

    Vector2 Grip(PointerEvent e)
    {
        float height = Node.Get<Collider>().Bounds.Size.y;
        return (Vector2)e.World + (firstDrag ? new Vector2(0, Number % 2 == 0 ? height / 2 : -height) : posDelta);
    }

    void Take(Node place)
    {
        SlotNames.Claim(place, Node);
        Node.MoveTo(targetPos, 0.07f).OnComplete(showUI);
        int lower = place.SiblingIndex / 2 * 2;
        if (PieceOn(place.Parent![lower]) is { } packet && PieceOn(place.Parent[lower + 1]) is { } sticks && packet.Number + 1 == sticks.Number)
        {
            _PlaySFX("ding");
            packet.Complete();
            sticks.Complete();
        }
        page.CheckWin();
    }

    GlicoChocolate? PieceOn(Node place) => SlotNames.Occupant(place) is { } name ? Node.Parent![name].Get<GlicoChocolate>() : null;

    void Complete()
    {
        isOk = true;
        showUI();
    }

    void showUI() => SetOrder(winOrder);

    void isOkOrNot()
    {
        if (!isOk)
            SetOrder(isUp ? winOrder - 1 : winOrder + 1);
    }
}

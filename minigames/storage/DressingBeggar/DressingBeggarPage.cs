/*
 * Runs the level in two phases. Each tapped rag calls CheckOldClothsOK, and the last one slides
 * the figure into position, then shows the places and makes the pieces clickable. CheckWin acts
 * once AllOk holds: it swaps the face, calls Win and lets Thank follow 0.3 seconds later.
 */
namespace Plinkaroo.Levels.DressingBeggar;

/// <summary>Tap the rags off the beggar, then dress him as a gentleman. Won with the last piece, for which he says thank you.</summary>
sealed class DressingBeggarPage : NormalStoragePage
{
    public Node people = null!;
    public List<OldClothController> oldCloths = [];

    public Node Figure => people["people"];

    protected override void OnStart()
    {
        base.OnStart();
        _PlaySFX("nanhuh");
    }

    public void CheckOldClothsOK(OldClothController oldCloth)
    {
        oldCloths.Remove(oldCloth);
        if (oldCloths.Count > 0)
            return;
        Node["bubble"].ScaleTo(0, 0.2f).OnComplete(() => Node["bubble"].Hide());
        people.AnchorYTo(149, 0.3f);
        // The scene already builds the board at 194, so this tween in effect times the wake-up to
        // the end of the figure's 0.3 second slide.
        Node["Board"].AnchorYTo(194, 0.3f).OnComplete(() =>
        {
            Node["triggers"].Show();
            foreach (var item in cols.Cast<DressingBeggarController>())
                item.SetClickState(true);
        });
    }

    public override void CheckWin()
    {
        if (!AllOk)
            return;
        // he beams, washed and shaved, the moment the last piece is on
        Figure["face01"].Hide();
        Figure["face02"].Show();
        Node.After(0.3f, Thank);
        Win();
    }

    void Thank() => Gather(Figure).ScaleTo(1.1f, 1 / 1.1f, 0.15f).OnComplete(() =>
    {
        _PlaySFX("Tank you_2");
        Figure["face01"].Hide();
        Figure["face02"].Show();
        people.LocalMoveYTo(-36, 0.3f);
        Figure.Squash(1 / 1.1f, 0.15f, 0.15f);
    });
}

sealed class DressingBeggarController : MarkerHidingItem
{
    protected override string DownSfx => Number switch
    {
        1 => "bumoca01",
        4 or 6 or 7 or 9 => "yifu3",
        11 => "jinshukala2",
        _ => "bunaqi_01",
    };

    /// <summary>
    /// Switches the item's own hit flag and its touchArea child together. OnCreate turns both off,
    /// and the page turns them on when the last rag has gone.
    /// </summary>
    public void SetClickState(bool canClick) => Node.HitTarget = Node["touchArea"].Active = canClick;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetClickState(false);
    }
}

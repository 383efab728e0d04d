namespace Plinkaroo.Levels.MushroomNail;

sealed class MushroomNailController : NormalPuzzlePieceControllerTemplate
{
    /// <summary>Canvas units that a nail hops out of a wrong hole.</summary>
    const float HopDistance = 200;

    public Node normal = null!;
    public Node pick = null!;

    protected override void OnDown()
    {
        Stand(true);
        Vibrate();
        _PlaySFX("suliaokuai2");
    }

    protected override void OnUp(bool isEnterArea)
    {
        Vibrate();
        _PlaySFX("suliaokala");
        if (isEnterArea)
        {
            Node.Pulse(1.3f, 0.08f, 0.1f).OnComplete(RejectIfWrong);
            return;
        }
        Stand(false);
        Node.ScaleTo(1, 0.1f);
    }

    protected override void OnOk()
    {
    }

    void RejectIfWrong()
    {
        if (isOk || triggerTarget is not { } hole)
            return;
        SlotNames.Free(hole);
        SetOrder(page.sortID++);
        _PlaySFX("cuowu");
        Stand(false);
        Node.LocalJumpTo(Node.LocalPosition.XY + Rand.OnUnitCircle * HopDistance, 100, 1, 0.15f);
    }

    /// <summary>An upright nail is seen from above; a lying one shows its stem.</summary>
    void Stand(bool upright)
    {
        normal.Show(!upright);
        pick.Show(upright);
    }
}

namespace Plinkaroo.Levels.WearSocks;

/// <summary>
/// A toddler lies on the changing mat with both feet in the air, each in a grubby old sock. Drag up each leg to roll
/// its sock up to the toes and pull it off; then a clean sock drops onto each foot, and dragging down each leg pulls it
/// on. With both clean socks on, the legs wiggle, stars twinkle and the level is won.
/// </summary>
sealed class WearSocksPage : UILevel
{
    public WearSocksController legRCol = null!, legLCol = null!;
    public bool isOK;
    public Node faces = null!;

    protected override void OnCreate()
    {
        legRCol = Node["root/legR"].Get<WearSocksController>();
        legLCol = Node["root/legL"].Get<WearSocksController>();
    }

    public void CheckOut()
    {
        if (!legRCol.IsOut || !legLCol.IsOut)
            return;
        Node.After(0.5f, () =>
        {
            legLCol.InitState02Anchor();
            Node.After(0.1f, legRCol.InitState02Anchor);
        });
    }

    public void CheckOK()
    {
        if (!legRCol.IsOk || !legLCol.IsOk || isOK)
            return;
        isOK = true;
        _PlaySFX("ganjing2");
        _PlaySFX("nvhaiwhoo");
        Wiggle(legRCol.Node, -5, 1);
        Wiggle(legLCol.Node, 5, -1);
        Node["root/stars"].StarAnim(0.4f, -1, owner: Node);
        Node.After(1, Win);
    }

    void Wiggle(Node leg, float first, float rock) =>
        leg.LocalTurnTo(new Vector3(0, 0, first), 0.3f).Ease(Ease.InOutSine).Link(Node)
            .OnComplete(() => leg.LocalTurnTo(new Vector3(0, 0, rock), 0.3f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo).Link(Node));

    /// <summary>The toddler giggles while a leg is being tugged.</summary>
    public void Tickled(bool tickled) => faces.ShowOnly(tickled ? "giggle" : "calm");
}

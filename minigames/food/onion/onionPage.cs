namespace Plinkaroo.Levels.onion;

/// <summary>
/// Each layer of the onion closes with a zip: drag its pull along the seam to the end. The teeth spring apart as it passes
/// and close again if it is let go. At the end the layer flies apart, tears rain down and the next layer's zip shows. The
/// seventh layer opened uncovers the onion's little heart, who laughs, and the level is won.
/// </summary>
sealed class onionPage : UILevel
{
    /// <summary>Layers, each with its own zip.</summary>
    public const int Layers = 7;
    /// <summary>How big the onion's heart grows when it is uncovered at last: a little, so that it still reads as what lay
    /// inside the last layer.</summary>
    const float CoreGrowth = onionScene.CoreScale * 1.4f;

    public Node[] onionsUp = [];
    public Node[] oniongDown = [];
    public Node[] clothcontrollerGroup = [];
    public Node[] clothEndGroup = [];
    public int controllerNum = 1;
    public int ShowLastOnion = 2;
    public Node overmod = null!;

    protected override void OnCreate() => overmod = Node["overmod"];

    /// <summary>After each opened layer: the next zip and the layer under the one now on top, or, after the last, the win.</summary>
    public void ChangeShowOnion()
    {
        if (controllerNum == Layers)
        {
            _PlaySFX("baobaoxiao1");
            Win();
            overmod.ScaleTo(CoreGrowth, 0.5f).Ease(Ease.OutBack);
            return;
        }
        if (controllerNum == Layers - 1)
            overmod.Show();
        if (controllerNum <= Layers - 1)
        {
            clothcontrollerGroup[controllerNum].Show();
            clothEndGroup[controllerNum].Show();
            clothcontrollerGroup[controllerNum].Get<clothController>().Enabled = true;
            controllerNum++;
            _PlayRandomSFX("boyangcongkuqi02", "xibizi01");
        }
        if (ShowLastOnion <= Layers - 1)
        {
            onionsUp[ShowLastOnion].Show();
            oniongDown[ShowLastOnion].Show();
            ShowLastOnion++;
        }
    }
}

namespace Plinkaroo.Levels.Shawarmal;

/// <summary>The meat on the spit, drawn thinner and more freshly cut in steps as its slices land on the bread.</summary>
sealed class ShavedMeat : Controller<ShawarmalPage>
{
    /// <summary>How many drawings the meat has, from the whole roll to the last of it.</summary>
    const int Stages = 5;

    int shown = 1;

    protected override void OnFrame()
    {
        int stage = 1 + Math.Min(Stages - 1, page.piecesCount * Stages / ShawarmalPage.SlicesNeeded);
        if (stage == shown)
            return;
        shown = stage;
        Node.Sprite = Node.Art["meatCone" + stage];
        Node["meatLook"].Sprite = Node.Art["meatLook" + stage];
    }
}

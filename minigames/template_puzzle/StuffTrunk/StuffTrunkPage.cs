/*
 * Runs the ending of the trunk level. When all the luggage under "Trunk" is in place, the pieces
 * are locked and WinAnim shuts the lid, shakes the car, starts the exhaust and only then declares
 * the win. The puffs come from templates and a point that the scene hands over.
 */
namespace Plinkaroo.Levels.StuffTrunk;

/// <summary>Pack the luggage into the car; a thing let go beside its place falls. Won when the lid has shut and the engine starts.</summary>
sealed class StuffTrunkPage : NormalPuzzlePageTemplate
{
    public Node[] pars = [];
    public Node parPoint = null!;

    protected override void LevelCheckWin()
    {
        var trunk = Node["Trunk"];
        if (!AllOk(trunk))
            return;
        // The win comes only after the lid animation, so the pieces are locked now to keep them
        // from being pulled out meanwhile.
        foreach (var piece in trunk.InChildrenAll<StuffTrunkController>())
            piece.moveEnable = false;
        StartRoutine(WinAnim(trunk));
    }

    /// <summary>
    /// The open lid turns until it is edge-on, then the shut lid, which the scene leaves edge-on at
    /// 90 degrees, turns flat; swapping these two steps would show both lids at once.
    /// </summary>
    IEnumerator WinAnim(Node trunk)
    {
        _PlaySFX("guanchemen01");
        yield return trunk["BackOff"].TurnTo(new Vector3(90, 0, 0), 0.05f);
        yield return trunk["BackOn"].TurnTo(Vector3.Zero, 0.1f).Linear();
        yield return trunk.ScaleTo(0.98f, 0.05f).Linear();
        yield return trunk.ScaleTo(1.02f, 0.05f);
        yield return trunk.ScaleTo(1, 0.1f);
        yield return trunk.ShakePosition(0.3f, 10, 40, 90).Delay(0.2f);
        StartRoutine(ParCoroutine());
        this.Present(Finished(trunk), (0, -330), 1.04f);
        Win();
    }

    /// <summary>
    /// Has no end of its own: it goes on puffing after the win for as long as the routine runs.
    /// </summary>
    IEnumerator ParCoroutine()
    {
        _PlaySFX("qicheqidong");
        while (true)
        {
            GeneratePar();
            yield return Rand.Float(0.05f, 0.2f);
        }
    }

    /// <summary>
    /// Clones a hidden template, hence the switch to Active; each puff destroys itself once it has
    /// grown.
    /// </summary>
    void GeneratePar()
    {
        var puff = Rand.Pick(pars).Clone(Node).Scaled(Rand.Float(0.2f, 0.3f));
        puff.Position = parPoint.Position;
        puff.Active = true;
        puff.ScaleTo(Rand.Float(0.8f, 1.2f), Rand.Float(0.5f, 0.9f)).OnComplete(() => puff.Destroy());
    }
}

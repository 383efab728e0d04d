namespace Plinkaroo.Levels.DinosaurFossil;

/// <summary>Lay the dug-up bones back on their prints in the rock. Won when the skeleton is whole.</summary>
sealed class DinosaurFossilPage : NormalPuzzlePageTemplate
{
    /// <summary>The skull, which smiles once the finished skeleton has been brought forward.</summary>
    public Node? skull;

    protected override void LevelCheckWin() => WinIfAllOk(Node);

    public override void Win()
    {
        bool first = !IsWin;
        base.Win();
        if (first && IsWin && skull is { } head)
            Node.After(SmileDelay, () => head.Rejoice("skullJoy"));
    }

    /// <summary>Long enough for the skeleton to have come to the middle of the screen.</summary>
    const float SmileDelay = 0.8f;
}

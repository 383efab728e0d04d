namespace Plinkaroo.Levels.OrganizeToys;

/// <summary>Put every toy back on its shadow on the shelves. Won with the last.</summary>
sealed class OrganizeToysPage : NormalPuzzlePageTemplate
{
    /// <summary>How far the tidy shelves come down, into the room the rug has left.</summary>
    const float ShowDrop = 160;

    protected override void LevelCheckWin()
    {
        if (!AllOk(Node))
            return;
        if (!IsWin)
        {
            this.Present([.. Node.Children.Where(child => child.Name is not ("backdrop" or "owner"))], (0, -ShowDrop), from: Vector2.Zero, seconds: 0.6f);
        }
        Win();
    }
}

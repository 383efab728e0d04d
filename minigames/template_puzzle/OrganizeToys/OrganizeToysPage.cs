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
            foreach (var child in Node.Children.ToList())
            {
                if (child.Name is not ("backdrop" or "starRoot" or "owner"))
                    child.LocalMoveYTo(child.LocalPosition.y - ShowDrop, 0.6f).Ease(Ease.InOutSine);
            }
            Node["starRoot"].StarAnim();
            Node["owner"].PopIn(1.06f, 0.25f, 0.1f);
        }
        Win();
    }
}

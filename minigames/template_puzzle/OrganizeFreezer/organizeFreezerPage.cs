namespace Plinkaroo.Levels.OrganizeFreezer;

/// <summary>Slide the doors aside with a tap and stock the open half of the freezer, each kind of ice in its row. Won when all is in.</summary>
sealed class organizeFreezerPage : NormalPuzzlePageTemplate
{
    /// <summary>The places in each half, which take things only while no door is over them.</summary>
    public List<Node> leftObjs = [];
    public List<Node> rightObjs = [];

    public void ToggleObjectCollider()
    {
        var doors = Node["door"].Children;
        Open(leftObjs, doors.All(door => door.Position.x > 0));
        Open(rightObjs, doors.All(door => door.Position.x < 0));
    }

    protected override void LevelCheckWin()
    {
        if (IsWin || !AllOk(Node["chipNode"]))
            return;
        // A full freezer is shown off: both glass doors clear away from the stock, and it twinkles.
        foreach (var door in Node["door"].Children)
        {
            door.KillTweens();
            door.FadeTo(0, 0.4f);
        }
        // and it comes down into the freed middle of the screen while the emptied basket goes
        var freezer = Node["freezer"];
        this.ClearAway([Node["basket"]]);
        this.Present(Finished(freezer), to: (0, -120), scale: 1.05f, from: freezer.LocalPosition.XY);
        Node.Child("winStars").At(0, -120).Ordered(300).Sparkle().Play();
        Win();
    }

    static void Open(List<Node> half, bool isOpen) => half.ForEach(place => place.Get<Collider>().Enabled = isOpen);
}

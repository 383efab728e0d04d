namespace Plinkaroo.Levels.FlushToilet;

/// <summary>Set the plunger on a blocked drain and pump until it spits something out and shrinks. Won when every drain has gone.</summary>
sealed class FlushToiletPage : UILevel
{
    /// <summary>Where the plunger stands when it sits in a hole.</summary>
    public static readonly Vector2 Seat = (0, 388);

    const float CatchDistance = 50;

    public List<FlushToiletHoleController> holes = [];
    public Node[] pars = [];

    public static readonly Vector2 PailAt = (-545, 330);

    /// <summary>The pail that the junk is tidied into once it has landed.</summary>
    public Node junkPail = null!;

    /// <summary>Sends a piece of junk that has landed on the floor into the pail.</summary>
    public void Bin(Node item)
    {
        if (!item.Active || IsWin)
            return;
        item.AnchorJumpTo(PailAt + (0, 90), 260, 1, 0.45f).OnComplete(() =>
        {
            item.Hide();
            junkPail["junkHeap"].Show();
            junkPail.PunchScale((0.12f, -0.08f), 0.25f);
        });
        item.ScaleTo(0.6f, 0.45f);
    }

    public bool CheckOnHole(FlushToiletPlungerController plunger)
    {
        var hole = holes.Find(hole => !hole.isAnim && Vector2.Distance(plunger.Node.Anchored, hole.Node.Anchored + Seat) < CatchDistance);
        if (hole is not null)
            plunger.SetHole(hole);
        return hole is not null;
    }

    public void ShowSFX(Vector2 anchorPos) => StartRoutine(SFXCoroutine(anchorPos));

    public void CheckWin()
    {
        if (holes.Count > 0 || IsWin)
            return;
        Win();
        // the junk is swept off and the clean drains get their cheer
        this.ClearAway(Node.Children.Where(child => (child.Name.StartsWith("Item") || child.Name.StartsWith("Par")) && child.Active).ToList());
        this.Celebrate(this.Bounds(Node.Children.Where(child => child.Name == "Drain").ToList()));
    }

    IEnumerator SFXCoroutine(Vector2 anchorPos)
    {
        for (int i = 0; i < 5; i++)
        {
            var splash = Rand.Pick(pars).Clone(Node).At(anchorPos).Show();
            splash.ScaleTo(0.5f, 0.5f);
            splash.AnchorJumpTo(anchorPos + Rand.OnUnitCircle * new Vector2(Rand.Int(100, 170), Rand.Int(50, 120)), 200, 1, 0.3f)
                .OnComplete(() => splash.Destroy(Rand.Float(0.2f, 0.5f)));
            yield return null;
        }
    }
}

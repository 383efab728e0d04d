namespace Plinkaroo.Levels.Cockroach;

/// <summary>Tap to bring the swatter down on the scurrying cockroaches. Won when none is left alive.</summary>
sealed class CockroachPage : GameLevel
{
    /// <summary>World units from the swatter's pivot up to the middle of its head.</summary>
    public const float HeadHeight = 3;

    /// <summary>The upper left and lower right corners of where they run.</summary>
    public Vector2 rangeA;
    public Vector2 rangeB;
    public Node paizi = null!;
    public List<CockroachController> cockroaches = [];

    /// <summary>The swatter lying ready, until the first blow.</summary>
    public Node hint = null!;

    /// <summary>Sparkles on the clean floor.</summary>
    public Node shine = null!;

    /// <summary>The child of the house, who pops up glad once the kitchen is safe.</summary>
    public Node cheer = null!;

    /// <summary>Every cockroach, alive or knocked out, so that the floor can be swept clean at the end.</summary>
    public List<CockroachController> allCockroaches = [];

    /// <summary>How many are knocked out, so that the player sees how many are left.</summary>
    public LevelUIProgressCtrl progress = null!;

    protected override void OnFrame()
    {
        if (IsPausedOrWon)
            return;
        if (Input.Down)
        {
            hint.Hide();
            paizi.Clone(Node, new Vector3(Input.World.x, Input.World.y - HeadHeight, -5)).Show(true);
            Vibrate(18);
        }
        if (cockroaches.Count == 0)
        {
            progress.WinAnim();
            SweepAway();
            Win();
        }
    }

    /// <summary>The knocked-out cockroaches shrink away in a puff, and the floor is left clean.</summary>
    void SweepAway()
    {
        foreach (var (i, bug) in allCockroaches.Index())
            bug.Node.ScaleTo(0, 0.15f).Ease(Ease.InBack).Delay(0.01f * i);
        shine.PopIn(1.1f, 0.2f, 0.1f);
        // The swatter's work is done: it is laid back down by the cheese.
        hint.Show(true).PopIn(1.1f, 0.2f, 0.1f);
    }
}

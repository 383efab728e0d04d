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

    protected override void OnFrame()
    {
        if (IsPausedOrWon)
            return;
        if (Input.Down)
        {
            paizi.Clone(Node, new Vector3(Input.World.x, Input.World.y - HeadHeight, -5)).Show(true);
            Vibrate(18);
        }
        if (cockroaches.Count == 0)
            Win();
    }
}

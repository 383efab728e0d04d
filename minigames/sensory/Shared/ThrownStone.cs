namespace Plinkaroo.Levels;

/// <summary>A stone thrown from the bottom middle of the screen at the point that was pressed.</summary>
static class ThrownStone
{
    /// <summary>Seconds the stone takes to reach the pressed point.</summary>
    public const float FlightSeconds = 0.15f;

    /// <summary>Stands the stone at the bottom middle of its parent, shows it and sends it to a world point.</summary>
    public static Tween Throw(Node stone, Vector3 target)
    {
        stone.Anchored = (0, -Screen.Height * 0.5f + stone.Height * 0.5f);
        stone.Show();
        return stone.MoveTo(new Vector3(target.x, target.y, 0), FlightSeconds).Ease(Ease.OutQuart);
    }
}

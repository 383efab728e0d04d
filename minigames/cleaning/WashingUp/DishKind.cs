namespace Plinkaroo.Levels.WashingUp;

/// <param name="Name">Of its sprite, and of its places in the sink.</param>
/// <param name="HeldAngle">Degrees, while it is being washed.</param>
sealed record DishKind(string Name, float HeldAngle, string[] LiftSounds, string[] LandSounds)
{
    public static readonly DishKind Plate = new("plate", 0, ["panzinaqi", "bolipingnaqi"], ["bolideng", "boliguanda3", "boliguanda"]);
    public static readonly DishKind Spoon = new("spoon", 180, ["shaozi01", "shaozi02"], ["shaozi02"]);
    public static readonly DishKind Fork = new("fork", 180, ["chazinaqi"], ["chaziding", "bolidingling"]);
}

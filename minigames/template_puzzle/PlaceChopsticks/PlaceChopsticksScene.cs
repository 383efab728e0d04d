namespace Plinkaroo.Levels.PlaceChopsticks;

[Template("PlaceChopsticksPage")]
sealed class PlaceChopsticksScene : LevelScene<PlaceChopsticksPage>
{
    static readonly string[] Jumbled = ["heartR", "catL", "nightL", "bloomR", "catR", "heartL", "nightR", "bloomL"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var puzzle = new PuzzleBuilder<PlaceChopsticksController>(page) { Free = true, Slots = page.Child("BG") };
        foreach (var (i, spot) in Row(4, (-465, 470), (465, 470)).Index())
        {
            Lengthen(puzzle.Slot($"{i},L", spot + (-70, 0), ghost: "plainL"));
            Lengthen(puzzle.Slot($"{i},R", spot + (70, 0), ghost: "plainR"));
        }
        page.Image("meal").Named("meal").At(230, -830).NoHit().Depth(60).Hide();
        // and grandma, who made them, comes to the table for her bowl
        page.Cheer("grandma", at: (-390, -1240), order: 59, delay: 0.25f).Scaled(0.74f);
        page.StarRoot((-560, 960 - 60), (560, 880), (-560, -380), (560, -420)).Depth(70);
        // the loose sticks lie head to tail in their box, as chopsticks are packed, so that each broad end has
        // room beside it and every one can be picked up by itself
        foreach (var (i, spot) in Row(Jumbled.Length, (-535, -660), (535, -660)).Index())
            puzzle.Start(puzzle.Loose(Jumbled[i], name: Jumbled[i].Insert(Jumbled[i].Length - 1, ",")), spot + (0, i % 2 * 40 - 20), tilt: i % 2 * 180).Node.HitMargin(5);
    }

    /// <summary>A place is too narrow for a round target to be fair to so long a stick.</summary>
    static void Lengthen(Node slot)
    {
        slot.Get<CircleCollider>().Enabled = false;
        slot.BoxCollider(100, 400).AsTrigger();
    }
}

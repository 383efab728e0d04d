/*
 * Builds the street, the car with its two lids and the eight pieces of luggage, which lie under
 * gravity on the ground. It also fills the page's exhaust fields, which the win animation needs.
 */
namespace Plinkaroo.Levels.StuffTrunk;

[Template("StuffTrunkPage")]
sealed class StuffTrunkScene : LevelScene<StuffTrunkPage>
{
    const float GroundY = -1150;

    /// <summary>The middle of the trunk's opening.</summary>
    static readonly Vector2 Opening = (0, 150);

    /// <summary>
    /// Each picture name goes with the clip its piece plays when lifted or dropped.
    /// </summary>
    static readonly (string Name, string Clip)[] Luggage =
    [
        ("suitcase", "zhongwunaqi"), ("cooler", "suliaoda"), ("backpack", "bunaqi"), ("carton", "zhinaqi"),
        ("ball", "suliao1"), ("melon", "pashuang"), ("mat", "bunaqi"), ("ukulele", "mutoudala"),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The height comes to 2300, twice the ground's depth, so the box's lower wall meets the
        // luggage at GroundY.
        page.Child("street").Sized(1440, -2 * GroundY).Walls(thickness: 600);
        var trunk = page.Child("Trunk");
        trunk.Image("car").At(Opening + Art["car"].Rect.Center);
        trunk.Image("lidOpen").Named("BackOff").Pivoted(0.5f, 0.05f).At(Opening + (0, 350));
        // Turned edge-on, the shut lid can't be seen until WinAnim turns it to zero about its
        // upper edge.
        trunk.Image("lidShut").Named("BackOn").Pivoted(0.5f, 0.97f).At(Opening + (0, 350)).NoHit().Depth(9).Euler = (90, 0, 0);
        Page.parPoint = trunk.Child("ParPoint").At(Opening + (385, -550));
        Page.pars = [.. Art.Series("puff").Select((puff, i) => page.Image(puff).Named($"Par0{i + 1}").Hide())];

        // Pieces start with the same gravity that OnUp restores, so an untouched thing falls like
        // a dropped one. They are built under "Trunk" because the win check looks there.
        var puzzle = new PuzzleBuilder<StuffTrunkController>(trunk) { Gravity = StuffTrunkController.FallGravity, Shadows = false, Look = SlotLook.Faded };
        foreach (var (name, clip) in Luggage)
        {
            // One name gives one piece, hence the first of the result.
            var thing = puzzle.Parts(Opening, name)[0];
            thing.SFX = clip;
            // Lifts the third limit from the screen's edge to the ground: on a screen 2600 high,
            // 1300 - 1150 gives 150.
            thing.SetMoveLimitOffset(0, 0, Screen.Size.y / 2 + GroundY, -192);
        }
        puzzle.Scatter(Rect.Between((-570, GroundY), (570, -480)), tilt: 6);
        page.Cheer("sun", (-330, 700));
    }
}

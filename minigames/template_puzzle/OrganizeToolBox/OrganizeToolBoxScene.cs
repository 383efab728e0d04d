/*
 * Builds the toolbox level: the case, the tools and sorting box, the loose screws and the coloured
 * caps. Two builders share one set of slots, the second for the interchangeable screws. Screws and
 * caps are put down first and kept clear, and the tools and box are scattered last around them.
 * Caps are no puzzle pieces but have their own controller, which compares their names with those
 * of the compartments.
 */
namespace Plinkaroo.Levels.OrganizeToolBox;

[Template("OrganizeToolBoxPage")]
sealed class OrganizeToolBoxScene : LevelScene<OrganizeToolBoxPage>
{
    /// <summary>The sorting box's compartments, from the left.</summary>
    static readonly string[] Colours = ["Red", "Green", "Blue", "Yellow"];

    /// <summary>"Item01" to "Item14".</summary>
    static readonly (string Sprite, Vector2 Place)[] Tools =
    [
        ("knife", (-430, 640)), ("tape", (240, 590)), ("measure", (210, 820)), ("flatDriver", (-550, 345)), ("crossDriver", (-425, 345)),
        ("hammer", (490, 670)), ("pliers", (-250, 345)), ("wrench", (-60, 355)), ("spanner", (100, 300)), ("saw", (-270, 820)),
        ("hexKey", (265, 290)), ("nut", (385, 225)), ("bit", (-50, 650)), ("padlock", (540, 255)),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop().Named("backdrop");
        page.Image("case").At(0, 330);
        page.Image("verovJoy").Named("helper").Sized(600, 563).At(0, -985).NoHit().Depth(80).Cheers();
        var puzzle = new PuzzleBuilder<OrganizeToolBoxItemController>(page);
        // The count is read before the piece is added, so the first is Item01 and the last Item14;
        // the item controller chooses sounds by these names.
        foreach (var (sprite, place) in Tools)
            puzzle.Piece(sprite, place, name: $"Item{puzzle.Pieces.Count + 1:00}");
        AddCompartments(puzzle.Piece("Box", (-285, -78)));

        // A builder of its own gives the screws a separate count, Screw01 to Screw06, and their
        // own corner to lie in.
        var screws = new PuzzleBuilder<OrganizeToolBoxItemController>(page) { Slots = puzzle.Slots, Free = true };
        foreach (var place in Grid(3, 2, (180, 165), (345, -78)))
            screws.Piece("Screw", place, name: $"Screw0{screws.Pieces.Count + 1}");
        screws.Scatter(Rect.Between((300, -1220), (610, -700)), tilt: 30, smallest: 0.85f);
        puzzle.KeepClear(screws.Pieces.Select(screw => screw.Node));

        // Two staggered rows, so each cap lies clear of its neighbours.
        foreach (var (i, spot) in Row(4, (-610, -1180), (-70, -1180)).Concat(Row(4, (-520, -1030), (20, -1030))).Index())
            puzzle.KeepClear(AddCap(page, Colours[i * 3 % 4], second: i >= 4).At(spot));
        // Must come after the KeepClear calls, or tools could land on the screws and caps.
        puzzle.Scatter(Rect.Between((-690, -1090), (690, -385)), tilt: 25, smallest: 0.7f);
    }

    /// <summary>They take caps once the box is in the case, where it then stays.</summary>
    static void AddCompartments(OrganizeToolBoxItemController box)
    {
        // The compartments are children of the box and would travel with it if it could be taken
        // out again.
        box.canDragFromOk = false;
        var compartments = box.Node.Child("Collision").Hide();
        // Centres fall at -222, -74, 74 and 222; at 110 wide they leave gaps of 38, so a cap's
        // small circle does not touch two at once.
        for (int i = 0; i < Colours.Length; i++)
            compartments.Child(Colours[i]).At(-222 + 148 * i, 0).BoxCollider(110, 230).AsTrigger();
    }

    /// <summary>
    /// The part of the name before the underscore is the cap's Colour and must match a
    /// compartment's name. Build's i * 3 % 4 gives Red, Yellow, Blue, Green for 0 to 3 and the same
    /// again for 4 to 7, so each colour has two caps.
    /// </summary>
    static Node AddCap(Node page, string colour, bool second) => page.Image(colour + "Cap")
        .Named(colour + (second ? "_Cap (1)" : "_Cap"))
        .Depth(11)
        .Body(BodyType.Kinematic)
        .CircleCollider(18)
        .With<OrganizeToolBoxCapController>();
}

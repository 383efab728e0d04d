/*
 * Lays out the crab, its coloured holes and the tray of nails. Build places the crab first, then
 * walks Pattern, making one group of like nails per colour and dressing each nail and its slot,
 * and scatters the nails over the tray last. The node names given here are the paths by which the
 * page finds the eyes, the head and the tray at the win.
 */
namespace Plinkaroo.Levels.MushroomNail;

[Template("MushroomNailPage")]
sealed class MushroomNailScene : LevelScene<MushroomNailPage>
{
    /// <summary>A nail must have settled when it is judged, 0.18 s after its release.</summary>
    const float SnapTime = 0.07f;

    static readonly Vector2 CrabAt = (0, 190);

    /// <summary>From the crab's middle.</summary>
    static readonly (string Colour, Vector2[] Holes)[] Pattern =
    [
        ("yellow", [(-430, 320), (430, 320), (0, 0), (0, -270)]),
        ("blue", [(-170, 10), (170, 10), (-85, -135), (85, -135)]),
        ("green", [(-335, -10), (335, -10), (-170, -265), (170, -265)]),
        ("violet", [(-265, -145), (265, -145)]),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop().Named("backdrop");
        page.Image("pegboard").At(0, 310);
        page.Image("tray").Named("tray").At(0, -770);
        AddCrab(page.Child("Crab").At(CrabAt));
        var puzzle = new PuzzleBuilder<MushroomNailController>(page) { Shadows = false, Look = SlotLook.None };
        foreach (var (colour, holes) in Pattern)
        {
            // Holes are measured from the crab, slots from the page, so CrabAt is added: yellow
            // (-430, 320) becomes (-430, 510).
            foreach (var nail in puzzle.Alike(colour, holes.Select(hole => CrabAt + hole)))
            {
                puzzle.SlotOf(nail).Image(colour + "Hole").NoHit();
                Dress(nail, colour);
            }
        }
        puzzle.Scatter(Rect.Between((-600, -1030), (600, -500)), tilt: 70);
    }

    /// <summary>The nail's own picture is only its grip.</summary>
    static void Dress(MushroomNailController nail, string colour)
    {
        // The pulse in OnUp ends by calling RejectIfWrong, which throws out a nail that is in a
        // hole but not yet isOk, so the snap has to finish sooner.
        nail.resilienceTime = SnapTime;
        nail.Node.Faded(0);
        // Stand shows one of these two pictures at a time; Pick starts hidden because the nails
        // start lying in the tray.
        nail.normal = nail.Node.Image(colour + "Nail").Named("Normal").NoHit();
        nail.pick = nail.Node.Image(colour).Named("Pick").NoHit().Hide();
    }

    void AddCrab(Node crab)
    {
        crab.Image("limbs").At(Art["limbs"].Rect.Center);
        var head = crab.Image("shell").Named("Head").At(Art["shell"].Rect.Center);
        head.Image("eye").Named("LeftEye").At(-120, 345);
        head.Image("eye").Named("RightEye").At(120, 345);
    }
}

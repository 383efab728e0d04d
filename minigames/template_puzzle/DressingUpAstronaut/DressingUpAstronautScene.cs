/*
 * Builds the moon, the cabin and the astronaut, then the eight suit parts laid out round him. The
 * slots are made under "man", where the piece controller finds them by part name and where they
 * move and shrink with him. The jacket's and visor's slots start hidden until the part before them
 * is on.
 */
namespace Plinkaroo.Levels.DressingUpAstronaut;

[Template("DressingUpAstronautPage")]
sealed class DressingUpAstronautScene : LevelScene<DressingUpAstronautPage>
{
    /// <summary>The cabin hangs this far below its handle, "box", so lowering that to the middle takes it off the screen.</summary>
    const float CabinDrop = 2700;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("moon").Named("moom").At(1300, 900).NoHit();
        // The two offsets cancel, so the cabin starts centred at 0; lowering "box" to 30 takes the
        // picture down to -2670.
        page.Child("box").At(0, CabinDrop).Image("bgCabin").At(0, -CabinDrop).NoHit();
        var man = page.Child("man").Depth(4);
        // The centre is doubled along with the scale, so the drawing grows about the man's origin
        // and stays lined up with him.
        man.Image("tether").Named("line").At(Art["tether"].Rect.Center * 2).Scaled(2).Hide();
        man.Image("figure").At(Art["figure"].Rect.Center);
        Glances.AddEyes(man, (72, 770));
        man.NoHit();

        var puzzle = new PuzzleBuilder<DressingUpAstronautController>(page) { Slots = man, Reach = 150 };
        DressingUpAstronautController Part(string name, string sprite, int order, Vector2 start, float scale, float tilt)
        {
            var part = puzzle.Piece(sprite, Art[sprite].Rect.Center, name: name);
            (part.winOrder, part.canDragFromOk) = (order, false);
            // Sends the slot behind the man's other children; the visor's is brought to the front
            // again once the parts are made.
            puzzle.SlotOf(part).ToBack();
            puzzle.Start(part, start, tilt).Node.Scaled(scale);
            return part;
        }

        // The orders stack the worn suit: trousers 5, boots 6, jacket 7, helmet and gloves 8,
        // visor 9.
        Part("04", "trousers", 5, (490, -790), 0.75f, -8);
        var jacket = Part("01", "jacket", 7, (-370, -790), 0.75f, 6);
        Part("02", "helmet", 8, (130, -770), 0.62f, 0).Node.Image("lining").Named("back").NoHit().Depth(10);
        var visor = Part("03", "visor", 9, (-530, 760), 0.75f, 10);
        Part("05", "bootLeft", 6, (540, -290), 0.95f, 8);
        Part("06", "bootRight", 6, (-540, -290), 0.95f, -8);
        Part("07", "gloveLeft", 8, (540, 760), 1, 150);
        Part("08", "gloveRight", 8, (-570, 440), 1, -20);
        puzzle.SlotOf(jacket).Hide();
        puzzle.SlotOf(visor).Hide().ToFront();
    }
}

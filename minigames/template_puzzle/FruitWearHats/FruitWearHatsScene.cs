/*
 * Lays out nine fruits at their desks, each with a place for its hat above it, then scatters the
 * hats below. The names set here are a contract with FruitWearController: it finds a fruit by its
 * number under "desks" and its faces through "img", "normalFace", "happyFace", "eyeLeft" and
 * "eyeRight".
 */
namespace Plinkaroo.Levels.FruitWearHats;

[Template("FruitWearHatsPage")]
sealed class FruitWearHatsScene : LevelScene<FruitWearHatsPage>
{
    /// <summary>The frog and the bear are hats with faces of their own.</summary>
    static readonly (string Fruit, string Hat)[] Class =
    [
        ("cherries", "strawHat"), ("apple", "cap"), ("orange", "topHat"),
        ("lemon", "frogHat"), ("strawberry", "crown"), ("peach", "bearHat"),
        ("pear", "wizardHat"), ("melon", "sombrero"), ("plum", "chefHat"),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("tray").At(0, -980).NoHit();
        var desks = page.Child("desks");
        var puzzle = new PuzzleBuilder<FruitWearController>(page);
        foreach (var (i, seat) in Grid(3, 3, (440, 520), (0, 110)).Index())
        {
            // Names count from 1 while Class counts from 0: i = 3 gives "4", the lemon with the
            // frog hat. Reordering Class therefore means changing the checks for "1", "4" and "6"
            // here and in the controller.
            string name = $"{i + 1}";
            var fruit = desks.Child(name).At(seat);
            var picture = fruit.Image(Class[i].Fruit).Named("img");
            puzzle.KeepClear(page.Image("desk").At(seat + (0, -165)));
            var hat = puzzle.Piece(Class[i].Hat, seat + (0, 175), name: name).Node;
            if (name == "1")
                AddCherryFaces(picture);
            else
                AddFaces(picture);
            // The frog and the bear wake up along with the fruit under them.
            if (name is "4" or "6")
                AddFaces(hat.Child("img").At(0, -8).Scaled(0.8f));
        }
        // Waits for the loop to end, since each pass adds another desk to the page.
        puzzle.Slots.ToFront();
        // The teacher is pleased with the whole class.
        page.Cheer("grandpa", (0, -1240), order: 70, delay: 0.3f).Scaled(0.42f);
        puzzle.Scatter(Rect.Between((-700, -1260), (700, -690)));
    }

    /// <summary>
    /// The plain face shows at first; the happy one stays hidden until the controller swaps them.
    /// </summary>
    static void AddFaces(Node picture)
    {
        picture.Image("normalFace").NoHit();
        HappyFace(picture, "happyFace").Hide();
    }

    /// <summary>
    /// Two small faces, 88 units either side of the middle, sit under one plain and one happy
    /// holder, so switching a holder changes both cherries at once.
    /// </summary>
    static void AddCherryFaces(Node picture)
    {
        var plain = picture.Child("normalFace");
        var happy = picture.Child("happyFace").Hide();
        foreach (var (side, x) in new[] { ("left", -88), ("right", 88) })
        {
            plain.Image("normalFace").At(x, -36).Scaled(0.68f);
            HappyFace(happy, side).At(x, -36).Scaled(0.68f);
        }
    }

    /// <summary>
    /// Each pupil must stay the first child of its eye white, because the controller moves it as
    /// child 0.
    /// </summary>
    static Node HappyFace(Node parent, string name)
    {
        var face = parent.Image("happyFace").Named(name);
        face.Image("eyeWhite").Named("eyeLeft").At(-44, 10).Image("eyePupil");
        face.Image("eyeWhite").Named("eyeRight").At(44, 10).Image("eyePupil");
        return face.NoHit();
    }
}

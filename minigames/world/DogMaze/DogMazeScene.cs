namespace Plinkaroo.Levels.DogMaze;

[Template("DogMazePage")]
sealed class DogMazeScene : LevelScene<DogMazePage>
{
    /// <summary>World units from one character of the plan to the next.</summary>
    const float Pitch = 1.45f;

    /// <summary>The camera is close, so the art is drawn at twice its size in the world.</summary>
    const float ArtScale = 0.5f;

    /// <summary>The puppy is drawn small enough to trot down a lane between the hedges without brushing them.</summary>
    const float PupScale = 0.4f;

    /// <summary>Hedges are drawn just wider than a square of the plan, so that a row of them grows together and the lanes stay open.</summary>
    const float HedgeScale = 0.43f;

    /// <summary>The poodle is the bigger dog, and waits on the open lawn.</summary>
    const float PoodleScale = 0.4f;

    /// <summary>Hedges (#), the dog (D), tufts of long grass (b), flowers (*), and the garden's gate (G), which is on the line y = -6.</summary>
    static readonly string[] Plan =
    [
        "#############",
        "#b  #  D   *#",
        "# ### ##### #",
        "#     #   # #",
        "# ##### # # #",
        "#   #*  #   #",
        "### # ##### #",
        "#*  #   #b  #",
        "# ##### #####",
        "#  b#   #* *#",
        "##### ###   #",
        "#*      G   #",
        "### ### #   #",
        "#b    #*#* *#",
        "#############",
    ];

    /// <summary>What stands round the maze, by columns and rows of its plan.</summary>
    static readonly (string Sprite, float Column, float Row)[] Park =
    [
        ("kennel", 7, -1.9f), ("tree", 4, -2.2f), ("tree", 10, -2.4f), ("pond", 13, -1.8f), ("pond", 0.5f, -1.8f), ("flowers", 8.8f, -1),
        ("tree", 14, 2), ("flowers", 13.4f, 5), ("tree", 14, 8), ("flowers", 13.4f, 11), ("tree", -2, 3), ("flowers", -1.4f, 7), ("tree", -2, 11),
        ("tree", 1, 17.2f), ("flowers", 3.5f, 15.6f), ("tree", 6, 17.4f), ("pond", 9.2f, 16.8f), ("tree", 12.4f, 17.2f), ("flowers", 8, 18.2f),
    ];

    /// <summary>The world place of a column and row of the plan.</summary>
    public static Vector2 Place(float column, float row) => ((column - 8) * Pitch, (11 - row) * Pitch - 6);

    protected override void Build(Node page)
    {
        page.WorldTiles("lawn", (48, 56), -10).At(Place(6, 7));
        var blanket = page.WorldSprite("blanket", -8).At(Place(10, 11));
        blanket.WorldSprite("bowl", -7).At(-1.2f, -0.2f).Scaled(0.36f);
        blanket.WorldSprite("ball", -7).At(-1.05f, -1.75f).Scaled(ArtScale);
        BuildMaze(page.Child("Maze"));
        foreach (var (sprite, column, row) in Park)
            page.WorldSprite(sprite, -7).At(Place(column, row)).Scaled(ArtScale);
        page.WorldSprite("gate", 2).Named("edge").At(Place(8, 10)).Scaled(ArtScale);
        page.Child("WinArea").At(Place(10.5f, 11)).BoxCollider(2 * Pitch, 5 * Pitch).AsTrigger();
        page.Child("pos01").At(Place(9.6f, 10.3f));
        page.Child("pos02").At(Place(10.2f, 11.7f));
        BuildPlayer(page, Page.playerDog = Dog(page, "dog", "pup", PupScale).At(Place(7, 1)).Turned(90));
        BuildFriend(Page.waitDog = Dog(page, "dog02", "poodle", PoodleScale).At(Place(10.6f, 12)).Turned(230));
        page.Child("FollowCam").Add(new FollowCamera { Target = Page.playerDog, LensSize = 8, ScreenPosition = (0.5f, 0.6f) });
        page.ScreenCanvas("cheer").With<CheerAtMeeting>();
        var controls = page.JoystickCanvas();
        var stick = controls["VirtualJoystick"].Get<VirtualJoystickController>();
        // The stick rests in the lower corner, so that it hides as little of the maze ahead as it can.
        stick.bg.Sized(StickSize, StickSize).At(StickRest);
        stick.moveRange = StickSize / 2;
        stick.LeanHint(Vector2.Right);
        Page.arrow = controls.Image("pointer").Named("arrow").Pivoted(0.5f, -0.4f).Scaled(1.4f).NoHit();
        BuildMap(controls, Page.playerDog);
    }

    /// <summary>Canvas units across the stick's base, and where it rests.</summary>
    const float StickSize = 300;

    public static readonly Vector2 StickRest = (-420, -960);

    /// <summary>Canvas units from one square of the little map to the next.</summary>
    const float MapCell = 26;

    /// <summary>The whole maze in small in the top corner: its hedges, the poodle's pin, and a dot that walks with the puppy.</summary>
    static void BuildMap(Node canvas, Node dog)
    {
        var map = canvas.Image("panel").Named("map").Sized(Plan[0].Length * MapCell + 44, Plan.Length * MapCell + 44).At(MapAt).Tinted(Hue.Cream).NoHit();
        map.ClearsOnWin();
        foreach (var (row, line) in Plan.Index())
            foreach (var (column, mark) in line.Index())
                if (mark == '#')
                    map.Image("panel").Sized(MapCell, MapCell).At(OnMap(column, row)).Tinted(Hue.Green).NoHit();
        map.Image("pointer").Sized(66, 80).At(OnMap(10.6f, 12) + new Vector2(0, 30)).NoHit().Clip("beat", 0.8f).Scale("", (1, 1), (1.2f, 1.2f), (1, 1)).Autoplay();
        map.Add(new MapDot { dog = dog, dot = map.Image("mapDog").Sized(48, 48).NoHit() });
    }

    static readonly Vector2 MapAt = (480, 720);

    public static Vector2 OnMap(float column, float row) => ((column - 6) * MapCell, (7 - row) * MapCell);

    static void BuildMaze(Node maze)
    {
        foreach (var (row, line) in Plan.Index())
        {
            foreach (var (column, mark) in line.Index())
            {
                if (mark == '#')
                    maze.Child("Hedge").At(Place(column, row)).BoxCollider(Pitch, Pitch).WorldSprite(Hedge(column, row), 3).Scaled(HedgeScale);
                else if (mark is 'b' or '*')
                    maze.WorldSprite(mark == 'b' ? "tufts" : "flowers", -7).At(Place(column, row)).Scaled(ArtScale);
            }
        }
    }

    static string Hedge(int column, int row) => (column * 3 + row * 5) % 7 == 0 ? "hedgeInBloom" : "hedge";

    /// <summary>A dog seen from above, facing its own -y.</summary>
    static Node Dog(Node page, string name, string breed, float scale)
    {
        var dog = page.Child(name);
        var img = dog.Child("img");
        img.Child("tail").At(0, 1.3f * scale).WorldSprite($"{breed}Tail", 5).Scaled(scale);
        img.Child("shadow").WorldSprite("dogShadow", 4).Scaled(scale);
        img.WorldSprite(breed, 6).Scaled(scale);
        return dog;
    }

    static void BuildPlayer(Node page, Node dog)
    {
        var prints = page.Child("step").Add(new Particles { Sprites = [page.Art["print"]], Speed = 0, Size = 44, Life = 6, SortingOrder = -5 });
        dog.Body(gravity: 0, freezeRotation: true).CircleCollider(0.45f).Surface(friction: 0, bounce: 0);
        dog.Add(new DogMazeController { img = dog["img"], tail = dog["img/tail"], shadow = dog["img/shadow"], stepSystem = prints });
    }

    static void BuildFriend(Node dog)
    {
        dog.WorldSprite("glow", -2).Named("light").Tinted(Hue.Yellow).Hide();
        // The thought cloud is drawn up and to the right in its picture, so that it floats clear of the poodle's head.
        dog.WorldSprite("thought", 7).Named("bubble").Turned(-193).Scaled(0).WorldSprite("love", 8).At(2.44f, 2.44f).Scaled(0);
    }
}

/// <summary>Once the two friends have met on their blanket, they get a cheer.</summary>
sealed class CheerAtMeeting : OnWinOnce
{
    protected override void Act()
    {
        var page = Node.InParents<DogMazePage>();
        page.CallAfter(0.5f, () => page.Celebrate(Rect.Around((-40, 140), (620, 960)), within: Node));
    }
}

/// <summary>Keeps the puppy's dot on the little map where the puppy is in the maze.</summary>
sealed class MapDot : Component
{
    public Node dog = null!, dot = null!;

    protected override void OnFrame()
    {
        var (x, y) = (dog.Position.x, dog.Position.y);
        dot.At(DogMazeScene.OnMap(x / 1.45f + 8, 11 - (y + 6) / 1.45f));
    }
}

namespace Plinkaroo.Levels.WeightLoss;

[Template("WeightLossPage")]
sealed class WeightLossScene : LevelScene<WeightLossPage>
{
    /// <summary>Her middle on the page; her frame's y runs down, as in the sheet.</summary>
    static readonly Vector2 WomanAt = (0, 40);
    /// <summary>The closing picture, at the room's measure (1.15 canvas units to her unit), so that she stays where she stood.</summary>
    public const float WinPanelY = -236;
    public static readonly Vector2 WinPanelSize = (1150, 2047);
    const float ScaleY = -1045;
    const float DialScale = 0.9f;
    static readonly Color GoalGreen = new(0.2f, 0.45f, 0.15f, 1);

    static readonly (string name, WeightLossPage.ClothType kind)[] Clothes =
    [
        ("pant1", WeightLossPage.ClothType.Pants),
        ("pant2", WeightLossPage.ClothType.Pants),
        ("pant3", WeightLossPage.ClothType.Pants),
        ("cloth1", WeightLossPage.ClothType.Cloth),
        ("cloth2", WeightLossPage.ClothType.Cloth),
        ("cloth3", WeightLossPage.ClothType.Cloth),
        ("cloth4", WeightLossPage.ClothType.Cloth),
        ("cloth5", WeightLossPage.ClothType.Cloth),
        ("cloth6", WeightLossPage.ClothType.Cloth),
        ("cloth7", WeightLossPage.ClothType.Cloth),
    ];

    static readonly string[] Hats = ["hat1", "hat2", "hat3"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The room is drawn in the backdrop; this holds her, a little larger than her frame.
        var room = page.Child("topBcg").At(0, -75).Scaled(1.15f);
        var woman = room.Child("woman").At(WomanAt);
        InFrame(woman, "woman").NoHit();
        Face(woman);
        foreach (var (name, kind) in Clothes)
            Wear(InFrame(woman, name), kind);
        // Her hands sit at the ends of the outermost sleeves and come in as the layers go.
        Wear(woman.Child("leftHand").At(-330, -260.8f).Image("hand").NoHit().Parent!.Image("mitten").Named("glove1").At(-4, 10), WeightLossPage.ClothType.LeftGlove);
        Wear(woman.Child("rightHand").At(340, -269.1f).Image("hand").Mirrored().NoHit().Parent!.Image("mitten").Named("glove2").Mirrored().At(4, 10), WeightLossPage.ClothType.RightGlove);
        foreach (var name in Hats)
            Wear(InFrame(woman, name), WeightLossPage.ClothType.Hat);
        // Up by the mirror she thinks of herself light and smiling on the scale: why the clothes have to come off.
        room.Image("dream").Named("dream").At(-372, 650).NoHit();

        Scale(page.Child("bottomBcg"));

        // Both start where the closing tweens take them, so the room does not jump when it gives way to them.
        page.Image("winBcg").Sized(1440 * 1.1f, 2560 * 1.1f).NoHit().Hide();
        var win = page.Image("womanWin").Named("winPanel").Sized(WinPanelSize).At(0, WinPanelY).NoHit().Hide();
        WinReadings(win);
        page.FirstMoveHint(woman["rightHand/glove2"]);
    }

    static void Wear(Node piece, WeightLossPage.ClothType kind) =>
        piece.AlphaHit(0.5f).Add(new WeightLossController { clothType = [kind] });

    static void Face(Node woman)
    {
        Part(woman, "leftEye", (-55, 435), "eyeGlum", "eyeHope", "eyeJoy");
        Part(woman, "rightEye", (55, 435), "eyeGlum", "eyeHope", "eyeJoy");
        Part(woman, "leftEyeBrow", (-55, 495), "browGlum", "browUp");
        Part(woman, "rightEyeBrow", (55, 495), "browGlum", "browUp").Mirrored();
        Part(woman, "mouths", (0, 350), "mouth0", "mouth1", "mouth2", "mouth3", "mouth4");
    }

    static Node Part(Node woman, string name, Vector2 at, params string[] looks)
    {
        var part = woman.Child(name).At(at).NoHit();
        foreach (var look in looks)
            part.Image(look).NoHit();
        part.ShowOnly(0);
        return part;
    }

    /// <summary>The bathroom scale: the dial's disc turns under a fixed pointer, its numbers round the rim.</summary>
    static void Scale(Node bottom)
    {
        var scale = bottom.Image("scale").Named("scale").At(0, ScaleY).Scaled(DialScale).NoHit();
        var area = scale.Image("window").Named("area").NoHit();
        var center = area.Image("dial").Named("center").NoHit();
        // The reading under the pointer is big; three small figures a quarter turn apart count down towards it as the
        // dial spins, far enough round the rim that none of them runs into it.
        string[] marks = ["500", "367", "233", "100"];
        for (var i = 0; i < marks.Length; i++)
        {
            var turn = -360f * i / marks.Length;
            var number = center.Child("number" + i).At(Vector2.FromAngle(90 + turn) * (i == 0 ? 84 : 132)).Turned(turn);
            if (i == 0)
                number.Image("light").Named("light").Faded(0).NoHit();
            number.Label(marks[i], i == 0 ? 76 : 36).Named("txtNumber");
        }
        scale.Image("glass").NoHit();
        // The reading she is hoping for, pinned to the scale, so a player can see where the dial has to get to.
        scale.Image("goal").Named("goal").At(300, 20).Turned(-6).NoHit().Label("100", 80, GoalGreen);
        scale.Image("pointer").Named("pointer").At(0, 176).NoHit();
    }

    /// <summary>The dial's figures as the last piece leaves them: her goal reached, in green.</summary>
    static void WinReadings(Node win)
    {
        var dial = win.Child("dialFigures").At(0, ScaleY - WinPanelY).Scaled(DialScale);
        dial.Child("reading").At(0, 84).Label("100", 76, new Color(0.43529412f, 0.62352943f, 0.32156864f, 1));
        string[] rim = ["367", "233", "100"];
        for (var i = 0; i < rim.Length; i++)
        {
            var turn = -90f * (i + 1);
            dial.Child("rim" + i).At(Vector2.FromAngle(90 + turn) * 132).Turned(turn).Label(rim[i], 36);
        }
        dial.Child("goal").At(300, 20).Turned(-6).Label("100", 80, GoalGreen);
    }

    /// <summary>A sprite drawn in her frame, put where its view box lies in it.</summary>
    Node InFrame(Node woman, string name)
    {
        var sprite = Art[name];
        return woman.Image(name).At((0.5f - sprite.Pivot.x) * sprite.Size.x, (0.5f - sprite.Pivot.y) * sprite.Size.y);
    }
}

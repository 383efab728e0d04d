namespace Plinkaroo.Levels.MondVerov;

[Template("MondVerovPage")]
sealed class MondVerovScene : LevelScene<MondVerovPage>
{
    static readonly Vector2 PictureAt = (0, 340);

    /// <summary>The canvas is drawn at 1120 across and stands a little larger on the easel.</summary>
    const float PictureScale = 1.12f;

    /// <summary>Where the palette lies and how large, beside the girl; the dabs keep their places on it.</summary>
    static readonly Vector2 PaletteAt = (-215, -800);
    const float PaletteScale = 0.78f;

    /// <summary>Where the palette was first laid out, which the dabs' places below count from.</summary>
    static readonly Vector2 PaletteDrawnAt = (-150, -740);

    /// <summary>The blocks of the picture, back to front, each named with its colour's digit last, and its middle in the picture.</summary>
    public static readonly (string Name, Vector2 At)[] Blocks =
    [
        ("sideLeft_3", (-420f, 150f)),
        ("earLeft_4", (-190f, 335f)),
        ("sky_1", (0f, 310f)),
        ("tuft_2", (0f, 305f)),
        ("earRight_4", (190f, 335f)),
        ("sideRight_2", (420f, 150f)),
        ("head_4", (0f, 5f)),
        ("extraMask2_6", (-170f, 20f)),
        ("eyeRight_6", (170f, 20f)),
        ("mouth_3", (0f, -130f)),
        ("cornerLeft_5", (-340f, -350f)),
        ("armLeft_4", (-260f, -340f)),
        ("belly_1", (0f, -350f)),
        ("armRight_4", (260f, -340f)),
        ("cornerRight_5", (340f, -350f)),
    ];

    /// <summary>The palette's colours in the order they lie on it, with the tint of each dab.</summary>
    static readonly (string Name, Color Colour, Vector2 At)[] Paints =
    [
        ("white", Color.Hex("ffffff"), (-450, -640)),
        ("yellow", Color.Hex("ffd04a"), (-250, -600)),
        ("red", Color.Hex("f2594f"), (-10, -590)),
        ("blue", Color.Hex("5585e0"), (220, -650)),
        ("green", Color.Hex("5cbb6a"), (-40, -830)),
        ("black", Color.Hex("4b2f3f"), (-350, -845)),
    ];

    /// <summary>The unpainted canvas: blank paper with only the pencil lines on it, a shade under white so that white paint
    /// shows too; the lines go over in ink as the picture fills. The card says what goes where.</summary>
    static readonly Color Bare = Color.Hex("f7f3ea");

    /// <summary>How strong the lines are on the blank canvas: a soft pencil sketch.</summary>
    public const float Pencil = 0.35f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var panel = page.Image("canvas").Named("drawPanel").At(PictureAt).Scaled(PictureScale).NoHit();
        var slots = panel.Child("slotPanel").Sized(1000, 1000);
        foreach (var (name, at) in Blocks)
        {
            slots.Image(name.Split('_')[0]).Named(name).At(at).Tinted(Bare)
                .Masking().OutlineCollider().AsTrigger().Get<Mask>().Enabled = false;
        }
        panel.Image("bars").Named("bars").NoHit().Faded(Pencil).With<InksInAsPainted>();
        // Hidden until the picture is done: then it is framed where it stands.
        panel.Image("frame").Named("frame").NoHit().Hide();
        page.Image("card").Named("card").At(-560, -380).Scaled(0.25f).Turned(-5).NoHit();

        page.Image("palette").Named("palette").At(PaletteAt).Scaled(PaletteScale).NoHit();
        var table = page.Child("drawTable").At(0, 0);
        foreach (var (name, colour, at) in Paints)
        {
            var blob = table.HitArea(name, 180, 170).At(PaletteAt + (at - PaletteDrawnAt) * PaletteScale).CircleCollider(95).AsTrigger();
            blob.Image("dab").Scaled(0.95f).Tinted(colour).NoHit();
        }

        page.Child("colorTempRoot").Image("blob").Named("colorTemp").NoHit().Hide();
        page.Child("paintDropTempRoot").Image("drop").Named("paintDropTemp").NoHit().Body(gravity: 2.2f, mass: 1).Hide();

        page.Person("kidBunchesCalm", (440, -1235)).Named("girl").Scaled(0.7f).SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With<GirlWatches>();
        panel.CelebratesOnWin(0.3f);
        page.FirstMoveHint(table["yellow"], slots["tuft_2"]);
    }
}

static class Painted
{
    /// <summary>How many of the picture's blocks wear their own colour.</summary>
    public static int Count(Node slots) =>
        slots.Children.Count(block => block.ChildCount > 0 && block.Name[^1] == block[block.ChildCount - 1].Name[^1]);
}

/// <summary>The girl watching the picture: each block that takes its own colour makes her gasp with delight.</summary>
sealed class GirlWatches : Component
{
    int done;

    protected override void OnFrame()
    {
        if (Node.Parent?.Find("drawPanel/slotPanel") is not { } slots)
            return;
        int now = Painted.Count(slots);
        if (now > done && now < slots.ChildCount)
            Node.Rejoice("kidBunchesWow");
        done = now;
    }
}

/// <summary>The pencil sketch goes over in ink, a little more with every block painted.</summary>
sealed class InksInAsPainted : Component
{
    protected override void OnFrame()
    {
        if (Node.Parent?.Find("slotPanel") is not { } slots || slots.ChildCount == 0)
            return;
        float share = Painted.Count(slots) / (float)slots.ChildCount;
        Node.Alpha = MondVerovScene.Pencil + (1 - MondVerovScene.Pencil) * share;
    }
}

namespace Plinkaroo.Levels.PatWatermelon;

[Template("PatWatermelonPage")]
sealed class PatWatermelonScene : LevelScene<PatWatermelonPage>
{
    /// <summary>The melon's middle on the table, and the foot of Grandpa behind it, about which he rears up.</summary>
    static readonly Vector2 MelonAt = (0, -365), HumanFoot = (0, -600);

    /// <summary>The melon's drawn size: a good big melon, but well smaller than Grandpa's chest, so his arms reach round it.</summary>
    static readonly Vector2 MelonSize = (845, 581), PiecesSize = (1144, 651);

    /// <summary>Where the tap goes, from the melon's middle: low on its front, just under the crack, which opens above it and
    /// grows out to both sides, so that a finger there, its hand over the tablecloth, leaves the crack in view.</summary>
    public static readonly Vector2 CrackStart = (0, -123);

    /// <summary>Crack stages: the slap that reaches the last bursts the melon.</summary>
    const int Cracks = 6;

    protected override void Build(Node page)
    {
        page.Backdrop();

        // Grandpa behind the table, his arms round the melon; his jacket runs down behind the table top; for the slap they come down flat on it, in front of it.
        var human = page.Child("human").Sized(900, 1300).Pivoted(0.5f, 0).At(HumanFoot);
        human.Image("grandpa").Named("body").NoHit();
        var face = human.Child("face").Sized(900, 1100).At(0, 100);
        foreach (var look in GrandpaLooks.Looks.Append("faceHuff"))
            face.Image(look).Named(look).NoHit();
        face.ShowOnly("faceCalm");
        // The arms share his body's middle, so each lines up on his shoulder; the right ones are the left ones turned over.
        human.Image("armReady").Named("leftHand1").Depth(30).NoHit();
        human.Image("armReady").Named("rightHand1").Mirrored().Depth(30).NoHit();
        human.Image("armDown").Named("leftHand2").Depth(30).NoHit().Hide();
        human.Image("armDown").Named("rightHand2").Mirrored().Depth(30).NoHit().Hide();
        human.Image("slapFlash").Named("humanVFX").At(0, -220).Scaled(0.5f).Depth(32).NoHit().Hide();

        // When it bursts he stands up from behind the pieces with a slice of it, laughing, in the same place and clothes.
        var glad = page.Child("gladGrandpa").Sized(900, 1300).Pivoted(0.5f, 0).At(HumanFoot).NoHit();
        glad.Image("grandpa").NoHit();
        glad.Child("gladFace").Sized(900, 1100).At(0, 100).NoHit().Image("faceGlad").NoHit();
        glad.Child("gladHead").Sized(380, 380).At(0, 290).NoHit().IsAFace();
        glad.Image("armUp").NoHit();
        glad.Image("armSlice").Named("sliceUp").Mirrored().NoHit();
        // A moment later the slice comes down to his mouth for a big bite.
        glad.Image("armBite").Named("sliceBite").NoHit().Hide();
        // The cheer keeps off his raised hands and the slice as it does off his face.
        glad.Child("wavingHand").Sized(260, 260).At(-380, 300).NoHit().IsAFace();
        glad.Child("sliceHand").Sized(320, 340).At(400, 420).NoHit().IsAFace();
        glad.Hide();
        // Watched from the page, since Grandpa himself is hidden at the burst.
        page.Add(new GrandpaLooks { page = Page, human = human, face = face, slapping = human["rightHand2"], glad = glad });

        // The melon sits on a platter on the table top, where its pieces land; the cloth hangs to the grass in front of Grandpa's legs.
        // The cheer keeps off the cloth, so its notes rise round Grandpa's head and not over the table.
        page.Image("table").At(0, -850).NoHit().KeepsCheerOff();
        var melon = page.Image("melon").Named("watermelon").Sized(MelonSize).At(MelonAt).Depth(20).NoHit();
        // Each stage draws the whole melon again, swollen a little more round a longer, wider split.
        var cracks = melon.Child("cracks").Sized(melon.Size);
        for (int i = 1; i <= Cracks; i++)
            cracks.Image($"crack{i}").Sized(MelonSize).NoHit().Hide();
        page.Image("pieces").Named("watermelonPieces").Sized(PiecesSize).At(MelonAt).Depth(20).NoHit().Hide();

        // A drop of pink juice with a seed in it, its tail trailing behind it as it flies.
        var bits = page.Child("vfxCollection").Depth(40).NoHit();
        bits.Image("bit").Named("vfx").Scaled(0.62f).Body(BodyType.Kinematic, gravity: 8, mass: 3).NoHit().Hide();

        page.FirstMoveHint(melon.Child("crackStart").Sized(160, 160).At(CrackStart).NoHit());
    }
}

/// <summary>
/// Grandpa's face through the play: calm at first, laughing with each slap, keener with every stage of the crack, wild with glee just
/// before it goes; and when he leaves
/// his place at the burst, his laughing self with a slice stands there in the same moment, and soon takes a bite of it.
/// </summary>
sealed class GrandpaLooks : Component
{
    public PatWatermelonPage page = null!;
    public Node human = null!, face = null!, slapping = null!, glad = null!;

    /// <summary>His face before the first slap, and after each crack stage.</summary>
    public static readonly string[] Looks = { "faceCalm", "faceKeen", "faceEager", "faceBeaming", "faceThrilled", "faceWild" };

    /// <summary>How long he holds the slice up before he bites into it.</summary>
    const float BiteAfter = 0.55f;

    string shown = "faceCalm";
    float gladSince = -1;

    protected override void OnLateFrame()
    {
        if (!human.Active)
        {
            if (page._isGameWin && !glad.Active)
            {
                glad.Show().Pulse(1.06f, 0.12f, 0.18f);
                gladSince = Time.Now;
            }
            else if (gladSince >= 0 && Time.Now - gladSince > BiteAfter)
            {
                gladSince = -1;
                glad["sliceUp"].Hide();
                glad["sliceBite"].Show();
            }
            return;
        }
        string look = slapping.Active ? "faceHuff" : Looks[Maths.Clamp(page._stateId + 1, 0, Looks.Length - 1)];
        if (look == shown)
            return;
        shown = look;
        face.ShowOnly(look);
    }
}

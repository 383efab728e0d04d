namespace Plinkaroo.Levels.StickyNote;

[Template("StickyNotePage")]
sealed class StickyNoteScene : LevelScene<StickyNotePage>
{
    /// <summary>The notes from the bottom of the pile up: where each sits on the screen, its colour, its tilt, and whether it is stuck on mirrored.</summary>
    static readonly (Vector2 At, string Look, float Angle, bool Mirrored)[] Notes =
    [
        ((-380, 190), "noteYellow", 5, false), ((390, 200), "notePink", -4, true), ((0, 230), "noteSky", -2, false),
        ((-370, -170), "noteOrange", -5, false), ((380, -160), "noteLime", 4, true), ((10, -140), "noteSecret", 3, false),
    ];

    const float NoteSize = 330;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("monitorStand").At(0, -560).NoHit();
        // The long tray on the desk in front of the stand, where the torn notes land and end up stacked at its left end.
        page.Image("noteTray").Named("tray").At(-250, -860).NoHit();
        var screen = page.Image("monitor").Named("Screen").At(0, 280).NoHit().CelebratesOnWin(kind: Celebration.Petals);
        var color = screen.Image("screenFace").Named("ScreenColor").Tinted(Color.Hex("5b6b8c")).NoHit();
        var hole = color.Child("Hole").At(0, -230).Scaled(0);
        hole.Image("holeBack").NoHit();
        var mask = hole.Box("Mask", Color.White).Sized(1000, 520).At(0, 260).Masking(showPicture: false).NoHit();
        BuildVerov(mask.Child("Verov").Sized(533, 573).At(0, -600)).Hide();
        hole.Image("holeFront").Named("HoleDown").At(0, -40).NoHit();
        foreach (var (i, (at, look, angle, mirrored)) in Notes.Index())
        {
            var note = screen.Image(look).Named($"Note{i + 1}").At(at).Turned(angle).Sized(NoteSize, NoteSize);
            if (mirrored)
                note.Mirrored();
            note.Child("bone_2").At(NoteSize / 2 - 20, -NoteSize / 2 + 20);
            float h = NoteSize / 2;
            note.Body(BodyType.Static, gravity: 6).PolygonCollider((-h, -h), (h, -h), (h, h), (-h, h)).OnLayer("Note");
            note.With<StickyNoteBend>().With<StickyNoteController>();
        }
        screen.Image("monitorBezel").Named("Board").NoHit();
        // The office cat on the desk watches the notes come off, and is glad of the picture at the end.
        var cat = page.Image("deskCat").Named("cat").At(500, -622).Scaled(0.8f).NoHit();
        var face = cat.Image("catCalm").Named("face").NoHit().IsAFace(160);
        face.With(new RejoicesAsItGrows
        {
            count = () => Notes.Length - screen.Children.Count(child => child.Name.StartsWith("Note", StringComparison.Ordinal)),
            joy = "catWow",
        }).With(new BackToCalm { seconds = 0.7f }).SmilesOnWin("catJoy");
        page.Child("desk").At(0, -900).Sized(1440, 60).Body(BodyType.Static).BoxCollider().Surface(friction: 0.9f, bounce: 0.05f);
        page.Child("walls").Sized(1440, 2560).Body(BodyType.Static).Walls(80, openTop: true);
        var first = screen[$"Note{Notes.Length}"]["bone_2"];
        page.FirstMoveHint(first, to: page.Child("pullTo").At(-300, -700));
    }

    /// <summary>Verov from his parts, so that his eyes can look aside and his flower can open.</summary>
    static Node BuildVerov(Node verov)
    {
        verov.Image("ear").Pivoted(0.88f, 0.5f).At(-163, 185).Turned(-22).NoHit();
        verov.Image("ear").Pivoted(0.88f, 0.5f).At(163, 185).Turned(22).Mirrored().NoHit();
        verov.Image("arm").Pivoted(0.78f, 0.46f).At(-235, -29).Turned(32).NoHit();
        var flower = verov.Child("Flower").At(280, 60);
        flower.Image("flowerStem").NoHit();
        flower.Image("flowerHead").Named("Head").At(0, 150).Scaled(0).NoHit();
        verov.Image("arm").Pivoted(0.78f, 0.46f).At(235, -29).Turned(-70).Mirrored().NoHit();
        verov.Image("body").NoHit();
        verov.Image("belly").At(0, -166).NoHit();
        verov.Image("tuft").At(0, 331).NoHit();
        var left = verov.Image("eye").Named("LeftEye").At(-91, 108).NoHit();
        left.Image("pupil").Named("Black").At(7, -3).NoHit();
        var right = verov.Image("eye").Named("RightEye").At(91, 108).NoHit();
        right.Image("pupil").Named("Black").At(7, -3).NoHit();
        verov.Image("mouthJoy").At(0, -25).NoHit();
        return verov;
    }
}

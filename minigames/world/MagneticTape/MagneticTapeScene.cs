namespace Plinkaroo.Levels.MagneticTape;

[Template("MagneticTapePage")]
sealed class MagneticTapeScene : LevelScene<MagneticTapePage>
{
    /// <summary>World units from the cassette's middle to a reel.</summary>
    const float ReelX = 3.1f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var tape = page.Child("tape").At(0, 8.6f).Add<TapeController>();
        tape.points = [.. tape.Node.Links(Spill(), step: 0.7f, drag: 5).Select(link => link.Get<Body>())];
        tape.ribbon = tape.Node.Child("ribbon").Rope(Hue.Brown, 26).Styled(line => line.Smooth = true).SortAt(0).Get<Line>();
        tape.ribbon.Node.Add(new SmoothTape { tape = tape });
        var cassette = page.Child("Chanel").At(0, -7.3f);
        cassette.WorldSprite("cassette", 2);
        tape.leftRoll = Reel(cassette, "left", "gear", -ReelX, tape);
        tape.rightRoll = Reel(cassette, "right", "gear2", ReelX, tape);
        cassette.CelebratesOnWin(kind: Celebration.Notes);
        // The reels wind the tape, not the loops: show a finger holding one until the first press.
        page.ScreenCanvas("cue").FirstMoveHint(tape.leftRoll.Node, holds: 1.5f);
        // Verov hops up onto the cassette's top edge to dance once it plays.
        Page.dancer = page.Child("dancer").At(4.5f, 1.5f);
        Page.dancer.WorldSprite("verovJoy", 3).Scaled(0.8f);
        Page.dancer.Hide();
        // Grandma's old mixtape: she stands at the table behind it from the start, glad as each length of tape goes
        // back in, and dances once it plays again.
        page.WorldCanvas("folk", order: -1).Person("grandmaCalm", new Vector2(-4.5f, -7.4f) * Screen.UnitsPerWorldUnit).Scaled(0.8f).NoHit()
            .SmilesOnWin().With(new BackToCalm { seconds = 0.8f }).Add(new GladAsItWinds { tape = tape });
        Page.sa1 = Notes(page.Child("musicA").At(-2.2f, 5.6f).Scaled(0.65f), "1", "quavers", 1);
        Page.sa2 = Notes(page.Child("musicB").At(2.2f, 6.2f).Scaled(0.65f), "2", "quaver", -1);
        cassette.Add(new PlaysOnWin { tape = tape, glow = cassette.WorldSprite("playing", 1).At(0, -0.3f).Hide() });
    }

    /// <summary>An arch of curls from one reel to the other.</summary>
    static IEnumerable<Vector2> Spill()
    {
        yield return (-ReelX, TapeController.Inside - 1);
        for (float t = 0; t <= 1; t += 0.001f)
        {
            float rise = MathF.Sin(t * MathF.PI);
            var arch = new Vector2(-MathF.Cos(t * MathF.PI) * (ReelX + 5 * rise), TapeController.Inside + 12 * rise);
            yield return arch + Vector2.FromAngle(270 - t * 7 * 360) * MathF.Min(2.1f, 5 * rise);
        }
        yield return (ReelX, TapeController.Inside - 2);
    }

    static RollMono Reel(Node cassette, string name, string gearName, float x, TapeController tape)
    {
        var gear = cassette.WorldSprite("gear", 4).Named(gearName).At(x, -0.3f);
        var reel = cassette.WorldSprite("reel", 3).Named(name).At(x, -0.3f).BoxCollider(4.6f, 4.6f).AsTrigger();
        return reel.Add(new RollMono { controller = tape, isLeft = x < 0, gear = gear });
    }

    static Skeleton Notes(Node notes, string clip, string sprite, int side)
    {
        notes.Hide().WorldSprite(sprite, 6);
        notes.Clip(clip, 1.1f).Move(sprite, (0, 0), (side, 3), (0, 6)).Turn(sprite, -12, 12, -12).Fade(sprite, 0, 1, 1, 1, 0);
        return notes.Get<Skeleton>();
    }
}

/// <summary>
/// Irons the drawn tape: a taut chain of hinged links settles a little zigzag from link to link, which a ribbon through every
/// link would show as kinks. Each frame, once the links have been followed, every inner point eases towards its neighbours.
/// </summary>
sealed class SmoothTape : Controller
{
    const int Passes = 2;

    public TapeController tape = null!;

    [Transient] Vector3[] before = [];

    protected override void OnLateFrame()
    {
        var line = tape.ribbon;
        if (tape.isWin || line.Count < 3)
            return;
        if (before.Length < line.Count)
            before = new Vector3[line.Count * 2];
        for (int pass = 0; pass < Passes; pass++)
        {
            for (int i = 0; i < line.Count; i++)
                before[i] = line[i];
            for (int i = 1; i < line.Count - 1; i++)
                line[i] = before[i] * 0.5f + (before[i - 1] + before[i + 1]) * 0.25f;
        }
    }
}

/// <summary>Grandma brightens each time another stretch of the tape has gone back in, and dances once it plays.</summary>
sealed class GladAsItWinds : Component
{
    /// <summary>Links of tape wound in between two smiles.</summary>
    const int Stretch = 12;

    public TapeController tape = null!;

    int start = -1, shown;
    bool dancing;

    protected override void OnFrame()
    {
        if (start < 0)
            start = tape.points.Count;
        if (tape.isWin && !dancing)
        {
            // The song starts: she dances from the first note, not only once the level is won.
            dancing = true;
            Node.Get<BackToCalm>().Enabled = false;
            Node.Rejoice("grandmaJoy");
        }
        int wound = (start - tape.points.Count) / Stretch;
        if (wound > shown && !tape.isWin)
            Node.Rejoice("grandmaWow");
        shown = wound;
    }
}

/// <summary>Once the tape is in, the cassette plays: its window lights up and the turn marks leave the reels.</summary>
sealed class PlaysOnWin : Component
{
    public TapeController tape = null!;
    public Node glow = null!;

    bool playing;

    protected override void OnFrame()
    {
        if (playing || !tape.isWin)
            return;
        playing = true;
        foreach (var reel in new[] { tape.leftRoll, tape.rightRoll })
            reel.gear.Get<SpriteRenderer>().Sprite = Node.Art["gearPlaying"];
        glow.Show();
        glow.Pulse(1.04f, 0.4f, 0.4f);
    }
}

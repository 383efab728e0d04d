namespace Plinkaroo.Levels.UISwitch;

[Template("UISwitchPage")]
sealed class UISwitchScene : LevelScene<UISwitchPage>
{
    /// <summary>The switches across and down the wall, and the step between them.</summary>
    const int Columns = 3, Rows = 2;
    static readonly Vector2 Step = (420, 410);

    /// <summary>The middle of the switches on the wall.</summary>
    static readonly Vector2 BoardAt = (0, 240);

    /// <summary>Where the string of lights hangs: the top of its picture, the cord's ends, and how far it sags in the middle.</summary>
    const float WireTop = 1000, WireEnd = 680, Sag = 160;

    /// <summary>Each switch's colour, shared with its bulb on the string.</summary>
    static readonly string[] Hues = ["R", "Y", "B", "O", "G", "V"];

    /// <summary>Where along the string a switch's bulb hangs: the two bulbs of a column hang side by side above it.</summary>
    static float BulbX(int i) => -580 + 232 * (i % Columns * Rows + i / Columns);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The little one waits in the dark room for the party, gasping each time another light comes on.
        var child = page.Person("toddlerCalm", (-340, -1110)).Scaled(0.85f).NoHit().SmilesOnWin();
        child.With(new RejoicesAsItGrows { count = () => Page.SwitchDic.Count(p => p.Value), joy = "toddlerWow" });
        child.With(new BackToCalm { seconds = 0.7f });
        // The room stays dim until its lights are on.
        page.Image("shade").Named("dim").Tinted(Hue.Ink).Faded(0.3f).NoHit();
        // Night outside: the unlit room lies in a blue dusk that lifts as the lights come on.
        page.Image("shade").Named("dusk").Tinted(Color.Hex("1c2452")).Faded(0).NoHit().With<Dusk>();
        // Once the party starts, the ball under the ceiling throws spots of light over the room.
        page.Image("spots").Named("spots").Faded(0).NoHit();
        page.Image("disco").Named("disco").Pivoted(0.5f, 1).At(0, 1280).NoHit().ReachesInFromEdge().With<DiscoBall>();
        // The string of bulbs across the wall, one for each switch and in its colour.
        var wire = page.Image("wire").NoHit().ReachesInFromEdge();
        wire.At(0, WireTop - wire.Height / 2);
        var bulbs = page.Child("bulbs").NoHit();
        for (int i = 0; i < Columns * Rows; i++)
        {
            float x = BulbX(i), t = (x + WireEnd) / (2 * WireEnd), y = WireTop - 40 - 4 * Sag * t * (1 - t);
            var bulb = bulbs.Child("bulb" + i).At(x, y - 116).Sized(200, 280);
            bulb.Image("bulbOff").Named("off").NoHit();
            bulb.Image("bulbOn" + Hues[i]).Named("on").NoHit();
        }
        // All the lights alight at the end: the wall round the switches glows.
        page.Image("glow").Named("glow").At(BoardAt).Sized(1800, 1500).Tinted(Hue.Yellow).Faded(0).NoHit();
        var board = page.Child("board").At(BoardAt).Sized(Columns * Step.x, Rows * Step.y);
        var knobsDown = new List<Node>();
        int n = 0;
        foreach (var at in Grid(Columns, Rows, Step))
        {
            string hue = Hues[n++];
            var s = board.Child("switch").At(at).Sized(300, 360);
            // A switch that is on glows in its colour on the wall round it.
            s.Image("halo" + hue).Named("halo").NoHit();
            var plate = s.Image("plate" + hue).Named("plate");
            plate.Image("lampOff").Named("off").At(0, 114).NoHit();
            plate.Image("lampOn" + hue).Named("lit").At(0, 114).NoHit();
            var down = plate.Image("leverDown").Named("down").At(0, -45).NoHit();
            plate.Image("leverUp" + hue).Named("up").At(0, -45).NoHit();
            // Where a finger pushes a lever that is down: its knob.
            knobsDown.Add(down.Child("knob").At(0, -71));
            s.Clip(UISwitchPage.Up, 0.12f).Show("plate/up", true, true).Show("plate/down", false, false).Show("plate/lit", true, true)
                .Show("plate/off", false, false).Show("halo", true, true).Fade("halo", 0, 1).Scale("plate/up", (1, 0.8f), (1, 1));
            s.Clip(UISwitchPage.Down, 0.12f).Show("plate/up", false, false).Show("plate/down", true, true).Show("plate/lit", false, false)
                .Show("plate/off", true, true).Show("halo", false, false).Scale("plate/down", (1, 0.8f), (1, 1));
            s.Add<SwitchController>();
        }
        Page.CelebratesWith(Celebration.Party);
        // The hand pushes up the first lever that is down.
        page.FirstMoveHint(knobsDown);
    }
}

/// <summary>The dusk over the room, as deep as the share of lights still off.</summary>
sealed class Dusk : Controller<UISwitchPage>
{
    const float Darkest = 0.4f;

    protected override void OnLateFrame()
    {
        int count = page.SwitchDic.Count, lit = page.SwitchDic.Values.Count(up => up);
        Node.Alpha = Darkest * (1 - lit / (float)Math.Max(1, count));
    }
}

/// <summary>The ball under the ceiling: dark until the level is won, then it sparkles, swings and throws its spots of light.</summary>
sealed class DiscoBall : Controller<UISwitchPage>
{
    bool lit;

    protected override void OnFrame()
    {
        if (lit || !page.IsWin)
            return;
        lit = true;
        Node.Sprite = Art["discoLit"];
        Node.GetOrAdd<SpringSwing>().angularVelocity += 40;
        page.Node["spots"].FadeTo(1, 0.5f);
    }
}

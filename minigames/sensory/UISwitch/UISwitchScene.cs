namespace Plinkaroo.Levels.UISwitch;

[Template("UISwitchPage")]
sealed class UISwitchScene : LevelScene<UISwitchPage>
{
    /// <summary>The switches across and down the board, and the step between them.</summary>
    const int Columns = 4, Rows = 3;
    static readonly Vector2 Step = (285, 300);

    /// <summary>The middle of the board on the wall.</summary>
    static readonly Vector2 BoardAt = (0, 185);

    /// <summary>Where the string of lights hangs: the top of its picture, and how far the cord sags between its hooks.</summary>
    const float WireTop = 1015, Sag = 400;

    /// <summary>The colours of the bulbs along the string, again and again; each column of switches has its colour.</summary>
    static readonly string[] Hues = ["R", "Y", "G", "B"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The birthday girl waits in the dark room, gasping each time another light comes on.
        var girl = page.Person("kidBunchesCalm", (-440, -1150)).Scaled(0.62f).NoHit().SmilesOnWin();
        girl.With(new RejoicesAsItGrows { count = () => Page.SwitchDic.Count(p => p.Value), joy = "kidBunchesWow" });
        girl.With(new BackToCalm { seconds = 0.7f });
        // The room stays dim until its lights are on.
        page.Image("shade").Named("dim").Tinted(Hue.Ink).Faded(0.3f).NoHit();
        // Night outside: the unlit room lies in a blue dusk that lifts as the lights come on.
        page.Image("shade").Named("dusk").Tinted(Color.Hex("1c2452")).Faded(0).NoHit().With<Dusk>();
        // Once the party starts, the ball under the ceiling throws spots of light over the room.
        page.Image("spots").Named("spots").Faded(0).NoHit();
        page.Image("disco").Named("disco").Pivoted(0.5f, 1).At(0, 1280).NoHit().ReachesInFromEdge().With<DiscoBall>();
        // The string of bulbs across the wall, one for each switch; its cord runs down both sides into the board.
        var wire = page.Image("wire").NoHit().ReachesInFromEdge();
        wire.At(0, WireTop - wire.Height / 2);
        var bulbs = page.Child("bulbs").NoHit();
        for (int i = 0; i < Columns * Rows; i++)
        {
            float t = (i + 0.5f) / (Columns * Rows), x = -660 + 1320 * t, y = WireTop - 40 - Sag * t * (1 - t);
            var bulb = bulbs.Child("bulb" + i).At(x, y - 80).Sized(160, 210);
            bulb.Image("bulbOff").Named("off").NoHit();
            bulb.Image("bulbOn" + Hues[i % Hues.Length]).Named("on").NoHit();
        }
        // All the lights alight at the end: the wall round the board glows.
        page.Image("glow").Named("glow").At(BoardAt).Sized(1800, 1700).Tinted(Hue.Yellow).Faded(0).NoHit();
        page.Image("panel").At(BoardAt).NoHit();
        // Where the two ends of the cord come into the top of the board.
        foreach (float x in (ReadOnlySpan<float>)[-550, 550])
            page.Image("socket").At(x, BoardAt.y + 515).NoHit();
        var board = page.Child("board").At(BoardAt).Sized(Columns * Step.x, Rows * Step.y);
        var knobsDown = new List<Node>();
        int n = 0;
        foreach (var at in Grid(Columns, Rows, Step))
        {
            string hue = Hues[n++ % Columns];
            var s = board.Child("switch").At(at).Sized(250, 300);
            var plate = s.Image("plate").Named("plate");
            plate.Image("lampOff").Named("off").At(0, 105).NoHit();
            plate.Image("lampOn" + hue).Named("lit").At(0, 105).NoHit();
            var down = plate.Image("leverDown" + hue).Named("down").At(0, -35).NoHit();
            plate.Image("leverUp" + hue).Named("up").At(0, -35).NoHit();
            // Where a finger pushes a lever that is down: its knob.
            knobsDown.Add(down.Child("knob").At(0, -55));
            s.Clip(UISwitchPage.Up, 0.12f).Show("plate/up", true, true).Show("plate/down", false, false).Show("plate/lit", true, true)
                .Show("plate/off", false, false).Scale("plate/up", (1, 0.8f), (1, 1));
            s.Clip(UISwitchPage.Down, 0.12f).Show("plate/up", false, false).Show("plate/down", true, true).Show("plate/lit", false, false)
                .Show("plate/off", true, true).Scale("plate/down", (1, 0.8f), (1, 1));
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

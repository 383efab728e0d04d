namespace Plinkaroo.Levels.PilotColored;

/// <summary>
/// The pilot in his plane, drawn in lines over the sky with a number on each part, and the row of paint pots on the shelf below.
/// The pot whose paint is in the hand stands up, ringed. At the end the pots go, the propeller spins, and the boy who wanted the
/// picture jumps for joy beside it.
/// </summary>
[Template("PilotColoredPage")]
sealed class PilotColoredScene : LevelScene<PilotColoredPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var plane = page.Colouring((0, 70), [Hue.Red, Hue.Yellow, Hue.Brown, Hue.Skin, Hue.Sky, Hue.Green],
            ("cloud", 5, (-320, -690)), ("sun", 2, (400, 590)), ("tail", 2, (-510, 140)), ("scarf", 6, (-320, 290)),
            ("cap", 3, (-20, 640)), ("face", 4, (-20, 200)), ("body", 1, (-300, -60)), ("wing", 2, (-30, -220)));
        plane.Image("fan").At(500, -70).NoHit();

        // The paint in the hand is drawn under the shelf, so the pot it came from stays a pot until the paint leaves it.
        var palette = page["Palette"];
        page["ColorPool"].SiblingIndex = palette.SiblingIndex;
        foreach (var pot in palette.Children)
        {
            pot.Image("chosenRing").Named("chosen").At(0, 20).NoHit().Hide();
            pot["chosen"].SiblingIndex = 0;
            pot.Add<ChosenPot>();
        }
        palette.ClearsOnWin();
        plane["RefColors/Color04"].IsAFace();
        plane["RefColors/Color03"].IsAFace();
        plane.Add<FliesOnWin>();
        plane["RefColors/Color01"].CelebratesOnWin(0.3f, kind: Celebration.Party);
        page.Cheer("kidCap", (430, -1240), delay: 0.35f).Scaled(0.72f);
        page.FirstMoveHint(palette["Use_Color01"], plane["RefColors/Color01"]);
    }
}

/// <summary>The finished plane takes to the air: it rises a little, nose up, and rides up and down on the wind.</summary>
sealed class FliesOnWin : Controller<PilotColoredPage>
{
    const float Rise = 60, Bob = 26, BobsPerSecond = 0.6f, NoseUp = 4;

    Vector2 rest;
    float flying = -1;

    protected override void OnStart() => rest = Node.Anchored;

    protected override void OnFrame()
    {
        if (!page.IsWin)
            return;
        flying += Time.Delta;
        float lift = Maths.SmoothStep(0, 1, MathF.Min(1, (flying + 1) / 0.8f));
        float wave = MathF.Sin(MathF.Max(0, flying) * BobsPerSecond * MathF.Tau);
        Node.Anchored = rest + new Vector2(0, lift * Rise + wave * Bob);
        Node.LocalAngle = lift * NoseUp + wave * 1.5f;
    }
}

/// <summary>A pot whose paint is in the hand stands up a little, with a ring round it, until the paint is let go.</summary>
sealed class ChosenPot : Controller<PilotColoredPage>
{
    const float Lift = 34;

    bool chosen;
    Vector2 rest;

    protected override void OnStart() => rest = Node.Anchored;

    protected override void OnFrame()
    {
        string colour = Node.Name["Use_".Length..];
        bool held = !page.IsWin && page.Node["ColorPool"].Children.Any(paint => paint.Active && paint.Name == colour);
        if (held == chosen)
            return;
        chosen = held;
        Node["chosen"].Show(held);
        Node.KillTweens();
        Node.AnchorTo(rest + new Vector2(0, held ? Lift : 0), 0.12f);
    }
}

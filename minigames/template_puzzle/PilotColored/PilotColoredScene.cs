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

        plane["RefColors/Color04"].IsAFace();
        plane["RefColors/Color03"].IsAFace();
        plane.Add<FliesOnWin>();
        plane["RefColors/Color01"].CelebratesOnWin(0.3f, kind: Celebration.Party);
        page.Cheer("kidCap", (430, -1240), delay: 0.35f).Scaled(0.72f);
        page.FirstMoveHint(page["Palette/Use_Color01"], plane["RefColors/Color01"]);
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

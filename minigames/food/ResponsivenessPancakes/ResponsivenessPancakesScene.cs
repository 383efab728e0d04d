namespace Plinkaroo.Levels.ResponsivenessPancakes;

[Template("ResponsivenessPancakesPage")]
sealed class ResponsivenessPancakesScene : LevelScene<ResponsivenessPancakesPage>
{
    /// <summary>The pancake's cooking states, from wet batter to crisp golden brown.</summary>
    const int States = 5;
    const float BarWidth = 1100, BarHeight = 180, ZoneWidth = 260;
    /// <summary>The flip meter sits on the stove's front under the pan: a dark panel with a light for each flip over its track.</summary>
    static readonly Vector2 PanelAt = (0, -200), BarAt = (0, -300), LightsAt = (0, -80);
    /// <summary>The pan's body lies round the pancake; its handle runs off to the right.</summary>
    static readonly Vector2 PanAt = (80, 400);

    protected override void Build(Node page)
    {
        page.Backdrop();

        var cooktop = page.Child("cooktop").At(0, 150).NoHit();
        cooktop.Image("hob").NoHit();
        var fires = cooktop.Child("fireCollection");
        foreach (var x in new float[] { -560, -440, -300, 300, 440, 560 })
            fires.Image("flame").Pivoted(0.5f, 0).At(x, -30 + MathF.Abs(x) * 0.08f).NoHit();

        page.Image("pan").Named("fryingPan").At(PanAt).NoHit();

        var pancake = page.Child("pancake").At(0, ResponsivenessPancakesPage.PancakeRestY).Sized(900, 520).NoHit();
        for (int i = 1; i <= States; i++)
        {
            var state = pancake.Image($"pancake{i}").Shadowed(0, 0).With<ResponsivenessPancakesBingController>();
            state.Image("burnt").Named("black").NoHit().Hide();
            state.NoHit().Hide();
        }

        // The scallions land on the pancake's top face, round its middle.
        var onions = page.Child("onionCollection").At(0, ResponsivenessPancakesPage.PancakeRestY + 20).NoHit();
        const int Scallions = 22;
        for (int i = 0; i < Scallions; i++)
        {
            float a = i * 2.4f, r = MathF.Sqrt((i + 0.5f) / Scallions);
            onions.Image(i % 3 == 0 ? "scallionB" : "scallion").At(MathF.Cos(a) * 310 * r, MathF.Sin(a) * 140 * r).Turned(i * 37).NoHit().Hide();
        }

        page.Image("barPanel").At(PanelAt).NoHit();
        var bar = page.Image("barTrack").Named("progress").At(BarAt).Sized(BarWidth, BarHeight).NoHit();
        var zone = bar.Image("zone").Named("tag").AnchoredTo(0, 0.5f).At(BarWidth / 2, 0).Sized(ZoneWidth, BarHeight).NoHit();
        // Where a finger presses the zone: low on it, so the marker stays in sight above the fingertip.
        var press = zone.Child("press").At(0, -30);
        bar.Image("marker").Named("pivot").AnchoredTo(0, 0.5f).At(0, 0).Pivoted(0.5f, 0.5f).NoHit();

        // Over the track, a light for each flip still to make; each lights up as the pancake turns.
        var tally = page.Child("flips").At(LightsAt).NoHit().With<ResponsivenessPancakesTally>();
        var done = page.Art["flipDone"];
        foreach (var x in new float[] { -420, -140, 140, 420 })
        {
            var slot = tally.Child("slot").At(x, 0);
            slot.Image(done.EmptyPlace()).Named("flipSlot").NoHit();
            slot.Image("flipDone").NoHit().Hide();
        }

        var parts = page.Child("fireParCollection").At(0, 150).NoHit();
        parts.Image("spark").Named("parTemp").NoHit().Hide();
        Page.fireParArray = [page.Art["spark"], page.Art["sparkle"]];

        page.Image("stool").At(400, -1000).NoHit();
        page.Image("scallionBowl").At(400, -744).NoHit().With<ResponsivenessPancakesBowl>();
        page.Image("verovCalm").Named("cook").At(-330, -960).Scaled(0.7f).NoHit().SmilesOnWin("verovJoy").With<ResponsivenessPancakesWatcher>();

        page.StarRoot((-560, 690), (560, 700), (-260, 850), (260, 860), (0, 890));
        pancake.CelebratesOnWin(delay: 0.2f);
        // The hand shows the tap at a moment that counts: while the marker runs inside the zone.
        page.FirstMoveHint(press, again: 0, when: () => !Page.isGamePause && MarkerInZone());
    }

    bool MarkerInZone()
    {
        float x = Page.rtPivot.Anchored.x, centre = Page.rtTag.Anchored.x, half = Page.rtTag.Width * 0.35f;
        return x >= centre - half && x <= centre + half;
    }
}

/// <summary>
/// Verov follows the cooking: wide-eyed at the first toss and glad at each one after, with a hop, sad when one burns, and back to
/// calm between.
/// </summary>
sealed class ResponsivenessPancakesWatcher : Controller<ResponsivenessPancakesPage>
{
    /// <summary>Seconds that a toss or a burn shows on his face.</summary>
    const float Shows = 0.9f;

    int lastState = -1;
    float until;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        int state = page.pancakeStateId;
        if (state != lastState)
        {
            bool tossed = state > lastState && state > 0;
            lastState = state;
            if (tossed)
                Look(state == 1 ? "verovWow" : "verovJoy", hop: true);
        }
        else if (state >= 0 && page.rtPancake[state]["black"].Active && until < Time.Now)
            Look("verovSad", hop: false);
        else if (until > 0 && Time.Now > until)
        {
            until = 0;
            Node.Sprite = Art["verovCalm"];
        }
    }

    void Look(string face, bool hop)
    {
        if (hop)
            Node.Rejoice(face);
        else
            Node.Sprite = Art[face];
        until = Time.Now + Shows;
    }
}

/// <summary>The bowl gives up its scallions: it shows empty once they land on the pancake.</summary>
sealed class ResponsivenessPancakesBowl : Controller<ResponsivenessPancakesPage>
{
    protected override void OnFrame()
    {
        if (page.Node["onionCollection"][0].Active)
            Node.Sprite = Art["scallionBowlEmpty"];
    }
}

/// <summary>Lights one flip for each turn the pancake has taken; a burnt one puts them all out again.</summary>
sealed class ResponsivenessPancakesTally : Controller<ResponsivenessPancakesPage>
{
    protected override void OnFrame()
    {
        for (int i = 0; i < Node.ChildCount; i++)
        {
            bool lit = i < page.pancakeStateId;
            Node[i]["flipDone"].Show(lit);
            Node[i]["flipSlot"].Show(!lit);
        }
    }
}

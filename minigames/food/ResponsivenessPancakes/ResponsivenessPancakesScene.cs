namespace Plinkaroo.Levels.ResponsivenessPancakes;

[Template("ResponsivenessPancakesPage")]
sealed class ResponsivenessPancakesScene : LevelScene<ResponsivenessPancakesPage>
{
    /// <summary>The pancake's cooking states, from wet batter to golden brown.</summary>
    const int States = 5;
    const float BarWidth = 1100, ZoneWidth = 260;
    static readonly Vector2 PanAt = (70, 390);

    protected override void Build(Node page)
    {
        page.Backdrop();

        var cooktop = page.Child("cooktop").At(0, 220).NoHit();
        cooktop.Image("hob").NoHit();
        var fires = cooktop.Child("fireCollection");
        foreach (var x in new float[] { -420, -300, -160, 160, 300, 420 })
            fires.Image("flame").Pivoted(0.5f, 0).At(x, -60 + MathF.Abs(x) * 0.12f).NoHit();

        page.Image("pan").Named("fryingPan").At(PanAt).NoHit();

        var pancake = page.Child("pancake").At(0, ResponsivenessPancakesPage.PancakeRestY).Sized(800, 460).NoHit();
        for (int i = 1; i <= States; i++)
        {
            var state = pancake.Image($"pancake{i}").Shadowed(0, 0).With<ResponsivenessPancakesBingController>();
            state.Image("burnt").Named("black").NoHit().Hide();
            state.NoHit().Hide();
        }

        var onions = page.Child("onionCollection").At(0, ResponsivenessPancakesPage.PancakeRestY).NoHit();
        for (int i = 0; i < 18; i++)
        {
            float a = i * 2.4f, r = MathF.Sqrt((i + 0.5f) / 18);
            onions.Image(i % 3 == 0 ? "scallionB" : "scallion").At(MathF.Cos(a) * 290 * r, MathF.Sin(a) * 130 * r).Turned(i * 37).NoHit().Hide();
        }

        var bar = page.Image("barTrack").Named("progress").At(0, 790).Sized(BarWidth, 150).NoHit();
        bar.Image("zone").Named("tag").AnchoredTo(0, 0.5f).At(BarWidth / 2, 0).Sized(ZoneWidth, 180).NoHit();
        bar.Image("marker").Named("pivot").AnchoredTo(0, 0.5f).At(0, 20).Pivoted(0.5f, 0.5f).NoHit();

        var parts = page.Child("fireParCollection").At(0, 220).NoHit();
        parts.Image("spark").Named("parTemp").NoHit().Hide();
        Page.fireParArray = [page.Art["spark"], page.Art["sparkle"]];

        page.Image("scallionBowl").At(-580, 600).Scaled(0.8f).NoHit().With<ResponsivenessPancakesBowl>();
        page.Image("verovCalm").Named("cook").At(-120, -760).Scaled(0.85f).NoHit().SmilesOnWin("verovJoy").With<ResponsivenessPancakesWatcher>();

        page.StarRoot((-420, 620), (430, 600), (-470, 200), (480, 180), (0, 680));
        pancake.CelebratesOnWin(delay: 0.2f);
        // The hand shows the tap at a moment that counts: while the marker runs inside the zone.
        page.FirstMoveHint((0, 300), again: 0, when: () => !Page.isGamePause && MarkerInZone());
    }

    bool MarkerInZone()
    {
        float x = Page.rtPivot.Anchored.x, centre = Page.rtTag.Anchored.x, half = Page.rtTag.Width * 0.35f;
        return x >= centre - half && x <= centre + half;
    }
}

/// <summary>Verov follows the cooking: wide-eyed at each toss, sad when one burns, and back to calm between.</summary>
sealed class ResponsivenessPancakesWatcher : Controller<ResponsivenessPancakesPage>
{
    /// <summary>Seconds that a toss or a burn shows on his face.</summary>
    const float Shows = 0.7f;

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
                Look("verovWow");
        }
        else if (state >= 0 && page.rtPancake[state]["black"].Active && until < Time.Now)
            Look("verovSad");
        else if (until > 0 && Time.Now > until)
        {
            until = 0;
            Node.Sprite = Art["verovCalm"];
        }
    }

    void Look(string face)
    {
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

namespace Plinkaroo.Levels.OutFire;

[Template("OutFirePage")]
sealed class OutFireScene : LevelScene<OutFirePage>
{
    const string FireLayer = "Fire";

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.WorldSprite("house", 0).At(0, 2);
        var generator = page.Child("FireGenerate").With(new FireGenerateController { windowPositions = [.. Grid(3, 3, (4.7f, 5.4f), (0, 3))] });
        BuildWindows(generator);
        BuildPerson(generator.Child("People").Hide());
        BuildNozzle(page);
        // The lady from next door watches from the pavement, under the hose and the jet, and is glad when the last fire is out.
        var neighbour = page.WorldCanvas("street", order: 6).Person("mumCalm", new Vector2(5.9f, -10.6f) * Screen.UnitsPerWorldUnit).Scaled(0.38f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.6f });
        page.Add(new NeighbourWatches { neighbour = neighbour, house = generator });
    }

    static void BuildWindows(Node generator)
    {
        var quiet = generator.Child("StopFireWindow").Hide();
        quiet.WorldSprite("window", 1);
        quiet.WorldSprite("flowerBox", 4);
        quiet.Child("PeoplePos").At(0, -1.6f);

        var window = generator.Child("FireWindow").Hide();
        window.WorldSprite("sootyWindow", 1);
        var fire = window.Child("Fire").At(0, -0.9f).Scaled(FireGenerateController.FullFire);
        fire.CircleCollider(2.6f).AsTrigger().OnLayer(FireLayer).Add<FireGenerateController.FireMono>();
        fire.WorldSprite("flame", 5);
        fire.Clip("animation", 0.7f).Scale("flame", (1, 1), (0.92f, 1.1f), (1.06f, 0.95f), (1, 1)).Turn("flame", 0, 4, -4, 0).Autoplay();
        var steam = window.Child("WinWindowTop").Hide();
        steam.WorldSprite("steam", 5);
        steam.Clip("animation", 1.6f).MoveY("steam", 0, 1.8f).Fade("steam", 0, 1, 0).Autoplay();
        var drips = window.Child("WinWindowBottom").Hide();
        // Once the fire is out the soot washes off: the window is clean and lit again, still dripping.
        drips.WorldSprite("washedWindow", 2);
        drips.WorldSprite("drips", 5);
        drips.Clip("animation", 1).MoveY("drips", 0, -0.7f).Fade("drips", 1, 1, 0).Autoplay();
        window.Add(new FireGenerateController.FireWindowMono { fire = fire });
    }

    static void BuildPerson(Node person)
    {
        // Each clip shows a girl or a boy; which neighbour it is depends on the window, so no two look alike.
        var girls = person.Child("girl").At(0, 2).Scaled(0.46f);
        foreach (var look in (string[])["girl", "girlDark", "girlBow"])
            girls.WorldSprite(look, 2);
        var boys = person.Child("boy").At(0, 2).Scaled(0.46f);
        foreach (var look in (string[])["boy", "boyCap", "boyGlasses"])
            boys.WorldSprite(look, 2);
        person.Add<NeighbourLook>();
        person.Child("arm").At(1.3f, 0.4f).WorldSprite("handOpen", 3).At(0, 0.9f).Scaled(0.26f);
        person.Clip("human1", 0.7f).Show("girl", true, true).Show("boy", false, false).Turn("arm", -20, 12, -20);
        person.Clip("human2", 0.6f).Show("girl", false, false).Show("boy", true, true).Turn("arm", 12, -20, 12);
    }

    static void BuildNozzle(Node page)
    {
        var hydrant = page.WorldSprite("hydrant", 8).At(-6, -13);
        var nozzle = page.Child("Nozzle").At(1.5f, -10.5f).BoxCollider(3.4f, 4.6f).AsTrigger();
        nozzle.WorldSprite("nozzle", 10);
        var jet = nozzle.Child("water").At(0, 2).With<NozzleController.ParticleSystemMono>().Add(new Particles
        {
            Sprites = [page.Art["water"]],
            Autoplay = false,
            Rate = 44,
            Spread = 11,
            Life = 0.7f,
            Speed = (1300, 1450),
            Gravity = 1200,
            Size = (100, 150),
            FacesMotion = true,
            Hits = FireLayer,
            SortingOrder = 9,
        });
        nozzle.Add(new NozzleController { ps = jet });
        // At the end the hose goes back down to the street, clear of the waving neighbours.
        nozzle.PutsAwayOnWin();
        page.Child("hose").Rope(Hue.Cream, 56).Styled(line => line.SortingOrder = 7).Add(new BendingCable
        {
            start = hydrant,
            laststart = page.Child("bend").At(2, -16),
            end = nozzle.Child("tail").At(0, -1.6f),
        });
    }
}

/// <summary>Picks one of the looks under "girl" and "boy" by the window the neighbour stands in.</summary>
sealed class NeighbourLook : Component
{
    protected override void OnStart()
    {
        var window = Node.Parent!.Position;
        int column = (int)MathF.Round(window.x / 4.7f) + 1;
        int row = (int)MathF.Round(window.y / 5.4f) + 1;
        int look = ((column + (2 * row)) % 3 + 3) % 3;
        Node["girl"].ShowOnly(look);
        Node["boy"].ShowOnly((look + 1) % 3);
    }
}

/// <summary>The lady next door lights up each time a window's fire goes out.</summary>
sealed class NeighbourWatches : Component
{
    public Node neighbour = null!;
    public Node house = null!;

    int saved;

    protected override void OnFrame()
    {
        var windows = house.InChildrenAll<FireGenerateController.FireWindowMono>();
        int now = windows.Count(window => window.isOk);
        if (now > saved && now < windows.Count)
            neighbour.Rejoice("mumJoy");
        saved = now;
    }
}

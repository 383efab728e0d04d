namespace Plinkaroo.Levels.Cleanearplugs;

[Template("CleanearplugsPage")]
sealed class CleanearplugsScene : LevelScene<CleanearplugsPage>
{
    /// <summary>On the left earbud. Each stain uses up one swab at most, so eight swabs leave two to spare.</summary>
    static readonly Vector2[] Stains = [(110, 220), (-70, 260), (-10, 80)];

    /// <summary>The stencil of the case: the flecks show only over it.</summary>
    const int Case = 1;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("edges").Sized(1440, 2500).Walls();
        var bucket = page.Image("Bucket").At(0, 320).With<CleanearplugsBuctController>();
        AddEarplug(bucket, "LeftearPlug", side: 1, ["wax1", "wax2", "wax3"]);
        AddEarplug(bucket, "RightearPlug", side: -1, ["wax4", "wax3", "wax2"]);
        // Flecks that come off fall into the case and are seen only over it, never on the desk.
        bucket.WithMaterial(new StencilMaskMaterial(Case) { ShowsPicture = true });
        Page.GenerateDirty = [.. Enumerable.Range(1, 3).Select(i => page.Spawner($"flecks{i}", template => template.WithImage($"fleck{i}").WithMaterial(new MaskableMaterial(Case))))];
        Page.star = page.Image("twinkle").Named("star").Faded(0).NoHit();
        // Clean, they play again: notes rise from the phone and round the case.
        foreach (var (i, spot) in ((Vector2[])[(-430, 770), (400, 830), (-80, -560), (-60, -860), (160, -700)]).Index())
            page.Cheer("note", spot, order: 40, delay: 0.3f + 0.1f * i).Turned(i % 2 == 0 ? -12 : 12);
        // Clean and charging: the case's light glows and the meshes glint.
        page.Cheer("glow", (0, -100), order: 40, delay: 0.2f).Tinted(Hue.Lime).Scaled(0.35f);
        foreach (var side in (int[])[1, -1])
            page.Cheer("glow", (-359 * side, 48), order: 40, delay: 0.3f).Tinted(Hue.Lime).Scaled(0.28f);
        page.Cheer("lidShine", (-250, 850), order: 45, delay: 0.4f);
        foreach (var (i, spot) in ((Vector2[])[(-175, 600), (80, 600), (-330, 650), (330, 650)]).Index())
            page.Cheer("sparkle", spot, order: 45, delay: 0.15f * i).Scaled(i < 2 ? 0.8f : 0.6f);
        var swabs = page.Child("swabs");
        // The mat and the swabs left on it make way at the end for the phone playing on the desk.
        swabs.Image("mat").At(0, -770).Scaled(1, 1.12f).NoHit().ClearsOnWin();
        foreach (var spot in Grid(2, 4, (650, 226), (-10, -768)))
            AddSwab(swabs.HitArea("swab", 540, 160).At(spot).PutsAwayOnWin(outOfFrame: true));
        // From the opening a hand takes the first swab up to the wax.
        page.FirstMoveHint(swabs.Children.First(child => child.Has<CleanearplugsWashController>()), to: Page.stains[0].Node);
    }

    void AddEarplug(Node bucket, string name, int side, string[] wax)
    {
        var earplug = bucket.Image(Art["earbud"]).Named(name).At(-255 * side, 0).Scaled(side, 1);
        // Under the wax the mesh is clogged; it comes up silver as the wax goes.
        var grime = earplug.Image("grime").At(128, 192).NoHit();
        foreach (var (i, spot) in Stains.Index())
            Page.stains.Add(earplug.Stain(wax[i], spot).Add(new CleanearplugsStainController { brushSize = (42, 42) }));
        grime.Add(new MeshShinesAsWaxGoes { page = Page, earplug = earplug });
        var places = earplug.Child("starPlaces");
        foreach (var spot in (Vector2[])[(-250, 330), (20, 470), (-280, -170)])
            places.Child("place").At(spot);
    }

    void AddSwab(Node swab)
    {
        // Drawn a little larger than the hold, so each swab reads as a fingertip's worth.
        swab.Image(Art["swab"].Ghost()).At(8, -16).Scaled(1.1f);
        swab.Image("swab").Scaled(1.1f);
        var head = swab.Child("head").At(-205, 0);
        var stages = swab.Child("M").At(-200, 0);
        stages.Child("clean");
        foreach (var soil in Art.Series("soil"))
            stages.Image(soil).Hide();
        swab.Body(gravity: 0, drag: 8, angularDrag: 8).BoxCollider(500, 70);
        swab.Add(new CleanearplugsWashController { swabhead_Rect = head, M_parent = stages });
    }
}

/// <summary>The clogged look of an earbud's mesh, fading with each patch of wax wiped off it.</summary>
sealed class MeshShinesAsWaxGoes : Component
{
    public CleanearplugsPage page = null!;
    public Node earplug = null!;

    int left = -1;

    protected override void OnFrame()
    {
        var own = page.stains.Where(stain => stain.Node.Parent == earplug).ToList();
        int now = own.Count(stain => !stain.isComplate);
        if (now != left)
            Node.FadeTo((float)now / own.Count, 0.3f);
        left = now;
    }
}

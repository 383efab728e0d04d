namespace Plinkaroo.Levels.StackPlates;

[Template("StackPlatesPage")]
sealed class StackPlatesScene : LevelScene<StackPlatesPage>
{
    /// <summary>Each plate, from the bottom of the stack up: its radius, and where it lies drying on the tea towel and how
    /// it is tipped.</summary>
    static readonly (float Radius, Vector2 At, float Tilt)[] Plates =
    [
        (230, (420, -600), 12), (212, (-290, -990), -20), (194, (-460, -560), 8), (176, (310, -1020), 24), (158, (-30, -690), -14),
    ];

    /// <summary>How much higher each plate is drawn than the one below it, so that the stack shows as a pile.</summary>
    internal const float Rise = 22;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("tray").Named("tray").NoHit().CelebratesOnWin();
        // The place of the plate whose turn it is, drawn where it will lie on the stack with its own picture.
        var places = page.Child("stackPlace").Sized(540, 580).Depth(8).With<NextPlace>();
        foreach (var i in Enumerable.Range(1, Plates.Length))
        {
            var place = places.Child($"place{i}");
            if (i > 1)
                place.Image($"well{i - 1}").NoHit();
            place.Image($"ring{i}").NoHit();
            place.Image(Art[$"plate{i}"].EmptyPlace()).NoHit();
        }
        places.ShowOnly("place1");
        foreach (var (i, (radius, at, tilt)) in Plates.Index())
            page.Image($"plate{i + 1}").Named($"plate{i + 1}").At(at).Turned(tilt).Depth(10 + i)
                .CircleCollider(radius, (0, Rise * i)).With<PlateController>();
        var ade = page.Child("ade").At(0, 430).Sized(1000, 1100);
        ade.Image("ade").NoHit();
        ade.Image("armsRest").Named("armsRest").NoHit();
        ade.Image("armsReach").Named("armsReach").NoHit().Hide();
        var faces = ade.Child("faces").Sized(1000, 1100).IsAFace(160);
        foreach (var face in new[] { "adeWorry", "adeWow", "adeGlad", "adeJoy" })
            faces.Image(face).Named(face).NoHit();
        faces.ShowOnly("adeWorry");
        ade.With<AdeWatches>();
    }
}

/// <summary>Shows the empty place of the next plate on top of the stack, so that each step shows which plate comes
/// next; at the end, with the stack whole, none.</summary>
sealed class NextPlace : Controller<StackPlatesPage>
{
    int shown = 1;

    protected override void OnFrame()
    {
        if (page.currentIndex == shown)
            return;
        shown = page.currentIndex;
        if (Node.Find($"place{shown}") is null)
            Node.Hide();
        else
            Node.ShowOnly($"place{shown}");
    }
}

/// <summary>Ade watches the stack grow: worried at the plates left about, surprised at each one that lands and glad
/// once the first is on; at the end he smiles and takes the tray by its slots to carry it away.</summary>
sealed class AdeWatches : Controller<StackPlatesPage>
{
    int seen = 1;
    bool carried;
    float calmAt = -1;

    Node Faces => Node["faces"];

    protected override void OnFrame()
    {
        if (page.IsWin)
        {
            if (!carried)
                TakeTheTray();
            return;
        }
        if (page.currentIndex != seen)
        {
            seen = page.currentIndex;
            Faces.ShowOnly("adeWow");
            Node.Squash(1.03f, 0.08f, 0.14f);
            calmAt = 0.6f;
        }
        if (calmAt > 0 && (calmAt -= Time.Delta) <= 0)
            Faces.ShowOnly("adeGlad");
    }

    void TakeTheTray()
    {
        carried = true;
        Faces.ShowOnly("adeJoy");
        Node["armsRest"].Hide();
        Node["armsReach"].Show();
        Node.Squash(0.96f, 0.1f, 0.2f);
        page.Showcase(Rect.Around((0, 300), (1000, 1400)));
    }
}

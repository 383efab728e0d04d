namespace Plinkaroo.Levels.UISwissknife;

[Template("UISwissknifePage")]
sealed class UISwissknifeScene : LevelScene<UISwissknifePage>
{
    /// <summary>The tools: name (swing and order), picture, rivet on the handle, folded angle.</summary>
    static readonly (string name, string sprite, Vector2 rivet, float folded)[] Tools =
    [
        ("rightup-1", "blade", (-100, -600), 0),
        ("leftup-2", "saw", (100, -600), 0),
        ("rightdown-3", "opener", (-100, 400), 180),
        ("leftdown-4", "file", (100, 400), 180),
    ];

    /// <summary>The rivet's height in a tool's picture, as a share of it from the bottom.</summary>
    const float RivetAt = 60f / 560;

    /// <summary>The knife's size on the cloth: larger, and the cheer at the end would have no room round it.</summary>
    const float KnifeScale = 1.12f;

    /// <summary>The apple on the table, at the cloth's near corner.</summary>
    static readonly Vector2 AppleAt = (-470, -1075);

    /// <summary>The dashed swing drawn beside the first tool: its centre, from that tool's rivet.</summary>
    static readonly Vector2 SwingFromRivet = (-230, 200);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("shadow").At(24, -40).Sized(800, 2000).Tinted(Hue.Ink).Faded(0.25f).NoHit();
        page.Image("ring").At(0, -770 * KnifeScale).Scaled(KnifeScale).NoHit();
        // Until the first tool is out, a dashed arc beside it shows that the tools swing out sideways.
        page.Image("swing").At(Tools[0].rivet * KnifeScale + SwingFromRivet).Scaled(KnifeScale).NoHit().With<SwingCue>();
        var handle = page.Image("handle").Named("handle").At(0, 0).Scaled(KnifeScale).NoHit();
        foreach (var (name, sprite, rivet, folded) in Tools)
            handle.Image(sprite).Named(name).Pivoted(0.5f, RivetAt).At(rivet).Turned(folded)
                .With<Item_SwissknifeController>().SmilesOnWin(sprite + "Shine");
        // The scales and the bar between the two rows lie over the tools' edges, so the folded tools sit down inside
        // the handle and come out from between its sides.
        page.Image("handleFront").At(0, 0).Scaled(KnifeScale).NoHit();
        handle.CelebratesOnWin(kind: Celebration.Shine);
        // The apple waiting at the cloth's edge is the knife's first job: with every tool out it lies cut in two.
        page.Image("apple").At(AppleAt).Scaled(1.15f).NoHit().SmilesOnWin("appleCut");
        // The hint takes the first tool near its tip, where a finger swings it best, and lays it out to the left.
        var grip = handle["rightup-1"].Child("grip").At(0, 130);
        page.FirstMoveHint(grip, page.Child("openTo").At(-560, -672));
    }
}

/// <summary>The swing arc beside the first tool, gone once a tool is open.</summary>
sealed class SwingCue : Controller<UISwissknifePage>
{
    bool gone;

    protected override void OnFrame()
    {
        if (gone || page.Count == 0)
            return;
        gone = true;
        Node.FadeTo(0, 0.3f).OnComplete(() => Node.Hide());
    }
}

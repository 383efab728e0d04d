namespace Plinkaroo.Levels.UISwissknife;

[Template("UISwissknifePage")]
sealed class UISwissknifeScene : LevelScene<UISwissknifePage>
{
    /// <summary>The tools: name (swing and order), picture, rivet on the handle, folded angle.</summary>
    static readonly (string name, string sprite, Vector2 rivet, float folded)[] Tools =
    [
        ("rightup-1", "blade", (-90, -610), 0),
        ("leftup-2", "saw", (90, -610), 0),
        ("rightdown-3", "opener", (-90, 410), 180),
        ("leftdown-4", "file", (90, 410), 180),
    ];

    /// <summary>The rivet's height in a tool's picture, as a share of it from the bottom.</summary>
    const float RivetAt = 60f / 560;

    /// <summary>Where the first move's hand takes the blade: above the middle of its picture, and so from the rivet.</summary>
    const float GripAbove = 120;
    const float GripFromRivet = GripAbove + 560 / 2 - 60;

    /// <summary>The knife's size on the cloth: larger, and the cheer at the end would have no room round it.</summary>
    const float KnifeScale = 1;

    /// <summary>The apple on the cloth just under where the blade comes to rest, so that the open blade is seen to cut it.</summary>
    static readonly Vector2 AppleAt = (-455, -880);

    /// <summary>The dashed swing drawn beside the first tool: its centre, from that tool's rivet.</summary>
    static readonly Vector2 SwingFromRivet = (-220, 200);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("shadow").At(24, -40).Sized(600, 1800).Tinted(Hue.Ink).Faded(0.25f).NoHit();
        page.Image("ring").At(0, -770 * KnifeScale).Scaled(KnifeScale).NoHit();
        // Until the first tool is out, a dashed arc beside it shows that the tools swing out sideways.
        page.Image("swing").At(Tools[0].rivet * KnifeScale + SwingFromRivet).Scaled(KnifeScale).NoHit().With<SwingCue>();
        var handle = page.Image("handle").Named("handle").At(0, 0).Scaled(KnifeScale).NoHit();
        foreach (var (name, sprite, rivet, folded) in Tools)
            handle.Image(sprite).Named(name).Pivoted(0.5f, RivetAt).At(rivet).Turned(folded)
                .With<Item_SwissknifeController>().SmilesOnWin(sprite + "Shine");
        handle.CelebratesOnWin(kind: Celebration.Shine);
        // The apple under the blade's resting place is the knife's first job: it falls in two as the blade snaps open.
        page.Image("apple").At(AppleAt).Scaled(1.2f).NoHit().With<AppleCut>();
        // The hint takes the blade by its far end, where a thumbnail would pull it, not by the rivet.
        var grip = handle["rightup-1"].Child("grip").At(0, GripAbove);
        page.FirstMoveHint(grip, page.Child("openTo").At(Tools[0].rivet.x - GripFromRivet, Tools[0].rivet.y));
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

/// <summary>The apple under the blade, cut in two the moment the first tool is open.</summary>
sealed class AppleCut : Controller<UISwissknifePage>
{
    bool cut;

    protected override void OnFrame()
    {
        if (cut || page.Count == 0)
            return;
        cut = true;
        Node.Sprite = Art["appleCut"];
        Node.PunchScale((0.15f, 0.15f, 0), 0.35f, 6, 0.8f);
    }
}

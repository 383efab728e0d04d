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

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("mat").At(0, 0).NoHit();
        page.Image("shadow").At(20, -40).Sized(560, 1760).Tinted(Hue.Ink).Faded(0.18f).NoHit();
        var handle = page.Image("handle").Named("handle").At(0, 0).Scaled(1.06f).NoHit();
        foreach (var (name, sprite, rivet, folded) in Tools)
            handle.Image(sprite).Named(name).Pivoted(0.5f, RivetAt).At(rivet).Turned(folded).With<Item_SwissknifeController>();
        handle.CelebratesOnWin();
        var first = handle["rightup-1"];
        page.FirstMoveHint(first, page.Child("openTo").At(-560, -640));
        // Her knife: she waits at the table's front edge to have it back, opened.
        page.Person("grandmaCalm", (-470, -1250)).Scaled(0.3f).SmilesOnWin();
    }
}

namespace Plinkaroo.Levels.ChiselStoneStatus;

/// <summary>A granite lion on its sandstone plinth in the mason's yard, still wearing seven rough lumps; the mother who will have it by her gate looks on.</summary>
[Template("ChiselStoneStatusPage")]
sealed class ChiselStoneStatusScene : LevelScene<ChiselStoneStatusPage>
{
    static readonly Vector2 StatueAt = (40, -120);

    const float ArtScale = 1.12f;

    /// <summary>From the chisel's middle to its tip, as drawn: the tool hangs below and to the left of the blow, clear of the lion's face and of the finger.</summary>
    static readonly Vector2 TipAt = (492, 51);

    /// <summary>Each lump: its sprite, its place on the statue, its turn and the size of its cracks. Face, ears and chest start
    /// hidden; only tufts of mane peek out, so the lion is found as it is freed.</summary>
    static readonly (string sprite, Vector2 at, float turn, float cracks)[] Lumps =
    [
        ("lumpE", (0, 560), 4, 1.1f),
        ("lumpA", (0, 250), 0, 1.1f),
        ("lumpB", (-300, 230), 8, 0.9f),
        ("lumpF", (300, 200), -6, 0.9f),
        ("lumpD", (10, -110), 0, 1),
        ("lumpC", (-200, -310), -164, 0.85f),
        ("lumpF", (210, -310), 150, 0.85f),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("floorShadow").At(StatueAt.x, StatueAt.y - 740).NoHit();
        // The chisel and mallet wait on the cut blocks until the first blow.
        page.Image("toolRest").Named("toolRest").At(-515, -72).Scaled(0.8f).NoHit();

        var statue = page.Child("stoneStatus").Sized(1080, 1520).At(StatueAt);
        statue.CelebratesOnWin(delay: 0.3f);
        var art = statue.Child("carving").Sized(960, 1360).Scaled(ArtScale);
        art.Image("statue").NoHit();
        foreach (var (index, (sprite, at, turn, cracks)) in Lumps.Index())
        {
            var lump = art.Image(sprite).Named($"lump{index + 1}").At(at).Turned(turn);
            lump.OutlineCollider();
            var stages = lump.Child("crackCollection").Turned(-turn).Scaled(cracks).NoHit();
            foreach (var stage in Art.Series("crack"))
                stages.Image(stage).Hide();
            lump.Add<ChiselStoneStatusStoneController>();
        }

        page.StarRoot((-400, 560), (420, 640), (-470, 40), (470, -60), (-360, -560), (400, -520), (0, 860)).Ordered(50);

        var pieces = page.Child("stonePieceCollection");
        pieces.Image("chip1").Named("stonePieceStoneTemp").NoHit().Body(BodyType.Dynamic, gravity: 9, mass: 6).Hide();
        Page.stoneSpriteArray = [.. Art.Series("chip")];
        // She stands in the front of the yard: what flies off the statue passes behind her.
        page.Person("mumCalm", (480, -1180)).Named("watcher").Scaled(0.5f).NoHit().SmilesOnWin();

        var chisel = page.Image("chisel").NoHit().ReachesInFromEdge();
        chisel.Image("flash").At(TipAt).NoHit().Hide();
        chisel.Child("striker").Sized(1000, 1000).At(132.3903f, -200.0562f).Image("mallet").NoHit();
        chisel["striker"].Hide();
        chisel.Child("targetPoint").At(TipAt).Child("dustParticleSystem").Splash(Hue.Cream, "puff").Tuned(dust =>
            (dust.Autoplay, dust.Burst, dust.Speed, dust.Size, dust.Life) = (false, 14, (200, 520), (90, 200), (0.5f, 0.9f)));
        chisel.PutsAwayOnWin(outOfFrame: true);

        page.FirstMoveHint(art["lump1"]);
    }
}

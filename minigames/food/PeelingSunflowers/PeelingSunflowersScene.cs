namespace Plinkaroo.Levels.PeelingSunflowers;

[Template("PeelingSunflowersPage")]
sealed class PeelingSunflowersScene : LevelScene<PeelingSunflowersPage>
{
    /// <summary>The rings of seeds on the head: radius and count.</summary>
    static readonly (float Radius, int Count)[] SeedRings = [(70, 6), (140, 12), (210, 18), (280, 24), (345, 30)];

    /// <summary>The rings of florets that cover them.</summary>
    static readonly (float Radius, int Count)[] FluffRings = [(0, 1), (110, 7), (220, 13), (330, 19)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Person("grandpaCalm", (-500, -1225)).Scaled(0.45f).NoHit();

        var stem = page.Bent("stem").Named("gan").At(40, -315).BoneChain((0, -460), (0, -100), (0, 115));
        var sun = stem["bone_1/bone_2/bone_3"].Image("head").Named("sun").At(0, 380).NoHit();
        sun.Child("disc").Sized(720, 720);
        var seeds = sun.Child("seedCollection");
        int n = 0;
        foreach (var (radius, count) in SeedRings)
            foreach (var i in Enumerable.Range(0, count))
            {
                float angle = 360f * i / count + radius * 0.3f;
                var at = Vector2.FromAngle(angle) * radius;
                Piece(seeds.Image(n % 3 == 0 ? "seed2" : "seed1").Named("seed" + ++n).At(at).Turned(angle - 90), 28);
            }
        var fluffs = sun.Child("fluffCollection");
        n = 0;
        foreach (var (radius, count) in FluffRings)
            foreach (var i in Enumerable.Range(0, count))
            {
                float angle = 360f * i / count + radius;
                Piece(fluffs.Image("floret" + (n % 3 + 1)).Named("fluff" + ++n).At(Vector2.FromAngle(angle) * radius).Turned(angle), 56);
            }
        page.Image("pot").At(40, -1040).NoHit();
        page.Child("dropPieceCollection");

        var panel = page.Child("winPanel").Sized(Screen.Size).Hide();
        panel.Image("winBg").Sized(Screen.Size + new Vector2(80, 142)).NoHit();
        panel.Person("grandpaJoy", (-420, -1190)).Scaled(0.6f).NoHit();
        panel.Image("seedBowl").At(140, -330).NoHit().CelebratesOnWin();

        page.FirstMoveHint(sun.Find("fluffCollection/fluff3")!, sun.Find("fluffCollection/fluff6"));
    }

    /// <summary>A piece that a rub finds: a trigger on the rubbing layer, held still until it is knocked out.</summary>
    static void Piece(Node piece, float radius) =>
        piece.NoHit().OnLayer("SunPiece").CircleCollider(radius).AsTrigger().Body(BodyType.Kinematic);
}

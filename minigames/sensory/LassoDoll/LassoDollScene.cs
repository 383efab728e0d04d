namespace Plinkaroo.Levels.LassoDoll;

[Template("LassoDollPage")]
sealed class LassoDollScene : LevelScene<LassoDollPage>
{
    static readonly float[] Columns = [-440, 0, 440];

    /// <summary>The holes' middles, top row first.</summary>
    static readonly float[] Rows = [470, 10, -450];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var box = page.Image("box").At(0, -70).NoHit();
        // Popped dolls fly off over everything; they are gone 3 s later.
        var flying = page.Child("flying").ReachesInFromEdge();
        int n = 0;
        foreach (var y in Rows)
        {
            foreach (var x in Columns)
            {
                n++;
                page.Image("hole").At(x, y).NoHit();
                var doll = page.Image($"doll{n}").Named($"doll{n}").At(x, y + 25)
                    .Body(BodyType.Kinematic, gravity: 4, mass: 14).BoxCollider(240, 380).AsTrigger();
                var faces = doll.Child("face").At(0, 86);
                foreach (var face in new[] { "faceCalm", "faceWow", "faceJoy" })
                    faces.Image(face).NoHit();
                faces.ShowOnly("faceCalm");
                doll.Add(new LassoDollController { flying = flying });
                page.Image("lip").At(x, y - 115).NoHit();
            }
        }
        // At the end the nine dolls stand on the floor where they landed, glad to be out.
        Vector2[] floor = [(-520, -905), (-260, -905), (0, -905), (260, -905), (520, -905), (-390, -1075), (-130, -1075), (130, -1075), (390, -1075)];
        foreach (var (i, spot) in floor.Index())
        {
            var glad = page.Image($"doll{i + 1}").Named($"glad{i + 1}").At(spot).Scaled(0.72f).NoHit();
            glad.Image("faceJoy").At(0, 86).NoHit();
            glad.Cheers(0.1f + i * 0.08f);
        }
        flying.ToFront();
        box.CelebratesOnWin(delay: 0.5f);
        var first = page["doll2"];
        page.FirstMoveHint(first, page.Child("pullTo").At(0, 470 + 440));
    }
}

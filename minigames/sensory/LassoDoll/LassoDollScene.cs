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
        // The toy box lies on the rug; at the end it is carried off so that the freed dolls have the room.
        var shadow = page.Image("boxShadow").At(20, -110).NoHit();
        var box = page.Image("box").At(0, -70).NoHit();
        // Popped dolls fly off over everything; they are gone 3 s later.
        var flying = page.Child("flying").ReachesInFromEdge();
        int n = 0;
        foreach (var y in Rows)
        {
            foreach (var x in Columns)
            {
                n++;
                page.Image("hole").At(x, y).NoHit().ClearsOnWin();
                var doll = page.Image($"doll{n}").Named($"doll{n}").At(x, y + 25)
                    .Body(BodyType.Kinematic, gravity: 4, mass: 14).BoxCollider(240, 380).AsTrigger();
                var faces = doll.Child("face").At(0, 86);
                foreach (var face in new[] { "faceCalm", "faceWow", "faceJoy" })
                    faces.Image(face).NoHit();
                faces.ShowOnly("faceCalm");
                doll.Add(new LassoDollController { flying = flying });
                page.Image("lip").At(x, y - 115).NoHit().ClearsOnWin();
            }
        }
        // At the end the nine dolls stand together on the rug where the box was, glad to be out.
        var glad = page.Child("glad");
        Vector2[] floor = [(-450, 200), (-150, 200), (150, 200), (450, 200), (-500, -330), (-250, -330), (0, -330), (250, -330), (500, -330)];
        foreach (var (i, spot) in floor.Index())
        {
            var doll = glad.Image($"doll{i + 1}").Named($"glad{i + 1}").At(spot).Scaled(i < 4 ? 0.9f : 1f).NoHit();
            doll.Image("faceJoy").At(0, 86).NoHit();
            doll.Cheers(0.3f + i * 0.05f);
        }
        box.ClearsOnWin();
        shadow.ClearsOnWin();
        flying.ToFront();
        glad.CelebratesOnWin(delay: 0.8f);
        var first = page["doll2"];
        // An arrow over the first doll says which way to pull; it goes with the first touch of any doll.
        page.Image("pullArrow").At(0, 830).NoHit().AnchorYTo(870, 0.45f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        page.FirstMoveHint(first, page.Child("pullTo").At(0, 470 + 440));
    }
}

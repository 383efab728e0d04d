namespace Plinkaroo.Levels.CatOrange;

[Template("CatOrangePage")]
sealed class CatOrangeScene : LevelScene<CatOrangePage>
{
    const float FloorY = -960;

    static readonly Vector2 CatAt = (0, -180);

    /// <summary>The line of the sleeping cat's back, from her raised head to her curled-up tail, in her own units.</summary>
    static readonly Vector2[] Back = [(-470, 250), (-330, 120), (-150, 70), (60, 66), (250, 90), (400, 170), (470, 270)];

    static readonly float[] Lying = [-560, -220, 220, 560];

    /// <summary>Where the heap goes, drawn on her from the start: three along the hollow of her back and one in the gap above, from her middle.</summary>
    static readonly Vector2[] Heap = [(-170, 160), (10, 150), (190, 160), (-80, 305)];

    /// <summary>How near a resting orange comes to a place on the heap to fill it.</summary>
    const float Fills = 110;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("floor").At(0, FloorY - 100).Sized(1600, 200).Body(BodyType.Static).BoxCollider().Surface(friction: 0.8f, bounce: 0.1f);
        page.Child("wallLeft").At(-776, 0).Sized(160, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(776, 0).Sized(160, 2560).Body(BodyType.Static).BoxCollider();
        page.Image("sofa").At(0, CatAt.y - 210).NoHit();
        // The seat cushion catches an orange that rolls off her; its ends leave room to lift oranges past the arms.
        page.Child("seat").At(0, CatAt.y - 240).Sized(940, 40).Body(BodyType.Static).BoxCollider().Surface(friction: 0.9f, bounce: 0.05f);
        var cat = page.Child("OrangeCat").At(CatAt).Sized(1000, 520);
        cat.Image("tail").Named("tail").At(380, 100).Pivoted(0.2f, 0.2f).NoHit();
        cat.Image("catBody").Named("body").NoHit();
        var head = cat.Image("headSleep").Named("head").At(-330, 60).Pivoted(0.7f, 0.2f).NoHit();
        cat.Body(BodyType.Static).ChainCollider(Back).Surface(friction: 0.9f, bounce: 0);
        cat.Clip("sleep", 2.4f).Scale("body", (1, 1), (1.015f, 1.03f), (1, 1)).Turn("head", 0, -2, 0).Autoplay();
        cat.Clip("zhuanhuan", 1).Sprites("head", "headSleep", "headAwake").Turn("head", 0, 10, 4).Turn("tail", 0, 14, -8, 6, 0);
        page.Image("z").Named("Z").Hide().NoHit();
        page.Child("ZPoint").At(CatAt + head.Anchored + new Vector2(-60, 120));
        var oranges = new List<CatOrangeController>();
        var places = page.Child("heap");
        foreach (var spot in Heap)
        {
            var at = CatAt + spot;
            places.Image(Art["orange1"].EmptyPlace()).At(at).NoHit()
                .With(new ShowsWhile { when = () => !Page.IsWin && !oranges.Any(o => !o.isDown && Vector2.Distance(o.Node.Anchored, at) < Fills), seconds = 0.2f });
        }
        // The hint: the same heap, flashed darker over its places.
        page.Image("tip").Named("Tip").At(CatAt + new Vector2(0, 220)).Faded(0).NoHit();
        foreach (var (i, x) in Lying.Index())
            oranges.Add(page.Image("orange" + (i % 2 + 1)).Named($"Orange{i + 1}").At(x, FloorY + 100).Turned(i * 40 - 60).Depth(20)
                .Body(BodyType.Dynamic, gravity: 3, mass: 5, angularDrag: 2).CircleCollider(92).Surface(friction: 0.9f, bounce: 0.05f)
                .With<CatOrangeController>().Get<CatOrangeController>());
        cat.CelebratesOnWin(0.4f);
        page.FirstMoveHint(page["Orange2"], page["Tip"]);
    }
}

namespace Plinkaroo.Levels.InsertCandiedHaws;

[Template("InsertCandiedHawsPage")]
sealed class InsertCandiedHawsScene : LevelScene<InsertCandiedHawsPage>
{
    /// <summary>The top of the cooling slab, where loose haws come to rest.</summary>
    const float SlabTop = -880;

    /// <summary>The skewer stands upright in its block; its holes run up it, one haw apart.</summary>
    static readonly Vector2 PoleAt = (0, 240);
    static readonly float[] HoleY = [-500, -260, -20, 220, 460];

    static readonly (string sprite, Vector2 at, float turn)[] Haws =
        [("haw1", (-560, -760), 10), ("haw2", (-300, -770), -20), ("haw3", (290, -760), 25), ("haw1", (540, -770), -12), ("haw2", (-30, -1000), 8)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var barriers = page.Child("barriers");
        barriers.Child("bottom").At(0, SlabTop - 200).Sized(1440, 400).Body(BodyType.Static).BoxCollider();
        barriers.Child("walls").Body(BodyType.Static).BoxCollider(100, 2600, (-770, 0)).BoxCollider(100, 2600, (770, 0));

        page.Image("table").At(0, -1010).NoHit();

        var pole = page.Image("pole").Named("skewerPole").At(PoleAt).NoHit();
        var hawArt = page.Art["haw1"];
        foreach (var (i, y) in HoleY.Index())
        {
            var hole = pole.Child($"hole{i + 1}").At(0, y);
            hole.Image("holeMark").NoHit();
            hole.Image(hawArt.EmptyPlace()).Named("place").NoHit();
        }
        page.Image("poleStand").At(PoleAt.x, -640).NoHit();

        var haws = page.Child("candiedHawsCollection").Stretch();
        foreach (var (i, (sprite, at, turn)) in Haws.Index())
        {
            var haw = haws.Image(sprite).Named($"haw{i + 1}").At(at).Turned(turn)
                .With(new Canvas { SortingOrder = 10 + i })
                .Body(BodyType.Dynamic, gravity: 3, angularDrag: 2)
                .CircleCollider(100);
            haw.Child("checkPoint");
            haw.With<UIItemPointerLocker>().Add<InsertCandiedHawsController>();
        }

        pole.CelebratesOnWin(delay: 0.2f);
        page.FirstMoveHint(haws["haw3"], to: pole["hole1"]);
    }
}

namespace Plinkaroo.Levels.GoodsShelves;

/// <summary>
/// The corner shop before opening: three wooden shelves with a dashed outline for every article, and the morning's delivery
/// tipped in a heap on the floor below, and the shopkeeper's boy waiting beside it.
/// </summary>
[Template("GoodsShelvesPage")]
sealed class GoodsShelvesScene : LevelScene<GoodsShelvesPage>
{
    /// <summary>The area within which goods are carried, centred on the page.</summary>
    static readonly Vector2 ShelvesSize = (1360, 2000);

    /// <summary>The top faces of the three shelf boards, and the floor's.</summary>
    static readonly float[] BoardTops = [600, 220, -160];

    const float FloorTop = -1000;

    /// <summary>The kinds on each shelf, three places each, with the sounds of picking one up and putting it down.</summary>
    static readonly (string Kind, string Pick, string Put)[][] Shelves =
    [
        [("can", "guantouda", "guantouda"), ("milk", "zhi", "zhi")],
        [("jar", "bolipingfangxia", "bolipingfangxia"), ("cereal", "zhi", "zhi")],
        [("juice", "chaka", "chaka"), ("soap", "chaka", "chaka")],
    ];

    static readonly float[] PlaceX = [-550, -330, -110, 110, 330, 550];

    const float GoodsHeight = 180;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var shelves = page.Child("shelves").At(0, 0).Sized(ShelvesSize);
        shelves.Image("shelfUnit").At(0, 330).NoHit();
        foreach (var top in BoardTops)
            shelves.Child("board").At(0, top - 20).BoxCollider(ShelvesSize.x, 40).Body(BodyType.Static);
        shelves.Child("floor").At(0, FloorTop - 40).BoxCollider(ShelvesSize.x + 200, 80).Body(BodyType.Static);
        shelves.Child("wallLeft").At(-ShelvesSize.x / 2 - 40, 0).BoxCollider(80, ShelvesSize.y).Body(BodyType.Static);
        shelves.Child("wallRight").At(ShelvesSize.x / 2 + 40, 0).BoxCollider(80, ShelvesSize.y).Body(BodyType.Static);

        var goods = new List<(string Kind, string Pick, string Put)>();
        for (int row = 0; row < Shelves.Length; row++)
            for (int i = 0; i < PlaceX.Length; i++)
            {
                var kind = Shelves[row][i / 3];
                shelves.Child(kind.Kind).At(PlaceX[i], BoardTops[row] + GoodsHeight / 2).WithImage(Art[kind.Kind].EmptyPlace())
                    .BoxCollider(120, 120).AsTrigger().NoHit();
                goods.Add(kind);
            }

        // The delivery lies in a heap on the floor, the kinds mixed, beside the shopkeeper's boy.
        for (int n = 0; n < goods.Count; n++)
        {
            var kind = goods[(n * 5) % goods.Count];
            int layer = n / 5, col = n % 5;
            var at = new Vector2(PlaceX[col] + (layer % 2 == 1 ? 30 : 0), FloorTop + GoodsHeight / 2 + layer * (GoodsHeight + 4));
            page.Image(kind.Kind).Named($"goods{n + 1:00}").At(at).Depth(20)
                .Body(BodyType.Dynamic, gravity: 2).BoxCollider(150, 170)
                .With(new GoodsController { TriggerName = kind.Kind, pickSfx = kind.Pick, putSfx = kind.Put });
        }

        page.Person("kidCapCalm", (520, -1210)).Scaled(0.42f).NoHit().SmilesOnWin();
        shelves["shelfUnit"].CelebratesOnWin(0.2f);
        page.FirstMoveHint(page["goods13"], to: shelves.Children.First(c => c.Name == "can"));
    }
}

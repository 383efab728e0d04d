namespace Plinkaroo.Levels.BoxSort;

[Template("BoxSortPage")]
sealed class BoxSortScene : LevelScene<BoxSortPage>
{
    /// <summary>The six kinds of toy, four of each; a box's place shows the kind that it is meant for.</summary>
    public static readonly string[] Kinds = ["block", "ducky", "crayon", "racer", "beach", "teddy"];

    /// <summary>The boxes, three on a row, in the order in which they are tried.</summary>
    static readonly Vector2[] Boxes = [(-470, -300), (0, -300), (470, -300), (-470, -840), (0, -840), (470, -840)];

    /// <summary>The open inside of a box, which is what counts as in it.</summary>
    static readonly Vector2 Inside = (380, 330);

    /// <summary>Where the toys lie on the rug, row by row from the top: round the little boy who tipped them out.</summary>
    static readonly Vector2[] Floor =
    [
        (-620, 820), (-430, 870), (-240, 800), (240, 860), (430, 790), (620, 850),
        (-610, 610), (-410, 580), (-230, 640), (230, 590), (420, 630), (610, 600),
        (-600, 390), (-370, 410), (-130, 370), (120, 420), (360, 380), (600, 410),
        (-610, 170), (-380, 150), (-140, 190), (130, 160), (380, 190), (610, 150),
    ];

    /// <summary>Which kind lies on each spot of the floor, row by row from the top left: a real mess.</summary>
    static readonly int[] Mess = [2, 0, 5, 3, 1, 4, 4, 1, 3, 0, 2, 5, 0, 5, 2, 4, 3, 1, 3, 4, 1, 5, 0, 2];

    protected override void Build(Node page)
    {
        page.Backdrop();
        foreach (var (i, at) in Boxes.Index())
        {
            page.Image("box").Named($"box{i + 1}").At(at + new Vector2(0, -20)).NoHit();
            page.Image(Art[Kinds[i]].EmptyPlace()).Named($"mark{i + 1}").At(at).Scaled(1.2f).NoHit();
            var area = page.Child($"Area0{i + 1}").At(at).Sized(Inside.x, Inside.y);
            Page.allAreas.Add(area);
        }
        Page.boxesRect = Rect.Between((-700, -1120), (700, -40));

        var count = new int[Kinds.Length];
        // The boy whose toys they are stands at the back of the rug, and is glad when they are put away.
        page.Person("toddlerCalm", (0, 590)).Scaled(0.45f).SmilesOnWin();
        foreach (var (i, spot) in Floor.Index())
        {
            int kind = Mess[i];
            int n = ++count[kind];
            var toy = page.Image(Kinds[kind]).Named($"{Kinds[kind]}{n}").At(spot)
                .Turned((i * 47 % 70) - 35).Scaled(0.96f + n % 3 * 0.05f).Depth(10);
            var size = toy.Size;
            toy.Body(BodyType.Kinematic).BoxCollider(size.x - 20, size.y - 20);
            var shadow = toy.Image(Art[Kinds[kind]].Ghost()).Named("shadow").At(5, -5).Faded(0.9f).NoHit().Depth(9);
            shadow.ToBack();
            Page.allObjects.Add(toy.Add<BoxSortingObjectController>());
        }
        page.FirstMoveHint(page["crayon1"], page["Area03"]);
    }
}

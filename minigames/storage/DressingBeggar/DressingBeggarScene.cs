namespace Plinkaroo.Levels.DressingBeggar;

[Template("DressingBeggarPage")]
sealed class DressingBeggarScene : LevelScene<DressingBeggarPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.people = page.Child("people").At(0, -120);
        var figure = Page.people.Image("beggar").Named("people").With<EyeWander>();
        EyeWander.BuildEyes(figure, (0, 440), apart: 150, size: 96);
        Part(figure, "face01");
        Part(figure, "face02").Hide();
        var rags = figure.Child("oldCloth");
        foreach (string rag in new[] { "oldCap", "oldScarf", "oldBoots", "oldTrousers", "oldCoat" })
        {
            var cloth = Part(rags, rag).Named($"{rags.ChildCount:00}").AlphaHit().Body(BodyType.Kinematic, mass: 3);
            Page.oldCloths.Add(cloth.Add<OldClothController>());
        }
        rags["02"].ToFront();
        // he dreams of a smart suit, and the rags are what to tap first
        var dream = ThoughtBubble.Build(page, head: (190, 480), cloud: (410, 650));
        dream.Image("topHat").At(0, 20).Scaled(0.5f);
        dream.Image("bowTie").At(0, -80).Scaled(0.7f);
        page.FirstMoveHint(rags["04"]);

        var board = new StorageBuilder<DressingBeggarController>(page) { Marker = sprite => sprite.EmptyPlace() };
        (int Number, string Sprite)[] fromTheSkinOut =
        [
            (6, "shirt"), (2, "shoeLeft"), (3, "shoeRight"), (4, "trousers"), (7, "waistcoat"), (8, "gloveLeft"), (10, "gloveRight"),
            (9, "jacket"), (5, "bowTie"), (1, "topHat"), (11, "watch"),
        ];
        foreach (var (number, sprite) in fromTheSkinOut)
        {
            board.Item(sprite, Art[sprite].Rect.Center + (0, 149), number);
            board.Order++;
        }
        board.Triggers.Hide();
        page.Child("dressingGuide").With<DressingGuide>();
        // the tray waits in view from the start; its pieces wake once the rags are off
        page["Board"].AnchoredTo(0.5f, 0).At(0, 194);
    }

    Node Part(Node parent, string sprite) => parent.Image(sprite).At(Art[sprite].Rect.Center);
}

/// <summary>
/// The clothes' places lie over one another on his body, so they are shown a layer at a time: the one in hand, or else the
/// next layer from the skin out, with the hat and shoes, which cover nothing, always.
/// </summary>
sealed class DressingGuide : Controller<DressingBeggarPage>
{
    static readonly int[][] Layers = [[6], [4], [7], [9], [5, 8, 10, 11]];

    static readonly int[] Always = [1, 2, 3];

    protected override void OnFrame()
    {
        var places = page.Node["triggers"];
        if (!places.Active)
            return;
        var items = page.cols.Cast<DressingBeggarController>().ToList();
        var held = page.hasObj ? items.FirstOrDefault(item => !item.isOk && item.Node.Parent == page.Node) : null;
        foreach (var item in items.Where(item => !item.isOk))
        {
            bool shown = held is null ? IsDue(item, items) : item == held;
            var place = places[item.Node.Name];
            place.Alpha = Maths.MoveTowards(place.Alpha, shown ? 1 : 0, Time.Delta * 6);
        }
    }

    /// <summary>Whether this piece goes on now, dressing from the skin out: every layer under it is on.</summary>
    public static bool IsDue(DressingBeggarController item, List<DressingBeggarController> items)
    {
        var next = Layers.FirstOrDefault(layer => items.Exists(other => !other.isOk && layer.Contains(NumberOf(other)))) ?? [];
        return next.Contains(NumberOf(item)) || Always.Contains(NumberOf(item));
    }

    /// <summary>The number in an item's name, "Item06".</summary>
    static int NumberOf(DressingBeggarController item) => int.Parse(item.Node.Name.AsSpan(4));
}

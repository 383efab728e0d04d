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

        var board = new StorageBuilder<DressingBeggarController>(page) { Marker = sprite => sprite.Faint(0.28f) };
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
        page["Board"].AnchoredTo(0.5f, 0).At(0, -260);
    }

    Node Part(Node parent, string sprite) => parent.Image(sprite).At(Art[sprite].Rect.Center);
}

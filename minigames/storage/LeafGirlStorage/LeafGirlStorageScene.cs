namespace Plinkaroo.Levels.LeafGirlStorage;

[Template("LeafGirlStoragePage")]
sealed class LeafGirlStorageScene : LevelScene<LeafGirlStoragePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        // Her picture keeps room under her boots for the curtsy at the end, which ends lower than she stands.
        Vector2 waist = (0, 110);
        var people = page.Image("figure").Named("people").At(waist - (0, 75)).With(new EyeWander { radius = 8 });
        people.Image("sketch").Named("line");
        EyeWander.BuildEyes(people, (0, 580), apart: 156, size: 92);
        people.Image("joy").NoHit().Hide();
        Page.needStayDown = true;
        var board = new StorageBuilder<LeafGirlStorageController>(page);
        // The leaves overlap in layers: each empty place is a pale, solid paper pattern of its leaf, so the front ones hide the
        // ones behind instead of tangling with them, and a hint of each leaf's own colour tells them apart.
        board.Marker = sprite => sprite.Washed(Color.White.WithAlpha(0.62f));
        foreach (string[] layer in (string[][])[["willow", "beech", "oak", "birch"], ["maple", "sleeveLeft", "sleeveRight", "ginkgo"], ["bodice", "clover"]])
        {
            board.Parts(waist, layer).ForEach(leaf => leaf.needPenetrate = true);
            board.Order++;
        }
    }
}

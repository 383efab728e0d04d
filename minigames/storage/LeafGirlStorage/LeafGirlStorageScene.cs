namespace Plinkaroo.Levels.LeafGirlStorage;

[Template("LeafGirlStoragePage")]
sealed class LeafGirlStorageScene : LevelScene<LeafGirlStoragePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var people = page.Image("figure").Named("people").At(0, 110).With(new EyeWander { radius = 8 });
        people.Image("sketch").Named("line");
        EyeWander.BuildEyes(people, (0, 505), apart: 156, size: 92);
        Page.needStayDown = true;
        var board = new StorageBuilder<LeafGirlStorageController>(page) { Marker = sprite => sprite.Faint(0.25f) };
        foreach (string[] layer in (string[][])[["willow", "beech", "oak", "birch"], ["maple", "sleeveLeft", "sleeveRight", "ginkgo"], ["bodice", "clover"]])
        {
            board.Parts(people.Anchored, layer).ForEach(leaf => leaf.needPenetrate = true);
            board.Order++;
        }
    }
}

namespace Plinkaroo.Levels.LeafGirlStorage;

[Template("LeafGirlStoragePage")]
sealed class LeafGirlStorageScene : LevelScene<LeafGirlStoragePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var people = page.Image("figure").Named("people").At(0, 110).With(new EyeWander { radius = 8 });
        people.Image("sketch").Named("line");
        people.Image("eye").Named("eyeL").Scaled(0.6f).At(-62, 520).Image("pupil");
        people.Image("eye").Named("eyeR").Scaled(0.6f).At(62, 520).Image("pupil");
        Page.needStayDown = true;
        var board = new StorageBuilder<LeafGirlStorageController>(page) { Marker = sprite => sprite.Tinted(Color.White.WithAlpha(0.25f)) };
        foreach (string[] layer in (string[][])[["willow", "beech", "oak", "birch"], ["maple", "sleeveLeft", "sleeveRight", "ginkgo"], ["bodice", "clover"]])
        {
            board.Parts(people.Anchored, layer).ForEach(leaf => leaf.needPenetrate = true);
            board.Order++;
        }
    }
}

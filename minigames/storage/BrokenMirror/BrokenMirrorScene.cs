namespace Plinkaroo.Levels.BrokenMirror;

[Template("BrokenMirrorPage")]
sealed class BrokenMirrorScene : LevelScene<BrokenMirrorPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop("bgWall");
        var frame = page.Image("frame").Named("bg").At(0, 80);
        // the glass in one piece, laid over the splinters once the last is in, so the mended mirror shows no seams and she smiles in it
        frame.Image("glassJoy").Named("mended").At(0, -40).Depth(30).NoHit().Hide();
        Page.needStayDown = true;
        var board = new StorageBuilder<BrokenMirrorController>(page);
        board.Cut("glass", (0, 40), Cuts.Shards(11, seed: 2, jag: 0)).ForEach(splinter => splinter.needPenetrate = true);
    }
}

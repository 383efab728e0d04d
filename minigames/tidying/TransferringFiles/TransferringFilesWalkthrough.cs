namespace Plinkaroo.Levels.TransferringFiles;

sealed class TransferringFilesWalkthrough : Walkthrough<TransferringFilesPage>
{
    protected override void Play()
    {
        // Front drawing first: take it high on its left, tug it a little down and across until it comes loose, carry it
        // up over the open art box, so that it hangs above the box's mouth, and let go.
        var target = Root["toFolder"];
        foreach (var sheet in All<TransferringFilesController>().OrderBy(s => s.Node.Name).ToList())
        {
            Press(((Spot)sheet.Node).Offset(TransferringFilesScene.Grip));
            MoveBy((60, -120));
            MoveTo(((Spot)target).Offset((-60, 480)));
            Release();
            Wait(0.6f);
        }
    }
}

namespace Plinkaroo.Levels.TransferringFiles;

sealed class TransferringFilesWalkthrough : Walkthrough<TransferringFilesPage>
{
    protected override void Play()
    {
        // Front sheet first: fold its top corner down across it until it tears free, carry it over the empty folder,
        // and let go.
        var target = Root["toFolder"];
        foreach (var sheet in All<TransferringFilesController>().OrderBy(s => s.Node.Name).ToList())
        {
            Press(((Spot)sheet.Node).Offset(TransferringFilesScene.Corner - new Vector2(10, 10)));
            MoveBy((-380, -380));
            MoveTo(((Spot)target).Offset((0, 160)));
            Release();
            Wait(0.6f);
        }
    }
}

namespace Plinkaroo.Levels.Fridgemagnets;

/// <summary>Stick the magnets anywhere on the fridge, each wholly on one door and clear of the others. Won when all are up.</summary>
sealed class FridgemagnetsPage : NormalStoragePage
{
    public Collider polygon01 = null!, polygon02 = null!;

    public override void CheckWin()
    {
        if (!AllOk)
            return;
        Node["bg/catAwake"].Show().Scaled(0.9f).ScaleTo(1, 0.25f).Ease(Ease.OutBack);
        Node.After(0.3f, () =>
        {
            Win();
            Node["fridge"].SetParent(Node["bg"]);
            Settle(Node["bg"], y: -158, seconds: 0.5f);
        });
    }
}

namespace Plinkaroo.Levels.InsertHoleShoe;

sealed class InsertHoleShoeWalkthrough : Walkthrough<InsertHoleShoePage>
{
    protected override void Play()
    {
        var shoe = Root["leftShoe"];
        // Box pocket by pocket, each charm carried by its head onto the print of its own shape.
        foreach (var charm in All<InsertHoleShoeNailController>().ToList())
        {
            Carry(((Spot)charm.Node).Offset((0, 40)), shoe[charm.Node.Name], tip: charm.RtHandle);
            Wait(0.3f);
        }
    }
}

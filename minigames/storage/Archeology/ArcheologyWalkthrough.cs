namespace Plinkaroo.Levels.Archeology;

sealed class ArcheologyWalkthrough : StorageWalkthrough<Archeologypage>
{
    protected override void Play()
    {
        var hoe = One<ArcheologyHoeController>();
        Press(hoe);
        Repeat(() => DigAt(page.piecesMasks.MinBy(cover => Vector2.Distance(cover.Position, hoe.Node.Position))!), () => page.piecesMasks.Count == 0);
        Release();
        Until(() => Root["bg"].Active && !Root["mask"].Active);
        base.Play();

        // The blade comes down below and to the left of the hoe's middle.
        void DigAt(Node cover)
        {
            MoveTo(((Spot)cover).Offset((150, 110)), tip: hoe);
            Wait(0.25f);
        }
    }
}

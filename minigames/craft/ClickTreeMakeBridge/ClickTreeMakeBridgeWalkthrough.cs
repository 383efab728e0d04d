namespace Plinkaroo.Levels.ClickTreeMakeBridge;

sealed class ClickTreeMakeBridgeWalkthrough : Walkthrough<ClickTreeMakeBridgePage>
{
    protected override void Play()
    {
        foreach (var tree in All<ClickTreeMakeBridgeTreeController>())
        {
            // On the crown, so that the cut in the trunk stays in view as it deepens.
            var crown = tree.Node["treeModel/crown"];
            while (!tree.HasFallen)
                Tap(crown, pause: 0.2f);
            Wait(0.4f);
            // The top board of the stack first, as it lies over the others.
            foreach (var board in tree.Boards.Reverse())
            {
                if (page.FilledSlots < page.SlotCount)
                    Tap(board, pause: 0.3f);
            }
        }
    }
}

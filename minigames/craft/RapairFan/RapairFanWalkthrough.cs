/*
 * Plays the level through by itself: knocks the worn parts off, carries the new ones to the slots
 * of the same name, and leaves the grille for last.
 */
namespace Plinkaroo.Levels.RapairFan;

sealed class RapairFanWalkthrough : Walkthrough<RapairFanPage>
{
    protected override void Play()
    {
        var slots = All<RapairFanSlotController>().ToList();
        // Front to back: the grille first, so that the blade behind it can be reached.
        foreach (var slot in slots.OrderByDescending(s => s.Node.Get<Canvas>().SortingOrder))
            Tap(slot, pause: 0.3f);
        var parts = All<RapairFanNewItemController>().ToList();
        // First throws if a part has no slot of its name.
        foreach (var part in parts.Where(p => !p.Node.Name.StartsWith("fanShell")))
            Carry(part, slots.First(s => s.SlotName == part.Node.Name).CenterPos.WithZ(0));
        var shell = Root["itemCollection/fanShell"].Get<RapairFanNewItemController>();
        // The scene builds this grille with its hits off.
        Until(() => shell.Node.Get<Canvas>().ReceivesHits);
        Carry(shell, slots.First(s => s.SlotName == "fanShell").CenterPos.WithZ(0));
    }
}

namespace Plinkaroo.Levels.BadgeMachine;

sealed class BadgeMachineWalkthrough : Walkthrough<BadgeMachinePage>
{
    protected override void Play()
    {
        var cutter = One<BadgeMachineCutterController>();
        while (page.Front is { } bundle)
        {
            var picture = bundle.badgeQuadImage;
            Until(() => picture.Node.Active && !picture.Node.IsMoving() && cutter.State == 0 && !cutter.Node.IsMoving());
            // The square picture to the middle of the mat, then the cutter on it.
            Carry(picture, page.Node);
            Press(cutter.Handle.ToWorld((0, BadgeMachineScene.CutterKnob)));
            MoveTo(page.Node, tip: cutter);
            Release();
            Wait(0.3f);
            // Its handle's knob goes round clockwise until the circle is cut: the handle turns less than the finger, so the
            // finger takes the knob again after each stroke.
            while (cutter.Ratio < 1)
            {
                Press(cutter.Handle.ToWorld((0, BadgeMachineScene.CutterKnob)));
                Turn(cutter.Handle, -110, speed: 500);
                Release();
            }
            Until(() => picture.State == 2 && !bundle.badgeShellItem.Node.IsMoving() && !bundle.badgeFilmItem.Node.IsMoving());
            // The round picture into its shell, and the film over it.
            Carry(picture, bundle.badgeShellItem);
            Wait(0.3f);
            Carry(bundle.badgeFilmItem, picture);
            Until(() => page.Front != bundle);
        }
        var machine = One<BadgeMachineController>();
        // In the order they were made: the cat that hops in first, then the rocket, then the flower.
        foreach (var badge in page.Badges)
        {
            Until(() => badge.Node.ActiveInTree && !badge.Node.IsMoving() && page.CurBadge is null && !machine.IsLocked);
            bool first = badge == page.Badges[0];
            Carry(badge, page.Slot);
            Wait(first ? 0.3f : 0.15f);
            // Down with the lever by its knob.
            Press(machine.Handle.ToWorld((BadgeMachineScene.LeverKnob, 0)));
            Turn(machine.Handle.Position, -110, speed: 1000);
            // Held down a moment over the badge while the light bursts.
            Wait(0.6f);
            Release();
            Until(() => !badge.Node.Active);
        }
    }
}

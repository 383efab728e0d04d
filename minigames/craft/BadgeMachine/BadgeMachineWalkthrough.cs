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
            // Its handle's knob goes round clockwise until the circle is cut.
            Press(cutter.Handle.ToWorld((0, BadgeMachineScene.CutterKnob)));
            // Slowly, so that the cutter is seen turning on the picture.
            Circle(cutter.Handle, BadgeMachineScene.CutterKnob, () => cutter.Ratio >= 1, speed: 800);
            Release();
            Until(() => picture.State == 2 && !bundle.badgeShellItem.Node.IsMoving() && !bundle.badgeFilmItem.Node.IsMoving());
            // The round picture into its shell, and the film over it.
            Carry(picture, bundle.badgeShellItem);
            Wait(0.3f);
            Carry(bundle.badgeFilmItem, picture);
            Until(() => page.Front != bundle);
        }
        var machine = One<BadgeMachineController>();
        // The rocket first, then the cat that came in first, then the flower.
        foreach (var badge in new[] { page.Badges[1], page.Badges[0], page.Badges[2] })
        {
            Until(() => badge.Node.ActiveInTree && !badge.Node.IsMoving() && page.CurBadge is null && !machine.IsLocked);
            Carry(badge, page.Slot);
            Wait(0.3f);
            // Down with the lever by its knob.
            Press(machine.Handle.ToWorld((BadgeMachineScene.LeverKnob, 0)));
            Turn(machine.Handle.Position, -110, speed: 1000);
            // Held down a moment over the badge, then let go.
            Wait(0.7f);
            Release();
            Until(() => !badge.Node.Active);
            Wait(0.4f);
        }
    }
}

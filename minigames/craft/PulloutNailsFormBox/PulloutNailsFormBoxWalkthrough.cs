namespace Plinkaroo.Levels.PulloutNailsFormBox;

sealed class PulloutNailsFormBoxWalkthrough : Walkthrough<PulloutNailsFormBoxPage>
{
    protected override void Play()
    {
        var tool = One<PulloutNailsToolController>();
        var nails = Root["box"].Children.Where(n => n.Name.StartsWith("nail")).OrderBy(n => n.X).ToList();
        foreach (var nail in nails)
        {
            int before = tool.count;
            // The pincers' jaws are carried up to the nail's head; they bite on it by themselves.
            Carry(tool, nail["pos"], tip: tool.pos);
            Until(() => tool.canDrag);
            // Then the red handles are taken and pulled down in short strokes, the finger going back up between them, so that
            // it stays by the pincers.
            Press(((Spot)tool.Node).Offset((0, -110)));
            Repeat(() =>
            {
                MoveBy((0, -350));
                MoveBy((0, 350));
            }, () => tool.count > before);
            // The pincers are taken straight on to the next nail.
            Release();
        }
    }
}

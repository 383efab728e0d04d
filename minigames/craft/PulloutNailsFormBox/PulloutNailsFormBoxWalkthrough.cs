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
            // Then the pincers' arms are taken and pulled down to the ends of the red handles in short strokes, the finger going
            // back up between them, so that it stays on the pincers.
            Press(((Spot)tool.Node).Offset((0, -40)));
            Repeat(() =>
            {
                MoveBy((0, -180));
                MoveBy((0, 165));
            }, () => tool.count > before);
            // The pincers are taken straight on to the next nail.
            Release();
        }
    }
}

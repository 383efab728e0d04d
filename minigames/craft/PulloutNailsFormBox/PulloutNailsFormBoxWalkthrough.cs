namespace Plinkaroo.Levels.PulloutNailsFormBox;

sealed class PulloutNailsFormBoxWalkthrough : Walkthrough<PulloutNailsFormBoxPage>
{
    /// <summary>How far below a nail's head the pincers are brought before they go up onto it, clear of its neighbours.</summary>
    const float Below = 260;

    protected override void Play()
    {
        var tool = One<PulloutNailsToolController>();
        var box = Root["box"];
        // The low heads first, so that the pincers never have to pass a low head on their way up to a high one.
        while (box.Children.Where(n => n.Name.StartsWith("nail")).OrderBy(n => n.Y).ThenBy(n => n.X).FirstOrDefault() is { } nail)
        {
            int before = tool.count;
            // The pincers are taken under the nail and their jaws carried straight up to its head; they bite on it by themselves.
            Press(tool);
            MoveTo(((Spot)nail["pos"]).Offset((0, -Below)), tip: tool.pos);
            MoveTo(nail["pos"], tip: tool.pos);
            Release();
            Until(() => tool.canDrag);
            // Then the pincers' arms are taken and pulled down in short strokes, the finger going back up between them, so that
            // it stays on the pincers; the left arm is taken, so that the hand keeps clear of the girl.
            Press(((Spot)tool.Node).Offset((-40, -40)));
            Repeat(() =>
            {
                MoveBy((0, -180));
                MoveBy((0, 165));
            }, () => tool.count > before);
            Release();
        }
    }
}

/*
 * Plays the level to its win by holding each screw until it frees, waiting for the lid to drop,
 * then dragging the plugs home.
 */
namespace Plinkaroo.Levels.UIOperator;

sealed class UIOperatorWalkthrough : Walkthrough<UIOperatorPage>
{
    protected override void Play()
    {
        for (int k = 1; k <= UIOperatorPage.ScrewCount; k++)
        {
            var screw = Root[$"cover/screw{k}"].Get<UIOperatorPage.ScrewMono>();
            Hold(screw, () => screw.isOk);
        }
        var lid = Root["cover/lid"];
        // The lid starts falling only when the fourth screw disables its last hinge.
        Until(() => lid.ScreenPosition.y < -2000);

        // Each plug to the nearest free socket of its own colour.
        foreach (var plug in All<OperatorController>().ToList())
        {
            var colour = plug.wireCtrl.currentName;
            // A seated plug is its socket's child, so the second red plug skips the filled red
            // socket.
            var socket = Root["interface"].Children.Where(s => s.Name == colour && s.ChildCount == 0)
                .MinBy(s => Vector2.Distance(s.Position.XY, plug.Node.Position.XY))!;
            Drag(plug, socket);
        }
    }
}

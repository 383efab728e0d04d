namespace Plinkaroo.Levels.Toaster;

sealed class ToasterWalkthrough : Walkthrough<ToasterPage>
{
    protected override void Play()
    {
        // The slices go into the back-left slot first, then the right one.
        var machine = page._rtMachine;
        // Each is lifted up and over the toaster's top rather than dragged across its front.
        Press(page._rtBreadController1);
        MoveTo((-330, 430));
        MoveTo(machine["in/rest"]);
        Release();
        Press(page._rtBreadController2);
        MoveTo((-470, 460));
        MoveTo((100, 560));
        MoveTo(machine["mid/rest"]);
        Release();

        // Pull the lever all the way down and let go; the toast pops up by itself.
        Drag(page._rtHandle, machine["leverDown"], speed: 1200);
    }
}

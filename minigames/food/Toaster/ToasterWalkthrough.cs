namespace Plinkaroo.Levels.Toaster;

sealed class ToasterWalkthrough : Walkthrough<ToasterPage>
{
    protected override void Play()
    {
        // The slices go into the back-left slot first, then the right one.
        var machine = page._rtMachine;
        Carry(page._rtBreadController1, machine["in/rest"]);
        Carry(page._rtBreadController2, machine["mid/rest"]);

        // Pull the lever all the way down and let go; the toast pops up by itself.
        Drag(page._rtHandle, machine["leverDown"], speed: 1200);
    }
}

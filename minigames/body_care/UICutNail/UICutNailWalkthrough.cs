namespace Plinkaroo.Levels.UICutNail;

sealed class UICutNailWalkthrough : Walkthrough<UICutNailPage>
{
    protected override void Play()
    {
        // Put the clippers' jaws on the ringed nail and let go; wait for them to come home, and on to the next.
        var clippers = One<nailclippersController>();
        for (int i = 3; i > 0; i--)
        {
            Until(() => clippers.newAllowDrag && !clippers.Node.IsTweening());
            // Carry the jaws over to the nail where it leaves the finger, hold them there a moment as a person lines a
            // clip up, and let go.
            // Hold them by the middle of the lever, clear of the jaws.
            Press(((Spot)clippers.Node).Offset((40, 60)));
            MoveTo(((Spot)Root[$"hand/nail{i}"]).Offset((-12, 50)), tip: clippers.Node["jaws"], speed: 900);
            Wait(0.3f);
            Release();
            Until(() => clippers.Index < i && !clippers.newAllowDrag);
        }
    }
}

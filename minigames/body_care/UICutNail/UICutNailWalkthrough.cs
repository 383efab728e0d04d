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
            // Hold them by the lever's back end, clear of the jaws, carry the jaws over the nail's free edge, hold a
            // moment as a person lines a clip up, and let go.
            Press(((Spot)clippers.Node).Offset((0, -150)));
            MoveTo(Root[$"hand/nail{i}"], tip: clippers.Node["jaws"], speed: 900);
            Wait(0.3f);
            Release();
            Until(() => clippers.Index < i && !clippers.newAllowDrag);
        }
    }
}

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
            // Close on the nail where it leaves the finger, as a person would clip it.
            Carry(clippers, ((Spot)Root[$"hand/nail{i}"]).Offset((-12, 50)), tip: clippers.Node["jaws"]);
            Until(() => clippers.Index < i && !clippers.newAllowDrag);
        }
    }
}

namespace Plinkaroo.Levels.BinderClip;

sealed class BinderClipWalkthrough : Walkthrough<BinderClipPage>
{
    protected override void Play()
    {
        foreach (var hand in Root["books"].Children)
        {
            Until(() => page.CurBook?.rtHand == hand);
            // The clip of the stack's colour, brought to the outline at the stack's edge, then pushed on until it clamps.
            var clip = Root["binderClips"].Children.First(c => hand.Name.EndsWith("_" + c.Name.Split('_')[1], StringComparison.Ordinal));
            var mark = hand["theBook/mark"];
            // A first look at the hint, which shows the clip going to its outline; later, a look at the new stack before reaching for its clip.
            Wait(hand == Root["books"].Children.First() ? 1.2f : 0.5f);
            Press(clip);
            // Up past the sideboard, round the stack's lower corner, which stops a held clip, to its left side.
            MoveTo(new Vector2(-560, -30), tip: clip, speed: 1200);
            MoveTo(((Spot)mark).Offset((-80, 0)), tip: clip, speed: 900);
            // Pressed on against the stack's edge, which holds it just past the snap point.
            MoveTo(((Spot)mark).Offset((40, 0)), tip: clip, speed: 300);
            Release();
            // Pushed on in short strokes from its lower handle, so that the hand hangs below the clip, clear of it, as it slides onto the edge.
            while (clip.Get<BinderClipController>().IsPushing)
            {
                Press(((Spot)clip).Offset((-100, -60)));
                MoveBy((240, 0));
                Release();
            }
        }
    }
}

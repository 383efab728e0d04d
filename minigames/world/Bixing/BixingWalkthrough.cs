/*
 * Solves the level by dragging each hand's first finger onto the node of the same name beside that
 * hand's heart.
 */
namespace Plinkaroo.Levels.Bixing;

sealed class BixingWalkthrough : Walkthrough<BixingPage>
{
    protected override void Play()
    {
        Wait(0.8f);
        foreach (var hand in page.hands)
        {
            var finger = hand.finger1.Node;
            Press(finger.Position - hand.Node.Up * 2);
            MoveTo(hand.heart.Parent![finger.Name].Position, tip: finger, speed: 700);
            Wait(0.1f);
            Release();
        }
    }
}

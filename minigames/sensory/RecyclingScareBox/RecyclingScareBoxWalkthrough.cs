namespace Plinkaroo.Levels.RecyclingScareBox;

sealed class RecyclingScareBoxWalkthrough : Walkthrough<RecyclingScareBoxPage>
{
    /// <summary>How far below the head's middle, back along the spring, the finger pushes towards, and how far it leans to
    /// the right of that way. The lean keeps the push on the side where the head follows the finger one for one, so the
    /// fingertip stays on the neck and the hand hangs over the coils, not over the face.</summary>
    const float Below = 420, Lean = 40;

    protected override void Play()
    {
        var spring = One<RecyclingScareBoxSectionsController>();
        var path = spring.Node.Get<RecyclingScareBoxPathController>();
        // Take the scary head under its chin and push it back down along the coils, into the box, until it snaps in.
        var head = spring.Node["theHead"];
        Press(head["model/chin"]);
        Repeat(() => Steer(spring.Node.Anchored + UnderChin(head, path.GetTangent(spring._curProgress))), () => spring.IsClosed);
        // The finger stays on a moment as the head snaps in, and lifts as the lid comes down.
        Wait(0.12f);
        Release();
    }

    /// <summary>A point below the head as it now sits, back along the spring towards the box.</summary>
    static Vector2 UnderChin(Node head, Vector2 up) => head.Anchored - up * Below + new Vector2(up.y, -up.x) * Lean;
}

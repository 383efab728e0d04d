namespace Plinkaroo.Levels.RecyclingScareBox;

sealed class RecyclingScareBoxWalkthrough : Walkthrough<RecyclingScareBoxPage>
{
    /// <summary>How far behind the spring's length the finger pushes towards, and how far to the outer side of the coils' bend
    /// it keeps, on the cheek it took, so that the hand leaves the face in view as the head rides down to it. On the outer
    /// side the finger's way is the longer, so the spring never stops short of the finger.</summary>
    const float Lead = 260, Aside = 140;

    protected override void Play()
    {
        var spring = One<RecyclingScareBoxSectionsController>();
        var path = spring.Node.Get<RecyclingScareBoxPathController>();
        // Take the scary head by its cheek and push it back down beside the coils, towards the box, until it snaps in.
        Press(spring.Node["theHead/model/cheek"]);
        Repeat(() => Steer(spring.Node.Anchored + Beside(path, spring._curDragDistance - Lead)), () => spring.IsClosed);
        // The finger stays on a moment as the head snaps in, and lifts as the lid comes down.
        Wait(0.12f);
        Release();
    }

    /// <summary>A point this far along the curve, moved off it to the left of its way out of the box.</summary>
    static Vector2 Beside(RecyclingScareBoxPathController path, float distance)
    {
        float t = path.ConvertDistanceToT(distance);
        var along = path.GetTangent(t);
        return path.GetBizorPosition(t) + new Vector2(-along.y, along.x) * Aside;
    }
}

namespace Plinkaroo.Levels.RecyclingScareBox;

sealed class RecyclingScareBoxWalkthrough : Walkthrough<RecyclingScareBoxPage>
{
    /// <summary>How far behind the head, along the spring, the finger pushes towards.</summary>
    const float Lead = 140;

    protected override void Play()
    {
        var spring = One<RecyclingScareBoxSectionsController>();
        var path = spring.Node.Get<RecyclingScareBoxPathController>();
        // Take the scary head and push it back down along the coils, towards the box, until it snaps in.
        Press(spring.Node["theHead"]);
        Repeat(() => Steer(spring.Node.Anchored + path.GetBizorPositionByDistance(spring._curDragDistance - Lead)), () => spring.IsClosed);
        Release();
    }
}

namespace Plinkaroo.Levels.MondVerov;

/// <summary>Lets a palette blob take a touch only inside its collider's shape, not over the whole of its rectangle.</summary>
sealed class MondVerovColliderTrigger : Component, IHitFilter
{
    public Collider? theCollider;

    protected override void OnStart() => theCollider = Node.Get<Collider>();

    public bool AdmitsHit(Vector2 screenPoint)
    {
        theCollider ??= Node.Get<Collider>();
        return theCollider.Contains(Camera.Main.ScreenToWorld(screenPoint).XY);
    }
}

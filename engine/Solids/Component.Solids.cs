namespace Plinkaroo.Engine;

public abstract partial class Component
{
    /// <summary>A 3D trigger and another collider, at least one of them with a body, began to overlap.</summary>
    protected internal virtual void OnTriggerEnter3D(Collider3D other) { }

    protected internal virtual void OnTriggerStay3D(Collider3D other) { }

    protected internal virtual void OnTriggerExit3D(Collider3D other) { }

    /// <summary>Two solid 3D colliders, at least one of them dynamic, began to touch.</summary>
    protected internal virtual void OnCollisionEnter3D(Collision3D collision) { }

    protected internal virtual void OnCollisionStay3D(Collision3D collision) { }

    protected internal virtual void OnCollisionExit3D(Collision3D collision) { }

    /// <summary>This object's solid was on the screen and no longer is.</summary>
    protected internal virtual void OnLeftView() { }
}

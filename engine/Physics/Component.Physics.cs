namespace Plinkaroo.Engine;

// Contact hooks run after the step, on the collider's object and on its body's, for disabled components too.
public abstract partial class Component
{
    /// <summary>Two colliders began to overlap, of which at least one is a trigger and at least one has a body.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Every later step of the overlap.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    /// <summary>Also when the other collider was switched off or destroyed.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>Two solid colliders met, at least one of them on a dynamic body.</summary>
    protected internal virtual void OnCollisionEnter(Collision hit) { }

    protected internal virtual void OnCollisionStay(Collision hit) { }

    protected internal virtual void OnCollisionExit(Collision hit) { }

    /// <summary>A joint of this object gave way. It is removed at the end of the frame.</summary>
    protected internal virtual void OnJointBreak(Joint joint) { }

    /// <summary>The primary pointer went down on a collider of this object or of its body. Graphics do not block it.</summary>
    protected internal virtual void OnPress() { }

    /// <summary>Every later frame of that press, whether the pointer moved or not.</summary>
    protected internal virtual void OnPressDrag() { }

    /// <summary>That press ended, wherever the pointer is.</summary>
    protected internal virtual void OnPressRelease() { }

    /// <summary>Every frame in which the held pointer is over the collider, wherever it went down.</summary>
    protected internal virtual void OnPressOver() { }
}

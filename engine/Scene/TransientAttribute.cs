namespace Plinkaroo.Engine;

/// <summary>Marks a field as run-time state: a copy of the object gets the field's initial value instead.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;

/// <summary>
/// Marks a plain class as part of the component that holds it, so that a copy of the object gets its own.
/// Other classes (sprites, materials, clips) are shared with the copy.
/// </summary>
public interface IOwned;

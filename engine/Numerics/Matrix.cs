namespace Plinkaroo.Engine;

/// <summary>An affine transform, given by where it takes the three axes and the origin.</summary>
public readonly record struct Matrix(Vector3 X, Vector3 Y, Vector3 Z, Vector3 Origin)
{
    public static Matrix Identity => new(Vector3.Right, Vector3.Up, Vector3.Forward, Vector3.Zero);

    public static Matrix From(Vector3 position, Quaternion rotation, Vector3 scale) =>
        new(rotation * Vector3.Right * scale.x, rotation * Vector3.Up * scale.y, rotation * Vector3.Forward * scale.z, position);

    /// <summary>Undoes <see cref="From"/>. An axis of scale 0 maps to 0 instead of to infinity.</summary>
    public static Matrix InverseFrom(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var back = rotation.Inverse;
        var shrink = Maths.SafeDivide(Vector3.One, scale);
        return new(back * Vector3.Right * shrink, back * Vector3.Up * shrink, back * Vector3.Forward * shrink, back * -position * shrink);
    }

    public Vector3 Point(Vector3 point) => Vector(point) + Origin;

    public Vector3 Vector(Vector3 vector) => X * vector.x + Y * vector.y + Z * vector.z;

    /// <summary>Applies <paramref name="inner"/> first.</summary>
    public static Matrix operator *(in Matrix outer, in Matrix inner) =>
        new(outer.Vector(inner.X), outer.Vector(inner.Y), outer.Vector(inner.Z), outer.Point(inner.Origin));
}

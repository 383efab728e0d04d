namespace Plinkaroo.Engine;

/// <summary>A sticker that peels along the line v = K u + B, where u and v run from 0 to 1 across and up the picture. It starts flat.</summary>
public sealed class PeelMaterial : FoldMaterial
{
    (Vector2 Normal, float Offset) fold = (Vector2.Up, 1);

    public PeelMaterial() => (K, B, NeedReverse) = (0, 1, 1);

    /// <summary>"_K"</summary>
    public float K { get => GetFloat("_K"); set => SetFloat("_K", value); }

    /// <summary>"_B"</summary>
    public float B { get => GetFloat("_B"); set => SetFloat("_B", value); }

    /// <summary>"_NeedReverse": below 0 the part under the line is folded, otherwise the part above it.</summary>
    public float NeedReverse { get => GetFloat("_NeedReverse"); set => SetFloat("_NeedReverse", value); }

    private protected override (Vector2 Normal, float Offset) Fold
    {
        get
        {
            // An exactly upright fold has an infinite slope, which does not say where it is: the last one stays.
            float side = Maths.Sign(NeedReverse) / MathF.Max(1, MathF.Abs(K));
            return fold = float.IsFinite(K) && float.IsFinite(B) ? (new Vector2(-K, 1) * side, B * side) : fold;
        }
    }
}

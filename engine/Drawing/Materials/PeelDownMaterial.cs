namespace Plinkaroo.Engine;

/// <summary>A film that peels from the top downwards.</summary>
public sealed class PeelDownMaterial : FoldMaterial
{
    public PeelDownMaterial() => DeltaY = 1;

    /// <summary>"_DeltaY": 1 is fully on, -1 fully off.</summary>
    public float DeltaY { get => GetFloat("_DeltaY"); set => SetFloat("_DeltaY", value); }

    private protected override (Vector2 Normal, float Offset) Fold => (Vector2.Up, (DeltaY + 1) / 2);
}

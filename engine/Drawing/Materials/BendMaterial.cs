namespace Plinkaroo.Engine;

/// <summary>Bends and stretches the picture from its bottom edge, which stays put.</summary>
public sealed class BendMaterial : Material
{
    /// <summary>"_MoveX": sideways; 25 moves the tip by 0.4 of the height.</summary>
    public float MoveX { get => GetFloat("_MoveX"); set => SetFloat("_MoveX", value); }

    /// <summary>"_MoveY": lengthways; 5 makes the picture a quarter longer.</summary>
    public float MoveY { get => GetFloat("_MoveY"); set => SetFloat("_MoveY", value); }

    /// <summary>"_BendAmount": sideways, bowing down as a blade of grass does; 5 moves the tip by half the height.</summary>
    public float BendAmount { get => GetFloat("_BendAmount"); set => SetFloat("_BendAmount", value); }

    /// <summary>Multiplies the sideways and the lengthways movement.</summary>
    public Vector2 Strength { get; set; } = Vector2.One;

    internal override bool Warps => MoveX != 0 || MoveY != 0 || BendAmount != 0;

    internal override Vector2 Warp(Vector2 point, Rect bounds, Renderer renderer)
    {
        float up = bounds.UvOf(point).y;
        float bow = BendAmount * 0.1f;
        var tip = new Vector2(MoveX * 0.016f + bow, MoveY * 0.05f - bow * bow * up / 2);
        return point + tip * Strength * (up * up * bounds.height);
    }
}

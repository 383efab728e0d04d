namespace Plinkaroo.Engine;

/// <summary>
/// An effect that a renderer is drawn with. Each kind has typed properties, which are also its named parameters.
/// A plain one tints, adds light, and scrolls or tiles the picture.
/// </summary>
public class Material
{
    Dictionary<string, (float X, float Y, float Z, float W)> values = [];
    Dictionary<string, Vector3[]> arrays = [];

    /// <summary>"_Color": multiplies the renderer's colours.</summary>
    public Color Color { get => GetColor("_Color"); set => SetColor("_Color", value); }

    /// <summary>Adds the picture's light to what is beneath it.</summary>
    public bool Additive { get; set; }

    /// <summary>How far the picture is scrolled, in its own widths and heights: z and w of "_MainTex_ST".</summary>
    public Vector2 TextureOffset
    {
        get => (Placement.Z, Placement.W);
        set => SetVector("_MainTex_ST", Placement.X, Placement.Y, value.x, value.y);
    }

    /// <summary>How many times the picture repeats: x and y of "_MainTex_ST".</summary>
    public Vector2 TextureScale
    {
        get => (Placement.X, Placement.Y);
        set => SetVector("_MainTex_ST", value.x, value.y, Placement.Z, Placement.W);
    }

    /// <summary>Whether <see cref="Warp"/> moves points.</summary>
    internal virtual bool Warps => false;

    /// <summary>What lies beyond the picture's edges; null leaves it to the renderer.</summary>
    internal virtual Wrap? Wrap => null;

    (float X, float Y, float Z, float W) Placement => values.GetValueOrDefault("_MainTex_ST", (1, 1, 0, 0));

    public bool Has(string name) => values.ContainsKey(name);

    public float GetFloat(string name, float unset = 0) => values.TryGetValue(name, out var value) ? value.X : unset;

    public void SetFloat(string name, float value) => SetVector(name, value, 0, 0, 0);

    public int GetInt(string name) => (int)GetFloat(name);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public Color GetColor(string name) => values.TryGetValue(name, out var value) ? new Color(value.X, value.Y, value.Z, value.W) : Color.White;

    public void SetColor(string name, Color color) => SetVector(name, color.r, color.g, color.b, color.a);

    public Vector3 GetVector(string name) => values.TryGetValue(name, out var value) ? new Vector3(value.X, value.Y, value.Z) : Vector3.Zero;

    public void SetVector(string name, Vector3 value) => SetVector(name, value.x, value.y, value.z, 0);

    public void SetVector(string name, float x, float y, float z, float w) => values[name] = (x, y, z, w);

    public IReadOnlyList<Vector3> GetVectors(string name) => arrays.GetValueOrDefault(name, []);

    public void SetVectors(string name, IEnumerable<Vector3> vectors) => arrays[name] = [.. vectors];

    /// <summary>A material of the same kind and settings that can be changed on its own.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.values, copy.arrays) = (new(values), new(arrays));
        return copy;
    }

    /// <summary>Sums up the settings for telling whether a picture drawn with the material has changed. A setting kept outside the named values adds itself here.</summary>
    internal virtual void MixInto(Painter painter)
    {
        painter.Mix(Additive ? 1ul : 0);
        foreach (var (name, (x, y, z, w)) in values)
        {
            painter.Mix((ulong)(uint)name.GetHashCode());
            painter.Mix(new Vector2(x, y));
            painter.Mix(new Vector2(z, w));
        }
        foreach (var (name, vectors) in arrays)
        {
            painter.Mix((ulong)(uint)name.GetHashCode());
            painter.Mix<Vector3>(vectors);
        }
    }

    /// <summary>The part of the picture that is shown in place of the part asked for.</summary>
    internal virtual Rect MapUv(Rect uv) => new(uv.Min * TextureScale + TextureOffset, uv.Size * TextureScale);

    internal virtual Vector2 Warp(Vector2 point, Rect bounds, Renderer renderer) => point;

    /// <summary>Has the renderer draw. The canvas is in its units, and is restored afterwards.</summary>
    internal virtual void Draw(Painter painter, in Pass pass) => painter.Run(pass);
}

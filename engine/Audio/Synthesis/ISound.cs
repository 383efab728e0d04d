namespace Plinkaroo.Engine.Synthesis;

/// <summary>Something that can be turned into samples: a recipe or a segment of music.</summary>
interface ISound
{
    /// <summary>Seconds until the sound counts as over, or starts again when it loops.</summary>
    float Length { get; }

    /// <summary>Makes the samples. They ring on past <see cref="Length"/>, under whatever follows, so joins have no seam.</summary>
    float[] Render();
}

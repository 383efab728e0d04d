namespace Plinkaroo.Levels.PokeBubbles;

/// <summary>Sways a chain of bones; the first swings half as far as the last.</summary>
sealed class PokeBubblesSeadweedController : Controller
{
    public float frequency = 1;

    /// <summary>Degrees.</summary>
    public float magnitude = 15;

    /// <summary>The step in phase from one bone to the next.</summary>
    public float verticalOffset = 0.2f;

    Node[] bones = [];
    float[] defaultRotations = [];
    float sinOffset;

    protected override void OnStart()
    {
        sinOffset = Rand.Float(0, 100);
        bones = [.. Node.Descendants()];
        defaultRotations = [.. bones.Select(bone => bone.LocalAngle)];
        OnFrame();
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < bones.Length; i++)
        {
            float reach = 0.5f + 0.5f * Ease.OutQuad.At(i / (bones.Length - 1f));
            bones[i].LocalAngle = defaultRotations[i] + reach * magnitude * MathF.Sin(sinOffset + Time.Now * frequency + verticalOffset * i);
        }
    }
}

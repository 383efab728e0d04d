using System.Collections;

namespace Plinkaroo.Core;

/// <summary>Makes the characters of the label on its object rise and fall in a wave, every two seconds.</summary>
public sealed class DynamicFont : Component
{
    const float RestSeconds = 2;

    /// <summary>The length of a character's rise, counted in one fixed step per frame.</summary>
    public float charAnimTime = 0.3f;

    /// <summary>Seconds from the start of one character to the next.</summary>
    public float stringAnimSpeed = 0.05f;

    /// <summary>Label units that a character moves per frame.</summary>
    public float floatRange = 1.8f;

    Label Label => Node.Get<Label>();

    protected override void OnEnable() => StartRoutine(Wave());

    protected override void OnDisable()
    {
        StopAllRoutines();
        Label.ClearOffsets();
    }

    IEnumerator Wave()
    {
        while (true)
        {
            var text = Label.Text;
            for (var character = 0; character < text.Length; character++)
            {
                if (char.IsWhiteSpace(text[character]))
                    continue;
                StartRoutine(Bob(character));
                yield return stringAnimSpeed;
            }
            yield return RestSeconds;
        }
    }

    IEnumerator Bob(int character)
    {
        var frames = Maths.CeilToInt(charAnimTime / Time.FixedStep);
        for (var frame = 1; frame <= 2 * frames; frame++)
        {
            Label.SetOffset(character, (0, floatRange * Math.Min(frame, 2 * frames - frame)));
            yield return null;
        }
    }
}

using System.Collections;

namespace Plinkaroo.LevelPlay;

/// <summary>The wandering look of a face with nothing to do.</summary>
public static class Glances
{
    /// <summary>An endless routine for a face with "eyeL/eyeball" and "eyeR/eyeball"; a look goes at most <paramref name="reach"/> units.</summary>
    public static IEnumerator HandleRandomEyeAnim(Node face, int reach = 20)
    {
        Node[] eyeballs = [face["eyeL/eyeball"], face["eyeR/eyeball"]];
        while (true)
        {
            var look = Rand.InUnitCircle * Rand.Int(-reach, reach);
            float seconds = Rand.Float(0.1f, 0.5f);
            foreach (var eyeball in eyeballs)
            {
                eyeball.KillTweens();
                eyeball.AnchorTo(look, seconds);
            }
            yield return seconds + Rand.Float(1, 2);
        }
    }

    /// <summary>Adds the two eyes, from the sprites "eyeWhite" and "eyeball"; the left one mirrors the given place.</summary>
    public static void AddEyes(Node face, Vector2 right)
    {
        face.Image("eyeWhite").Named("eyeL").At(-right.x, right.y).Image("eyeball");
        face.Image("eyeWhite").Named("eyeR").At(right).Image("eyeball");
    }
}

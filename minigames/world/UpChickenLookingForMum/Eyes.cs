namespace Plinkaroo.Levels.UpChickenLookingForMum;

/// <summary>Moves the eyeballs of the chick or the hen: the first children of "eyeL" and "eyeR".</summary>
static class Eyes
{
    public static void Look(Node bird, Vector2 left, Vector2 right, float seconds)
    {
        Roll(bird["eyeL"][0], left, seconds);
        Roll(bird["eyeR"][0], right, seconds);
    }

    public static IEnumerator Wander(Node bird, Func<bool> mayLook)
    {
        while (true)
        {
            var look = Rand.InUnitCircle * 0.15f;
            float seconds = Rand.Float(0.1f, 0.5f);
            if (mayLook())
                Look(bird, look, look, seconds);
            yield return seconds + Rand.Float(1, 2);
        }
    }

    static void Roll(Node eyeball, Vector2 to, float seconds)
    {
        eyeball.KillTweens();
        eyeball.LocalMoveTo(to, seconds);
    }
}

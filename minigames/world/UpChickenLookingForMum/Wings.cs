namespace Plinkaroo.Levels.UpChickenLookingForMum;

static class Wings
{
    /// <summary>Swings "wingL" and "wingR" of the chick or the hen to local angles.</summary>
    public static Tween Turn(Node bird, float left, float right, float seconds)
    {
        bird["wingL"].LocalTurnTo(left, seconds).Ease(Ease.InOutSine);
        return bird["wingR"].LocalTurnTo(right, seconds).Ease(Ease.InOutSine);
    }
}

namespace Plinkaroo.Levels.DrawLipstick;

/// <summary>
/// Paint her lips with the lipstick: wherever its tip passes, the lips take its colour. Each time the finger lifts, the
/// painted share is judged; once it is more than <see cref="LipStickController.PaintedShare"/>, the lips shine, two
/// stars twinkle, the lipstick drops away and the level is won. The lipstick does it all.
/// </summary>
sealed class DrawLipstickPage : UILevel
{
}

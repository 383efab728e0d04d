namespace Plinkaroo.Levels.WeddingRing;

/// <summary>Slip the ring over a fingertip and slide it down. Won when it reaches the base of the ring finger.</summary>
sealed class WeddingRingPage : GameLevel
{
    public override void Win()
    {
        if (!IsWin)
        {
            var ring = Node["ring"];
            ring.Squash(1.15f, 0.12f, 0.25f);
            Node["ringPlace"].Hide();
            Node["ringGlow"].Hide();
            Node["ringPath"].Hide();
            this.Celebrate(ring, Celebration.Hearts);
            Node.Child("shine").At(ring.Position.XY + (0, -0.4f)).WorldSprite("rays", 2).Tinted(Hue.Yellow).Scaled(0.2f).ScaleTo(0.75f, 0.4f);
            Node["love"].Show(true).Scaled(0.3f).ScaleTo(1.6f, 0.35f);
            Node.Child("hearts").At(ring.Position.XY + (0, 1.5f)).Sparkle(Hue.Pink, "heartWhite");
            Node.Child("confetti").At(0, -15).Confetti();
        }
        base.Win();
    }
}

namespace Plinkaroo.Levels.Petal;

/// <summary>Pull each petal outwards until it snaps off, and let it fall. Won when the flower is bare.</summary>
sealed class PetalPage : GameLevel
{
    /// <summary>Those that have not been dropped yet.</summary>
    public readonly List<Node> petals = [];

    public SpriteRenderer face = null!;

    public void ShowFace(string mood) => face.Sprite = Art["face" + mood];

    protected override void OnFrame()
    {
        if (IsWin || petals.Count > 0)
            return;
        ShowFace("Joy");
        Node["flower"]["wreath"].Show().Scaled(0.3f).ScaleTo(1, 0.4f);
        Node["flower"].Squash(1.12f, 0.12f, 0.3f);
        Node.Child("hearts").At(0, 3.4f).Sparkle(Hue.Pink, "heartWhite");
        this.Celebrate(Node["flower"]["wreath"], Celebration.Petals);
        Win();
    }
}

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
        Win();
    }
}

namespace Plinkaroo.Levels.CameraFollowReference;

[Template("CameraFollowReferencePage")]
sealed class CameraFollowReferenceScene : LevelScene<CameraFollowReferencePage>
{
    /// <summary>The corners of the pollen trail. The last is the goal, which has to lie a whole number of steps from the first.</summary>
    public static readonly Vector2[] Trail = [(0, 0), (0, 7.5f), (4, 7.5f)];

    const float BeeSize = 0.9f;

    protected override void Build(Node page)
    {
        Page.cameraTr = page.Child("Camera").At(0, 0, -10).LevelCamera(orthoSize: 13);
        BuildMeadow(page.Child("Background"));
        Page.player = page.Child("Player");
        // The bee is drawn at its own size; its steps are those of the player object, which keeps its size.
        Page.player.WorldSprite("wings", 2).At(0, 0.45f).Scaled(BeeSize);
        Page.face = Page.player.Child("face").Scaled(BeeSize);
        Page.face.WorldSprite("bee", 3).Named("calm");
        Page.face.WorldSprite("beeJoy", 3).Named("joy").Hide();
        Page.player.Clip("buzz", 0.16f).Scale("wings", (1, 1), (1.05f, 0.75f), (1, 1)).Autoplay();
        // The arrows sit in the bottom corner, under the thumb and clear of the hive, which the bee leaves below it.
        var canvas = page.ScreenCanvas("CanvasUI");
        var panel = canvas.Child("Panel").At(400, -930).Scaled(0.85f);
        panel.ClearsOnWin();
        panel.Image("pad");
        foreach (var (name, direction) in new[] { ("BtnUp", Vector2.Up), ("BtnDown", Vector2.Down), ("BtnLeft", Vector2.Left), ("BtnRight", Vector2.Right) })
        {
            var level = Page;
            var button = panel.Image("key").Named(name).At(direction * 235).OnClick(() => level.Step(direction));
            button.Image("arrow").Scaled(0.6f).Turned(direction.Angle - 90).NoHit();
        }
        canvas.FirstMoveHint(panel["BtnUp"]);
        page.Child("Zoom").With(new ZoomsInOnWin { page = Page });
    }

    void BuildMeadow(Node meadow)
    {
        meadow.WorldTiles("meadow", (400, 400), -5);
        // The bee sets off from the top of its hive; the flower waits up the meadow. Every prop is laid where the view
        // holds it whole while it is passed, and none lies under the arrows at the start.
        meadow.WorldSprite("hive", -3).At(-2.4f, -3.2f).Scaled(1.5f);
        meadow.WorldSprite("pond", -3).At(-4.6f, 5.2f).Scaled(0.8f);
        foreach (var (spot, size) in new (Vector2, float)[] { ((3.4f, 2.8f), 0.9f), ((-4.4f, 0.6f), 0.8f), ((-4.6f, -9), 0.8f) })
            meadow.WorldSprite("toadstools", -3).At(spot).Scaled(size);
        foreach (var (spot, flip, size) in new (Vector2, float, float)[] { ((4.4f, -2.4f), 1, 1), ((-3.8f, 10.4f), -1, 0.8f), ((5.7f, 11.3f), -1, 0.6f) })
            meadow.WorldSprite("flowerbed", -3).At(spot).Scaled(flip * size, size);
        meadow.WorldSprite("butterfly", -1).At(1, 11.2f).Scaled(0.5f).Turned(-14);
        meadow.WorldSprite("butterfly", -1).At(6.2f, 4.2f).Scaled(0.4f).Turned(18);
        Page.winTr = meadow.WorldSprite("sunflower", 0).Named("Win").At(Trail[^1]).Scaled(0.85f);
        Page.cheer = Page.winTr.WorldSprite("cheer", 4).Scaled(1.6f).Hide();
        // A ring on the flower's face marks where the bee lands; it goes once the bee is there.
        var landing = Page.winTr.WorldSprite("landing", 1).Named("Landing");
        landing.ClearsOnWin();
        Page.winTr.Clip("glow", 1.2f).Scale("Landing", (1, 1), (1.12f, 1.12f), (1, 1)).Autoplay();
        // The burst waits for the view to close in on the flower.
        Page.winTr.CelebratesOnWin(0.7f);
        // Two friends from the hive wait by the flower from the start, and beam when the bee lands.
        foreach (var side in new[] { -1, 1 })
        {
            var friend = meadow.Child("Friend").At(Trail[^1] + new Vector2(side * 1.9f, -2.3f)).Scaled(side * -0.6f, 0.6f);
            friend.WorldSprite("wings", 2).At(0, 0.45f);
            friend.WorldSprite("bee", 3).Named("calm");
            friend.WorldSprite("beeJoy", 3).Named("joy").Hide();
            friend.SmilesOnWin("joy");
        }
    }
}

/// <summary>At the win the view closes in on the flower, so that the bee and its friends fill the screen.</summary>
sealed class ZoomsInOnWin : Component
{
    public CameraFollowReferencePage page = null!;

    bool zoomed;

    protected override void OnFrame()
    {
        if (zoomed || !page.IsWin)
            return;
        zoomed = true;
        page.cameraTr.Get<Camera>().OrthoSizeTo(8, 0.6f).Ease(Ease.OutQuad);
    }
}

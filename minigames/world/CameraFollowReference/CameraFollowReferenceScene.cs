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
        var panel = canvas.Child("Panel").At(400, -930).Scaled(0.72f);
        panel.ClearsOnWin();
        panel.Image("pad");
        foreach (var (name, direction) in new[] { ("BtnUp", Vector2.Up), ("BtnDown", Vector2.Down), ("BtnLeft", Vector2.Left), ("BtnRight", Vector2.Right) })
        {
            var level = Page;
            var button = panel.Image("key").Named(name).At(direction * 235).OnClick(() => level.Step(direction));
            button.Image("arrow").Scaled(0.6f).Turned(direction.Angle - 90).NoHit();
        }
        canvas.FirstMoveHint(panel["BtnUp"]);
    }

    void BuildMeadow(Node meadow)
    {
        meadow.WorldTiles("meadow", (400, 400), -5);
        // The bee sets off from the top of its hive; the flower waits up the meadow, past the pond.
        meadow.WorldSprite("hive", -3).At(-1.3f, -2.1f).Scaled(1.1f);
        meadow.WorldSprite("pond", -3).At(-3.4f, 3.6f).Scaled(0.8f);
        foreach (var spot in new Vector2[] { (-4.6f, -3.6f), (4.4f, -3), (-3.6f, 11.5f), (3.8f, 2.6f), (7, 13) })
            meadow.WorldSprite("toadstools", -3).At(spot).Scaled(0.8f);
        foreach (var (spot, flip) in new (Vector2, float)[] { ((-4.2f, 7.5f), 1), ((5.2f, 12.5f), -1), ((4.6f, -0.2f), 1), ((-2.4f, 14), -1) })
            meadow.WorldSprite("flowerbed", -3).At(spot).Scaled(flip * 0.8f, 0.8f);
        meadow.WorldSprite("butterfly", -1).At(-2.6f, 11).Scaled(0.5f).Turned(-14);
        meadow.WorldSprite("butterfly", -1).At(6.2f, 4).Scaled(0.4f).Turned(18);
        Page.winTr = meadow.WorldSprite("sunflower", 0).Named("Win").At(Trail[^1]).Scaled(0.85f);
        Page.cheer = Page.winTr.WorldSprite("cheer", 4).Scaled(1.6f).Hide();
        Page.winTr.CelebratesOnWin(0.2f);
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

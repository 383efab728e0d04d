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
        Page.player.WorldSprite("clip", 4).Scaled(BeeSize);
        Page.player.Clip("buzz", 0.16f).Scale("wings", (1, 1), (1.05f, 0.75f), (1, 1)).Autoplay();
        // The arrows sit in the bottom corner, under the thumb and clear of the hive, which the bee leaves below it.
        var canvas = page.ScreenCanvas("CanvasUI");
        var panel = canvas.Child("Panel").At(365, -925).Scaled(0.88f);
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
        // The bee sets off from the top of its hive; the flower waits up the meadow. A few quiet props, each laid where
        // the view holds it whole all the way, none under the arrows at the start, so that the bee stands out.
        // The hive, the pond and the props on the left lie out of the close view of the flower at the end; the
        // butterfly lies whole inside it.
        // The hive stands a step to the left, so that the bee leaves from its shoulder and the arrows keep clear of it.
        meadow.WorldSprite("hive", -3).At(-1.7f, -3.1f).Scaled(0.95f);
        meadow.WorldSprite("pond", -3).At(-4.6f, 1.4f).Scaled(0.55f);
        meadow.WorldSprite("toadstools", -3).At(-1.8f, 4).Scaled(0.7f);
        meadow.WorldSprite("flowerbed", -3).At(-1.7f, 9).Scaled(-0.42f, 0.42f);
        meadow.WorldSprite("butterfly", -1).At(6.2f, 3.6f).Scaled(0.4f).Turned(18);
        meadow.WorldSprite("butterfly", -1).At(2.2f, 11.4f).Scaled(-0.34f, 0.34f).Turned(-12);
        // Up the meadow, past the flower, a hedge in bloom and more tulips, so that the climb has somewhere to go.
        meadow.WorldSprite("bush", -3).At(1.6f, 18.6f).Scaled(0.6f);
        meadow.WorldSprite("flowerbed", -3).At(5.6f, 17.6f).Scaled(0.42f);
        // The flower is drawn big enough that its petals ring the bee when it lands, on a stalk that grows from the grass.
        Page.winTr = meadow.WorldSprite("sunflower", 0).Named("Win").At(Trail[^1]).Scaled(0.9f);
        Page.winTr.WorldSprite("stem", -1).At(0, -Page.winTr.Size.y / 2);
        Page.cheer = Page.winTr.WorldSprite("cheer", 4).Scaled(1.3f).Hide();
        // A ring on the flower's face marks where the bee lands; it goes once the bee is there.
        var landing = Page.winTr.WorldSprite("landing", 1).Named("Landing");
        landing.ClearsOnWin();
        Page.winTr.Clip("glow", 1.2f).Scale("Landing", (1, 1), (1.12f, 1.12f), (1, 1)).Autoplay();
        // The burst waits for the view to close in on the flower.
        Page.winTr.CelebratesOnWin(0.7f);
        // Two friends from the hive wait by the flower from the start, and beam when the bee lands.
        foreach (var (side, size) in new[] { (-1, 0.55f), (1, 0.42f) })
        {
            var friend = meadow.Child("Friend").At(Trail[^1] + new Vector2(side * 2.3f, -2.6f)).Scaled(side * -size, size);
            friend.WorldSprite("wings", 2).At(0, 0.45f);
            friend.Clip("buzz", 0.2f + side * 0.03f).Scale("wings", (1, 1), (1.05f, 0.75f), (1, 1)).Autoplay();
            var look = friend.Child("face");
            look.WorldSprite("bee", 3).Named("calm");
            look.WorldSprite("beeJoy", 3).Named("joy").Hide();
            look.SmilesOnWin("joy").With(new BeamsWhenTheBeeIsNear { page = Page });
        }
    }
}

/// <summary>A friend on the flower beams as soon as the bee comes close, before it has even landed.</summary>
sealed class BeamsWhenTheBeeIsNear : Component
{
    /// <summary>World units from the friend at which it spots the bee.</summary>
    const float Near = 4.5f;

    public CameraFollowReferencePage page = null!;

    bool beaming;

    protected override void OnFrame()
    {
        if (beaming || Vector2.Distance(Node.Position, page.player.Position) > Near)
            return;
        beaming = true;
        Node.Rejoice("joy");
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
        page.cameraTr.Get<Camera>().OrthoSizeTo(7, 0.6f).Ease(Ease.OutQuad);
    }
}

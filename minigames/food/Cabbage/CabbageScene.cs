namespace Plinkaroo.Levels.Cabbage;

[Template("CabbagePage")]
sealed class CabbageScene : LevelScene<CabbagePage>
{
    /// <summary>Each outer leaf: its base on the cabbage, the way it points, and its sprite; the back ones first.</summary>
    static readonly (Vector2 Base, float Angle, string Sprite)[] Leaves =
    [
        ((-80, -300), 30, "leafBack"),
        ((80, -300), -30, "leafBack"),
        ((-90, -340), 16, "leafSide"),
        ((90, -340), -16, "leafSide"),
        ((0, -380), 0, "leafFront"),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("board").At(0, -500).NoHit();
        var heart = page.Image("heart").At(0, 150).Scaled(1.15f).NoHit();
        heart.CelebratesOnWin(delay: 0.2f);
        foreach (var (i, (at, angle, sprite)) in Leaves.Index())
        {
            var leaf = page.Child($"leaf{i + 1}").At(at).Body(BodyType.Kinematic, gravity: 3);
            leaf.Image(sprite).Pivoted(0.5f, 0.03f).Turned(angle).Scaled(0.95f).AlphaHit().Child("middle");
            leaf.Add(new CabbageController { basicDirection = Vector2.FromAngle(90 + angle) });
        }
        page.Image("stalk").At(0, -420).NoHit();
        // The hint sweeps the front leaf round its base, the way it twists off.
        page.FirstMoveHint(page["leaf5"][0]["middle"], page.Child("twistTo").At(-420, -420));
        page.Cheer("verovJoy", (0, -960)).Scaled(0.6f);
    }
}

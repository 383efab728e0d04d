namespace Plinkaroo.Levels.MilkyTea;

[Template("MilkyTeaPage")]
sealed class MilkyTeaScene : LevelScene<MilkyTeaPage>
{
    const float HandScale = 0.55f;
    static readonly Color Sleeve = Hue.Orange;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The straw's tip is its pivot; the hand holds it near the top.
        var straw = page.Image("straw").Pivoted(0.5f, 0).At(-90, -20).NoHit();
        straw.Body(BodyType.Dynamic, gravity: 0, freezeRotation: true).BoxCollider(60, 200, at: (0, -400)).AsTrigger();
        straw.Add(new MilkyTeaStrawController { okSpr = page.Art["straw"], faliedSpr = page.Art["strawBent"] });
        var holder = straw.Child("holder").At(0, 300).ReachesInFromEdge();
        var fist = holder.Hand("handHold", Skin.Light, Sleeve).Scaled(HandScale).Turned(90).NoHit();
        var grip = Turn90(Hands.Point("handHold", "grip") * HandScale);
        fist.At(-grip);
        var cuff = Turn90(Hands.Point("handHold", "cuff") * HandScale) - grip;
        holder.Child("forearm").Rope(Sleeve, 200, cuff + new Vector2(20, 0), cuff + new Vector2(300, 150), cuff + new Vector2(700, 700)).ToBack();

        // The cup lies over the straw, so that a stab goes into the tea.
        var cup = page.Child("cup").At(-90, -640);
        cup.Image("cupBack").NoHit();
        // The seal: a jab stops on it; a stab goes through.
        cup.Child("cupdown").At(0, 420).Body(BodyType.Static).BoxCollider(440, 120).AsTrigger();
        cup.Image("cupFront").NoHit();

        page.ReactionBar(y: -1170);
        page.Person("toddlerCalm", (-530, -1060)).Scaled(0.55f).NoHit().SmilesOnWin();
        cup.CelebratesOnWin();
    }

    static Vector2 Turn90(Vector2 v) => (-v.y, v.x);
}

/*
 * Answers each handling of a biscuit with a buzz, a sound and a shadow. The shadow's offset shows
 * height: 20 in the hand, 10 when let go, 0 once fitted flat.
 */
namespace Plinkaroo.Levels.GingerbreadPuzzle;

sealed class GingerbreadPuzzleController : NormalPuzzlePieceControllerTemplate
{
    protected override void OnStart()
    {
        base.OnStart();
        // Moves the bottom limit up and the top limit down by 192 each.
        SetMoveLimitOffset(0, 0, 192, -192);
    }

    protected override void OnDown() => Respond(shadow: 20, "binggannaqi");

    protected override void OnUp(bool isEnterArea) => Respond(shadow: 10, Rand.Pick("bingganfangxia", "bingganfangxia2"));

    protected override void OnOk() => Respond(shadow: 0, "ding");

    void Respond(float shadow, string clip)
    {
        Vibrate();
        _PlaySFX(clip);
        Node.ShadowTo((shadow, -shadow), 0.15f);
    }
}

/*
 * Shows a piece's height by its shadow, 20 units off when lifted and 10 when put down astray, and
 * hands a piece that lands to Serve, which fixes it to its slot on the board.
 */
namespace Plinkaroo.Levels.SushiPuzzle;

sealed class SushiPuzzleController : NormalPuzzlePieceControllerTemplate
{
    /// <summary>A piece keeps the scene's sorting order until it is first picked up.</summary>
    protected override void OnStart()
    {
    }

    protected override void OnDown()
    {
        Vibrate();
        Node.ShadowTo((20, -20));
        _PlaySFX("binggannaqi");
    }

    protected override void OnUp(bool isEnterArea)
    {
        if (isEnterArea)
        {
            // The slot is found by name, so "salmon" needs a node "_salmon" under "bg".
            Serve(page.Node["bg/_" + Node.Name]);
            return;
        }
        Node.ShadowTo((10, -10));
        _PlaySFX("bingganfangxia2");
    }

    protected override void OnOk() => _PlaySFX("ding");

    /// <summary>
    /// Takes the piece out of play, hides the slot's first child and moves the piece under the
    /// slot, so that it squashes and travels with the board.
    /// </summary>
    void Serve(Node slot)
    {
        Node.HitTarget = false;
        slot[0].Hide();
        Node.SetParent(slot, keepWorldPose: true);
        slot.Squash(1.15f, 0.1f, 0.1f);
        Node.ShadowTo((0, 0));
    }
}

/*
 * Builds the padlock page: diary, hasp, lock, pointer and five keys, and the rule for which layers
 * collide. Each key has its edge-on picture on its own node and its flat one on the child "side",
 * and KeyLockController2 shows one or the other.
 */
namespace Plinkaroo.Levels.Lock2;

[Template("LockPage2")]
sealed class Lock2Scene : LevelScene<LockPage2>
{
    static readonly Vector2[] KeySpots = [(-3.9f, -6.6f), (4.2f, -6.3f), (0.3f, -9.1f), (-3.9f, -11.7f), (4.2f, -11.5f)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.WorldSprite("diary", -5).At(-2.6f, 8.4f);
        page.WorldSprite("hasp", -1).At(-2.6f, 6.2f);
        BuildLock(page.Child("lock").At(-2.6f, -1));
        var hint = page.WorldSprite("pointer", -4).At(3.6f, -1);
        hint.Clip("nudge", 1).MoveX("", 0, -0.4f, 0).Autoplay();
        for (int number = 1; number <= KeySpots.Length; number++)
            BuildKey(page, number);
        // Loose keys pass through each other and the padlock, and meet only the keyhole's trigger.
        Physics.CollideOnly(KeyLockController2.LooseLayer, Layers.Of("Keyhole"));
    }

    void BuildLock(Node padlock)
    {
        Page.theLock = padlock.BoxCollider(3.4f, 1.6f, at: (3.1f, 0)).AsTrigger().OnLayer("Keyhole");
        Page.head = padlock.WorldSprite("shackle", -2).Named("head").At(0, 4);
        padlock.WorldSprite("padlock", 0).At(0, 0, -2);
        Page.face = padlock.WorldSprite("face0", 0).At(-0.4f, -0.3f, -3).Get<SpriteRenderer>();
        // The stop is off until a key is in the keyhole. Its right edge is at x -1.3, so a key
        // with a half width of 2.7 hits it at x 1.4.
        padlock.Child("left").At(-0.5f, 0).BoxCollider(3.6f, 6).Get<Collider>().Enabled = false;
    }

    static void BuildKey(Node page, int number)
    {
        var key = page.WorldSprite("keyEdge" + number, 0).Named("key" + number);
        key.At(KeySpots[number - 1].x, KeySpots[number - 1].y, KeyLockController2.LooseZ).Get<SpriteRenderer>().Enabled = false;
        var side = key.WorldSprite("key" + number, 0).Named("side").At(0, 0, 0.5f);
        side.WorldSprite(side.Art["key" + number].Ghost(), -3).Named("shadow").At(0.14f, -0.24f);
        side.WorldSprite("cross", 0).Named("tried").At(2.4f, 1, -0.1f).Scaled(0.45f).Hide();
        key.Body(gravity: 0, freezeRotation: true).BoxCollider(5.4f, 2.4f).OnLayer(KeyLockController2.LooseLayer);
        key.With(new KeyLockController2 { side = side });
    }
}

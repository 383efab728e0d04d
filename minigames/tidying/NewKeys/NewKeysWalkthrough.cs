namespace Plinkaroo.Levels.NewKeys;

sealed class NewKeysWalkthrough : Walkthrough<NewKeysPage>
{
    protected override void Play()
    {
        // Hang the keys in the order painted on the board: each ring lowered over its hook's bend, then let go.
        foreach (var (i, name) in NewKeysPage.Order.Index())
        {
            var key = Root[name].Get<NewKeyController>();
            var hook = Root[$"Board/L_{i + 1}"];
            var ring = key.Node["sub"].Anchored;
            Carry(key, ((Spot)hook).Offset((5 - ring.x, -70 - ring.y)));
            Until(() => key.isOn);
        }
    }
}

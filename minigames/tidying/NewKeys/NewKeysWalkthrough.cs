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
            var ring = key.Node["sub"];
            // Held by the blade, away from its ring, so that the ring and the hook it goes over stay in view.
            var blade = (key.Node.ScreenPosition - ring.ScreenPosition).Normalized;
            Press(((Spot)key).Offset(blade * 70));
            MoveTo(((Spot)hook).Offset((5 - ring.Anchored.x, -70 - ring.Anchored.y)), tip: key);
            Wait(0.06f);
            Release();
            Until(() => key.isOn);
        }
    }
}

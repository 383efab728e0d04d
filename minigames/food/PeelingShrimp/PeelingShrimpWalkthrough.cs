namespace Plinkaroo.Levels.PeelingShrimp;

sealed class PeelingShrimpWalkthrough : Walkthrough<PeelingShrimpPage>
{
    protected override void Play()
    {
        // Each shrimp: two taps pull the head off, then one press slides along the back from the head to the tail. A piece that a
        // flying shell kept the finger from is taken on the next pass.
        foreach (var group in new[] { "shrimpCollection1", "shrimpCollection2" })
        {
            var shrimps = Root[group];
            Until(() => shrimps.ActiveInTree && shrimps.Children.All(shrimp => !shrimp.IsMoving()));
            while (shrimps.Children.FirstOrDefault(shrimp => shrimp.ChildCount > 1) is { } shrimp)
            {
                if (shrimp.Find("head") is { } head)
                {
                    Tap(On(head));
                    continue;
                }
                var pieces = Enumerable.Range(1, 4).Select(i => shrimp.Find("shell" + i)).OfType<Node>().ToList();
                Press(On(pieces[0]));
                foreach (var piece in pieces.Skip(1))
                    MoveTo(On(piece), speed: 900);
                Release();
            }
        }
    }

    /// <summary>The middle of a piece of shell, where a finger lands on it rather than on its picture's corners.</summary>
    static Vector3 On(Node shell) => shell.Get<Collider>().Bounds.Center;
}

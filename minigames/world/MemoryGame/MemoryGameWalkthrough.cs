namespace Plinkaroo.Levels.MemoryGame;

/// <summary>Plays as someone who remembers every card seen, and knows no other.</summary>
sealed class MemoryGameWalkthrough : Walkthrough<MemoryGamePage>
{
    protected override void Play()
    {
        Until(() => All<MemoryCardsController.CardMono>().Count > 0);
        var unseen = new Queue<Node>(Root["cards"].Children.OrderBy(card => -MathF.Round(card.Y)).ThenBy(card => card.X));
        var seen = new Dictionary<string, Node>();
        while (unseen.TryDequeue(out var first))
        {
            Turn(first);
            if (seen.Remove(first.Name, out var twin))
            {
                Turn(twin);
                continue;
            }
            var second = unseen.Dequeue();
            Turn(second);
            if (second.Name == first.Name)
                continue;
            Wait(0.8f);
            seen[first.Name] = first;
            if (seen.TryAdd(second.Name, second))
                continue;
            Turn(second);
            Turn(seen[second.Name]);
        }
    }

    /// <summary>Taps a card high on its right, so that the hand hangs over the card and not over the girl below the mat.</summary>
    void Turn(Node card) => Tap(card.Position + new Vector3(0.6f, 1.1f, 0), pause: 0.4f);
}

namespace Plinkaroo.Levels.NailTheGoose;

/// <summary>Move the pegs from hole to hole. Won when the rubber band round them outlines the goose on the board.</summary>
sealed class NailTheGoosePage : UILevel
{
    /// <summary>The pegs, in the band's order.</summary>
    public List<NailTheGoosePointController> points = [];

    /// <summary>All the holes.</summary>
    public List<Node> refPos = [];

    /// <summary>The holes round the goose, in order.</summary>
    public List<Node> correctPath = [];

    public bool isok;

    public Node? GetClosestAvailablePoint(Vector2 currentPosition) =>
        refPos.Where(hole => !points.Exists(peg => peg.occupiedPoint == hole)).MinBy(hole => Vector2.Distance(hole.Position, currentPosition));

    public void CheckWin()
    {
        if (!IsPathCorrect([.. points.Select(peg => peg.occupiedPoint)]))
            return;
        isok = true;
        foreach (var peg in points)
            peg.Node.FadeTo(0, 0.5f);
        foreach (var part in Node["sprite"].Children)
            part.FadeTo(1, 0.5f);
        Node.After(0.5f, () =>
        {
            _PlaySFX("dae01");
            Vibrate();
            Win();
        });
    }

    /// <summary>The band may start at any hole of the outline and run either way round.</summary>
    public bool IsPathCorrect(List<Node?> occupiedPoints)
    {
        int count = correctPath.Count;
        int start = occupiedPoints is [{ } first, ..] ? correctPath.IndexOf(first) : -1;
        return occupiedPoints.Count == count && start >= 0 && (Runs(1) || Runs(-1));

        bool Runs(int direction) => occupiedPoints.Index().All(peg => peg.Item == correctPath[(start + direction * peg.Index + count) % count]);
    }
}

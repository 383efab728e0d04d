namespace Plinkaroo.Levels.CupCover;

/// <summary>
/// The party table: four glass animal cups in a row, a frog, a bunny, a bear and a chick, each with its body printed on the glass
/// and its drink in its own colour, and on them four lids that are the animals' heads, every one on another animal's body and
/// puzzled there. A head that comes home smiles and its body throws up its arms; at the end each gets a straw. A picture on the wall shows them as they should be.
/// </summary>
[Template("CupCoverPage")]
sealed class CupCoverScene : LevelScene<CupCoverPage>
{
    /// <summary>Where a cup's picture lies from its cup's anchored position, so that a lid's rest puts its ring over the cup's mouth.</summary>
    static readonly Vector2 GlassOffset = (-30, -213);

    /// <summary>Where the lids rest, and how far apart, in canvas units.</summary>
    const float LidY = -12, Spacing = 350;

    /// <summary>The cup each head starts on: none is on its own.</summary>
    static readonly int[] StartsOn = [3, 1, 4, 2];

    /// <summary>Where each head's straw goes in, from the lid's middle.</summary>
    static readonly Vector2[] StrawAt = [(0, 8), (0, 46), (0, 38), (62, 36)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var cups = new Node[4];
        foreach (var i in Enumerable.Range(0, 4))
        {
            float x = (i - 1.5f) * Spacing + 30;
            cups[i] = page.Child($"Cup{i + 1:00}").At(x, LidY - 255).Sized(300, 560).NoHit();
            cups[i].Image($"cup{i + 1:00}").At(GlassOffset).NoHit().Add(new CupBody { number = i + 1 });
        }
        var row = page.Child("row").At(0, -290).Sized(1400, 1040);
        row.CelebratesOnWin(0.6f);
        foreach (var i in Enumerable.Range(0, 4))
        {
            var lid = page.Image($"lid{i + 1:00}").Named($"Cover{i + 1:00}").Depth(10).AlphaHit();
            lid.Add(new CupCoverController { currentCup = cups[StartsOn[i] - 1] });
            var face = lid.Image($"face{i + 1:00}sad").Named("face").NoHit();
            var straw = lid.Child("straw").At(StrawAt[i]).NoHit();
            straw.Image("straw").At(25, 140).NoHit();
            face.Add(new HeadFace { number = i + 1, straw = straw });
            lid.Child("ring").At(0, -185);
        }
        // The frog's head sits on the bear; dropping it on the bunny's head, on the frog's body, trades the two. The hand takes it
        // by its ring, below the face, so that the puzzled face shows.
        page.FirstMoveHint(page["Cover01/ring"], page["Cover02/ring"]);
    }
}

/// <summary>
/// A head's face: puzzled while it sits on another animal's body, glad once it has landed on its own; at the win its straw goes
/// in through the crown.
/// </summary>
sealed class HeadFace : Component
{
    public int number;
    public Node straw = null!;

    bool home, served;

    protected override void OnStart() => straw.Scale = (1, 0);

    protected override void OnFrame()
    {
        var lid = Node.Parent!.Get<CupCoverController>();
        var page = Node.InParents<CupCoverPage>();
        if (lid.Node.IsMoving() || page.currentObj == lid.Node)
            return;
        bool now = lid.currentCup is { } cup && CupCoverPage.Matches(lid.Node.Name, cup.Name);
        if (now != home)
        {
            home = now;
            Node.Sprite = Node.Art[$"face{number:00}{(home ? "joy" : "sad")}"];
            if (home)
                Node.Pulse(1.06f, 0.1f, 0.12f);
        }
        if (page.IsWin && !served)
        {
            served = true;
            straw.ScaleTo(1, 0.3f).Ease(Ease.OutBack).Delay(0.1f + 0.12f * number);
        }
    }
}

/// <summary>A cup's printed body: its arms hug its belly until its own head has landed on it, then go up for joy.</summary>
sealed class CupBody : Component
{
    public int number;

    bool glad;

    protected override void OnFrame()
    {
        var cup = Node.Parent!;
        var page = Node.InParents<CupCoverPage>();
        var lid = page.controllers.FirstOrDefault(lid => lid.currentCup == cup);
        bool now = lid is not null && !lid.Node.IsMoving() && page.currentObj != lid.Node && CupCoverPage.Matches(lid.Node.Name, cup.Name);
        if (now == glad)
            return;
        glad = now;
        Node.Sprite = Node.Art[$"cup{number:00}{(glad ? "joy" : "")}"];
    }
}

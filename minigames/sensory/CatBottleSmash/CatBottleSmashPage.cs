namespace Plinkaroo.Levels.CatBottleSmash;

/// <summary>
/// Swing the cat's paw at the nine glass bottles on the table: each touch clinks a bottle and knocks it; a bottle tipped
/// too far, or knocked hard enough, falls off and shatters on the floor. Won the moment the ninth bottle tips.
/// </summary>
sealed class CatBottleSmashPage : UILevel
{
    public const int Bottles = 9;

    public Collider?[] bottles = new Collider?[Bottles];

    protected override void OnCreate()
    {
        for (int i = 0; i < Bottles; i++)
            bottles[i] = Node.Find($"0{i + 1}")?.GetOrNull<Collider>();
    }

    public void CheckWin()
    {
        Node["sweepCue"].Hide();
        int standing = bottles.Count(bottle => bottle != null && !bottle.Node.Get<CatSmashBottleController>().isok);
        if (standing != 0)
            return;
        Win();
        // The cat draws its paw back to admire the mess.
        Node["pawArm"].Get<SmashCatPawController>().LetGo();
        CallAfter(0.1f, TidyUp);
    }

    /// <summary>Once the last bottle is down, the glass is swept away and the cat hops onto the table it has cleared.</summary>
    void TidyUp()
    {
        var glass = Node.Children.Where(child => child.Name.StartsWith("shard") && child.ActiveInTree).ToList();
        // Bottles still on their way down go with the glass.
        glass.AddRange(bottles.OfType<Collider>().Select(bottle => bottle.Node).Where(bottle => bottle.Get<Image>().Enabled && bottle.Get<CatSmashBottleController>().isok));
        foreach (var shard in glass)
        {
            var body = shard.Get<Body>();
            body.Velocity = Vector2.Zero;
            body.Type = BodyType.Kinematic;
        }
        this.ClearAway(glass);
        var cat = Node["cat"];
        var paw = Node["pawArm"];
        // The paw keeps its place at the cat's chest as the cat hops down and comes forward.
        var chest = (paw.Anchored - cat.Anchored) * CatGrows;
        paw.AnchorTo(CatOnTable + chest, 0.45f).Ease(Ease.InOutSine);
        paw.ScaleTo(CatGrows, 0.45f).Ease(Ease.InOutSine);
        cat.ScaleTo(CatGrows, 0.45f).Ease(Ease.InOutSine);
        cat.AnchorTo(CatOnTable, 0.45f).Ease(Ease.InOutSine).OnComplete(() => cat.Squash(1.1f, 0.1f, 0.2f, rest: (CatGrows, CatGrows)));
    }

    /// <summary>Where the cat sits once it has the table to itself.</summary>
    static readonly Vector2 CatOnTable = (0, -50);

    /// <summary>How much nearer the cat looks on the table than up on its shelf.</summary>
    const float CatGrows = 1.25f;
}

namespace Plinkaroo.Levels.CatClawFish;

/// <summary>
/// The catch lies on the jetty; the cats in the boat below stand up, paws high, whenever a fish is held. Give each cat the
/// fish of its collar's colour: let go between the matching paws, the fish is caught and the cat sits back down with it for
/// good; over the wrong paws it is batted away. Won when no loose fish is left.
/// </summary>
sealed class CatClawFishPage : UILevel
{
    /// <summary>The next sorting order handed out; it grows by two each time, fish over shadow.</summary>
    public int sortID = 10;

    /// <summary>The fish being held, if any: one at a time.</summary>
    public Node? currentObj;

    public List<CatClawFishClawController> clawControllers = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        clawControllers = [.. Node.Children.Select(child => child.GetOrNull<CatClawFishClawController>()).OfType<CatClawFishClawController>()];
    }

    public void ExtandAllClaws()
    {
        foreach (var claw in clawControllers)
            claw.ExtandClaw();
    }

    public void RetractAllClaws()
    {
        foreach (var claw in clawControllers)
            claw.RetractClaw();
    }

    /// <summary>Caught fish hang under their paws, so only the loose ones are still children of the page.</summary>
    public void CheckWin()
    {
        foreach (var child in Node.Children)
            if (child.GetOrNull<CatClawFishController>() is { isOK: false })
                return;
        Win();
    }
}

/// <summary>A cat: it stands up, paws high, while a fish is held, and keeps its fish once it has caught it.</summary>
sealed class CatClawFishClawController : Controller<CatClawFishPage>
{
    /// <summary>How far up the arm reaches, from drawn back.</summary>
    public const float Reach = 1000;

    public Node clawRt = null!;
    public bool isok;

    protected override void OnCreate() => clawRt = Node[0];

    public void ExtandClaw()
    {
        if (isok)
            return;
        clawRt.KillTweens();
        clawRt.AnchorYTo(Reach, 0.2f);
    }

    public void RetractClaw()
    {
        if (isok)
            return;
        clawRt.KillTweens();
        clawRt.AnchorTo((0, 0), 0.3f);
    }

    public void SetOk() => isok = true;
}

namespace Plinkaroo.Levels.PickOutXanthium;

/// <summary>
/// Prickly burs are stuck all over a woolly sheep's fleece. Pull each one off: it stretches towards the finger like rubber and,
/// far enough out, pops free with a crackle and flies away. Won the moment the last bur leaves the coat; stars pulse round her.
/// </summary>
sealed class PickOutXanthiumPage : UILevel
{
    /// <summary>How large a star swells, and the seconds of its pulse's two legs.</summary>
    const float StarBig = 1.2f, StarSmall = 0.5f, StarShrink = 0.5f, StarGrow = 0.3f;

    /// <summary>Every bur lies under this while it is stuck.</summary>
    public Node main = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        main = Node["Main"];
    }

    public void CheckWin()
    {
        if (main.ChildCount > 0)
            return;
        Win();
        foreach (var name in new[] { "star1", "star2", "star3" })
        {
            var star = Node[name];
            star.Show(true);
            star.ScaleTo(StarBig, 0.2f).Delay(Rand.Float(0.1f, 0.4f)).Link(Node).OnComplete(() => ShineAnim(star));
        }
    }

    public void ShineAnim(Node light) =>
        light.ScaleTo(StarSmall, StarShrink).Link(Node)
            .Then(light.ScaleTo(StarBig, StarGrow).Link(Node)).OnComplete(() => ShineAnim(light));
}

/// <summary>The sheep's face follows the picking: she cries while most burs cling, and is calmer once half of them are out.</summary>
sealed class SheepMood : Controller<PickOutXanthiumPage>
{
    /// <summary>How many burs may still cling when she calms down.</summary>
    public int calmAt;

    bool calm;

    protected override void OnFrame()
    {
        if (calm || page.main.ChildCount > calmAt)
            return;
        calm = true;
        // At the win she smiles instead, and that face stays.
        if (page.IsWin || Node.GetOrNull<Image>() is not { } image || Node.Art.Find("sheepFaceCalm") is not { } face)
            return;
        image.Sprite = face;
        Node.Pulse(1.06f, 0.1f, 0.15f);
    }
}

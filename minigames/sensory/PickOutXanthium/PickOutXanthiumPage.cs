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

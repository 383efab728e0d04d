namespace Plinkaroo.Levels.PencilSharpener2;

/// <summary>Push each blunt pencil into the sharpener, wait, and pull it out again. Won when all four are sharp and back in the tin.</summary>
sealed class PencilSharpenerPage2 : GameLevel
{
    public List<PencilController2> _controller2s = [];
    public Node sharpener = null!;

    /// <summary>A pencil is in the sharpener's mouth.</summary>
    public bool IsInUse;

    /// <summary>A pencil is being sharpened.</summary>
    public bool animTime;

    /// <summary>The drawing order for the next pencil that is picked up or put down.</summary>
    public int sortID = 20;

    public void CheckWin()
    {
        if (_controller2s.TrueForAll(pencil => pencil.isOk && pencil.isBack))
            Win();
    }

    public override void Win()
    {
        if (!IsWin)
        {
            sharpener["sharpener"].Hide();
            sharpener["sharpenerJoy"].Show(true);
            sharpener.Squash(1.1f, 0.1f, 0.2f);
            sharpener.Child("cheer").Sparkle();
            Node["tin"].Child("shine").Sparkle();
            this.Celebrate(Node["tin"]);
        }
        base.Win();
    }
}

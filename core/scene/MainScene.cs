namespace Plinkaroo.Core;

/// <summary>The scene objects that stand before any service does, and that panels and level pages are created under.</summary>
public sealed class MainScene
{
    public MainScene()
    {
        Root = new Node("Plinkaroo");
        GlobalUI = Canvas.CreateScreen("GlobalUI", SortingLayer.GlobalUI, 0);
        GlobalUI.Node.SetParent(Root);
        LevelRoot = new Node("LevelRoot");
        GameUI = Canvas.CreateScreen("GameUI", SortingLayer.GameUI, 0);
        GameUI.Node.SetParent(LevelRoot);
        World = LevelRoot.Child("Game");
    }

    public static MainScene Current => Game.Current.Service<MainScene>();

    /// <summary>Carries the entry component; systems keep their companion objects under it.</summary>
    public Node Root { get; }

    /// <summary>The main canvas, on which all panels live.</summary>
    public Canvas GlobalUI { get; }

    /// <summary>The parent of <see cref="GameUI"/> and <see cref="World"/>.</summary>
    public Node LevelRoot { get; }

    /// <summary>The canvas of the levels that are laid out in canvas units.</summary>
    public Canvas GameUI { get; }

    /// <summary>"Game", the parent of the levels that are laid out in world units.</summary>
    public Node World { get; }

    /// <summary>Puts the camera and the levels' parents back where a level expects to find them.</summary>
    internal void Reset()
    {
        foreach (var node in (Node[])[LevelRoot, World])
        {
            node.KillTweens();
            node.At(0, 0, 0).Scaled(1).LocalEuler = Vector3.Zero;
        }
        Camera.Main.Reset();
    }

    /// <summary>Gives a system its companion component, on an object of its own under the root.</summary>
    public static T Companion<T>(string name) where T : Component, new() => Current.Root.Child(name).Add<T>();
}

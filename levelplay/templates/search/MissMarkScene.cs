namespace Plinkaroo.LevelPlay;

/// <summary>The cross that marks a wrong tap. It starts hidden, at scale 0.</summary>
[Template(Path)]
sealed class MissMarkScene : Template
{
    public const string Path = "prefabs/ui/object/False";

    public static void Dress(Node mark) => mark.WithImage("cross").Sized(180, 180).NoHit().Depth(110).Scaled(0).Hide();

    protected override void Build(Node root) => Dress(root);
}

namespace Plinkaroo.LevelPlay;

/// <summary>Builds pools in a template.</summary>
public static class SpawnerLayout
{
    /// <summary>Adds a pool whose template is one picture.</summary>
    public static Spawner Spawner(this Node parent, string name, string sprite, Color? color = null, float scale = 1) =>
        parent.Spawner(name, template => template.WithImage(sprite).Tinted(color ?? Color.White).Scaled(scale));

    /// <summary>Adds a pool whose hidden child "template" is built by the caller. Its copies take no hits.</summary>
    public static Spawner Spawner(this Node parent, string name, Action<Node> build)
    {
        var pool = parent.Child(name);
        var template = pool.Child("template").Hide();
        build(template);
        return pool.NoHit().Add(new Spawner { template = template });
    }
}

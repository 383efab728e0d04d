/*
 * Forwards pool calls to a PoolController companion in the main scene, which holds the pools and
 * has the frames to fill and clear them; OnInit must run before any call.
 */
namespace Plinkaroo.Core;

/// <inheritdoc cref="IPoolSystem"/>
public sealed class PoolSystem : AbstractSystem, IPoolSystem
{
    PoolController mPoolController = null!;

    public void CreatePool(Node template, Node poolParent, Action<Node>? resetAction, int size) =>
        mPoolController.CreatePool(template, poolParent, resetAction, size);

    public Node Get(Node poolParent) => mPoolController.Get(poolParent)!;

    public void Release(Node poolParent, Node obj) => mPoolController.Release(poolParent, obj);

    protected override void OnInit() => mPoolController = MainScene.Companion<PoolController>("PoolSystem");
}

namespace Plinkaroo.Levels.SqueezeNoodles;

/// <summary>The pile in the bowl, which grows from when the first noodles reach it.</summary>
sealed class NoodleHeap : Controller<SqueezeNoodlesPage>
{
    protected override void OnFrame()
    {
        float size = Maths.InverseLerp(0.3f, 1, page._machineController.Ratio);
        Node.Scale = (MathF.Sqrt(size), size, 1);
    }
}

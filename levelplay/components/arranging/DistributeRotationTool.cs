namespace Plinkaroo.LevelPlay;

/// <summary>Fans the children out evenly round the circle, when a template asks for it.</summary>
public sealed class DistributeRotationTool : Component
{
    public void ApplyRotation()
    {
        int count = Node.ChildCount;
        if (count == 0)
        {
            Log.Warning("没有子物体！");
            return;
        }
        float step = 360f / count;
        for (int i = 0; i < count; i++)
            Node[i].LocalAngle = step * i;
        Log.Info($"均分完成：{count} 个子物体，每个 {step}°");
    }
}

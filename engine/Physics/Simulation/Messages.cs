namespace Plinkaroo.Engine;

static class Messages
{
    /// <summary>Calls a hook on every component of an active object; one that throws does not stop the rest.</summary>
    public static void Tell<T>(Node node, T news, Action<Component, T> hook)
    {
        var components = node.Components;
        for (int i = 0, count = components.Count; i < count && i < components.Count && node.ActiveInTree; i++)
        {
            var component = components[i];
            try
            {
                hook(component, news);
            }
            catch (Exception error)
            {
                Log.Exception(error, component);
            }
        }
    }
}

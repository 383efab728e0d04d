using System.Collections;

namespace Plinkaroo.LevelPlay;

/// <summary>What a character longs for: two dots and a cloud pop up in turn, and the cloud pulses for ever.</summary>
public sealed class ThoughtBubble : Component
{
    /// <summary>Adds "bubble", drawn with the level sheet's "thought", and returns its cloud. The dots lead there from the thinker's head.</summary>
    public static Node Build(Node thinker, Vector2 head, Vector2 cloud)
    {
        var bubble = thinker.Child("bubble").With<ThoughtBubble>();
        bubble.Image("thought").Named("01").At(head).Scaled(0);
        bubble.Image("thought").Named("02").At(Vector2.Lerp(head, cloud, 0.25f)).Scaled(0);
        return bubble.Image("thought").Named("03").At(cloud).Scaled(0);
    }

    protected override void OnStart() => StartRoutine(BubbleAnim());

    IEnumerator BubbleAnim()
    {
        var cloud = Node["03"];
        yield return Node["01"].ScaleTo(0.1f, 0.1f);
        yield return Node["02"].ScaleTo(0.2f, 0.1f);
        yield return cloud.ScaleTo(1, 0.1f);
        while (true)
        {
            yield return cloud.ScaleTo(1.1f, 0.6f).Linear();
            yield return cloud.ScaleTo(1, 0.6f).Linear();
        }
    }
}

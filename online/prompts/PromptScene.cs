namespace Plinkaroo.Online;

/// <summary>Base of the windows that ask something of the player: an update, a review, a bug report.</summary>
abstract class PromptScene : Template
{
    public override Sheet Art => Sheet.Load(GetType().Assembly, "Prompts.svg");

    protected override void Prepare(Node root) => root.Stretch();
}

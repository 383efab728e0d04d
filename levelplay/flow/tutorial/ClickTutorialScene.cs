namespace Plinkaroo.LevelPlay;

[Template("prefabs/ui/object/ClickTutorialPanel")]
sealed class ClickTutorialScene : Template
{
    const int Order = 100;

    protected override void Build(Node root)
    {
        root.With<ClickTutorial>();
        var circle = root.Image("circle").Named("whiteCircle").Sized(150, 150).Faded(0.75f).With(Depth(Order - 1));
        circle.Trail(Color.White.WithAlpha(0.5f), 110);

        // The pivot is the fingertip. The shadow's pivot lies as far below it as the shadow rests under a pressing hand.
        var hand = root.Image("handUp").Named("hand").Pivoted(0.5f, 0.92f).With(Depth(Order));
        var shadow = hand.Image(Art["handUp"].Ghost()).Named("shadow").Pivoted(0.48f, 0.37f).With(Depth(Order - 1));
        // The hand is turned once and then only moves and pulses: it is drawn upright from pixels turned once.
        hand.Get<Image>().KeepsTurn = shadow.Get<Image>().KeepsTurn = true;
        root.NoHit();
    }

    static UIDepth Depth(int order) => new() { layer = SortingLayer.GlobalUI, order = order };
}

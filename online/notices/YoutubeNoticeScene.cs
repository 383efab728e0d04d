/*
 * Builds the television, its hop frames and the push button under the paths that YoutubeNotice
 * animates.
 */
namespace Plinkaroo.Online;

[Template("YoutubeNotice")]
sealed class YoutubeNoticeScene() : NoticeScene(Hue.Yellow)
{
    const int Frames = 10;

    protected override void Build(Node root)
    {
        Invite(root.With<YoutubeNotice>());
        Place(root, "iconVideos", "YouTube");
        var window = root.Child("Window").At(0, -20);
        window.Image("television").At(0, 60);
        var anim = window.Child("Anim").At(-100, -270);
        // The phase stops at 0.9, because phase 1 would repeat the ground pose of phase 0 when the
        // loop wraps.
        for (var frame = 0; frame < Frames; frame++)
            Hop(anim, frame / (float)Frames).Show(frame == 0);
        var well = window.Child("SubWindow").At(0, -800).WithImage("pushBase").Child("Shadow").At(0, 60);
        well.Image("pushWell").At(0, 35);
        well.Image("pushCap").Named("Button").At(0, 110);
        TapHint(root);
    }

    /// <summary>Verov at one moment of a hop: squashed on the ground, stretched in the air.</summary>
    static Node Hop(Node anim, float phase)
    {
        // Half a sine wave: frame 0 gives 0, so scale 0.55 by 0.46 on the ground; frame 5 gives 1,
        // so 0.49 by 0.52, raised by 90.
        var height = MathF.Sin(phase * MathF.PI);
        return anim.Image(height > 0.5f ? "verovJoy" : "verovCalm").Pivoted(0.5f, 0)
            .Scaled(0.55f - 0.06f * height, 0.46f + 0.06f * height).At(0, 90 * height);
    }
}

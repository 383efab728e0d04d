/*
 * Shows the playing track as a turning record and lets two buttons step through the tracks. The
 * track number lives in the audio service, and Picture looks up the matching record at each use,
 * so it means another node as soon as BGMIndex changes. Change relies on that: it sends the old
 * record out, switches the index and brings the new one in from the other side. MusicScene builds
 * the records under the names that Picture expects.
 */
using System.Collections;

namespace Plinkaroo.Menus;

/// <summary>Five records, of which the playing one turns. Previous and next change the track at once.</summary>
sealed class UIMusicPage : BasePanel
{
    public const int Tracks = 5;
    public const float ButtonScale = 1.7f;

    Node btnPrevious = null!, btnNext = null!;
    Slider musicSlider = null!;
    /// <summary>
    /// The record that Turn rotates; null from a track change until shortly after the new record
    /// has arrived, which pauses the turning.
    /// </summary>
    Node? currentPicRt;
    Tween? arrival;

    static IBGM Music => Services.Audio.BGM;

    Node Picture => Node[$"bgMask/Pic0{Music.BGMIndex}"];

    protected override void OnCreate()
    {
        Node["title/btnback"].OnClick(() =>
        {
            Services.UI.CloseCurrentPanel();
            _PlaySFX("fanhuijian");
        });
        btnPrevious = Node["Btn_Previous"].OnClick(() => Change(btnPrevious, -1));
        btnNext = Node["Btn_Next"].OnClick(() => Change(btnNext, 1));
        musicSlider = Node["rate"].Get<Slider>();
        // MusicScene parks the records at 960, outside the clipped mask, so the current one has to
        // be brought to the middle.
        currentPicRt = Picture;
        currentPicRt.X = 0;
    }

    protected override void OnStart()
    {
        Music.FadeVolumeTo(1);
        Services.UI.SetUITopAdapt(Node);
        StartRoutine(Turn());
    }

    protected override void OnFrame() => musicSlider.Value = Music.GetBGMRate();

    IEnumerator Turn()
    {
        yield return 0.3f;
        while (true)
        {
            yield return Wait.FixedStep;
            currentPicRt?.LocalAngle += 0.4f;
        }
    }

    void Change(Node button, int step)
    {
        Vibrate(20);
        // The next button is the previous one mirrored.
        var facing = new Vector3(-step, 1, 1);
        button.KillTweens();
        // Back to the resting scale first, as a quick second tap would otherwise start its bounce
        // from a half-grown button.
        button.Scale = facing * ButtonScale;
        button.ScaleTo(facing * 1.8f, 0.05f).Yoyo();
        Picture.AnchorXTo(960 * step, 0.1f);
        // Keeps the number within 1 to 5 and wraps at both ends: next from 5 is 10 % 5 + 1 = 1,
        // previous from 1 is 4 % 5 + 1 = 5.
        Music.BGMIndex = (Music.BGMIndex + step + Tracks - 1) % Tracks + 1;
        Music.Play();
        currentPicRt = null;
        // Without this, an arrival still running would pull the record just sent out back to the
        // middle.
        arrival?.Kill();
        // Enters from the side opposite to the exit, so both records travel the same way.
        Picture.Turned(0).X = -950 * step;
        arrival = Picture.AnchorXTo(0, 0.1f).Then(Picture.After(0.2f, () => currentPicRt = Picture));
        Services.Archive.SaveFile();
    }
}

[Template("prefabs/ui/page/musicPage")]
sealed class MusicScene() : MenuTemplate("Pages.svg")
{
    protected override void Build(Node root)
    {
        BarPage(root.With<UIMusicPage>(), "音乐", Hue.Violet).RoundButton("btnback", "back", 200).At(-600, 220);
        root.Image("deck").At(0, 90);
        var mask = root.Child("bgMask").Sized(1000, 1000).At(0, 110).Clipping();
        for (int track = 1; track <= UIMusicPage.Tracks; track++)
            mask.Image($"record{track}").Named($"Pic0{track}").At(960, 0);
        root.Image("tonearm").At(370, 270);
        root.Slider("rateTrack", "rateFill", name: "rate").At(0, -610);
        // Starts at the scale that UIMusicPage.Change returns to, hence the shared constant.
        root.Image("previous").Named("Btn_Previous").At(-270, -880).Scaled(UIMusicPage.ButtonScale);
        root.Image("previous").Named("Btn_Next").At(270, -880).Scaled(UIMusicPage.ButtonScale).Mirrored();
    }
}

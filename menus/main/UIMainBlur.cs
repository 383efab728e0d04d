namespace Plinkaroo.Menus;

/// <summary>A blurred, darkened picture of the screen to lay behind a window. It needs a raw image on its object.</summary>
sealed class UIMainBlur : Component
{
    const int defaultSampleNum = 4;
    const float FirstSize = 0.2f;

    readonly BlurMaterial blurMat = new();
    RawImage rawImg = null!;
    Texture rt = null!, rt1 = null!, rt2 = null!;

    public event Action? onClick;

    protected override void OnCreate()
    {
        rawImg = Node.Get<RawImage>();
        blurMat.SetFloat("_BlurOffset", 0);
        rt = new Texture((int)Node.Width, (int)Node.Height);
        (rt1, rt2) = (rt.Copy(), rt.Copy());
    }

    public override void OnPointerUp(PointerEvent e) => onClick?.Invoke();

    /// <summary>Takes a new picture with a strength from 0 to 6, and leaves it transparent.</summary>
    public void UpdateBlur(float blur) => ProcessBlur(Maths.Clamp(blur, 0, 6));

    public void Show() => Fade(shown: true, 0.2f);

    public void Hide(Action? callback = null) => Fade(shown: false, 0.15f).OnComplete(() => callback?.Invoke());

    void ProcessBlur(float blur)
    {
        rawImg.Color = new Color(0.5f, 0.5f, 0.5f, 0);
        Camera.Main.RenderTo(rt);
        Copy(rt, rt1, size: 0);
        for (int pass = 0; blur >= FirstSize && pass < defaultSampleNum; pass++)
            Copy(pass % 2 == 0 ? rt1 : rt2, pass % 2 == 0 ? rt2 : rt1, FirstSize + (blur - FirstSize) / defaultSampleNum * pass);
        rawImg.Texture = rt1;
    }

    Tween Fade(bool shown, float seconds)
    {
        rawImg.KillTweens();
        rawImg.HitTarget = shown;
        return rawImg.FadeTo(shown ? 1 : 0, seconds);
    }

    void Copy(Texture from, Texture to, float size)
    {
        blurMat.BlurSize = size;
        to.CopyFrom(from, blurMat);
    }
}

namespace Plinkaroo.Core;

/// <summary>The fonts that the language tables name. Japanese, Korean and traditional Chinese write many shared ideographs their own way.</summary>
static class RegionalFonts
{
    static readonly LabelFont Japanese = new("Yu Gothic UI", "Hiragino Sans", "Noto Sans CJK JP");
    static readonly LabelFont Korean = new("Malgun Gothic", "Apple SD Gothic Neo", "Noto Sans CJK KR");
    static readonly LabelFont Traditional = new("Microsoft JhengHei", "PingFang TC", "Noto Sans CJK TC");

    public static LabelFont? Find(string name) => name switch
    {
        "system" => LabelFont.Default,
        "japanese" => Japanese,
        "korean" => Korean,
        "traditional" => Traditional,
        _ => null,
    };
}

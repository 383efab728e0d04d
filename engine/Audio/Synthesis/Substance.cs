namespace Plinkaroo.Engine.Synthesis;

/// <summary>What a struck or rubbed thing is made of.</summary>
/// <param name="Hz">The lowest mode of a hand-sized piece.</param>
/// <param name="Ring">Seconds that it rings when struck.</param>
/// <param name="Modes">Its modes as multiples of the lowest.</param>
/// <param name="Shine">Strength and life of each mode against the one below.</param>
/// <param name="Rasp">The pitch of its contact noise, as a multiple of the lowest mode.</param>
/// <param name="Dust">How much of a blow is noise rather than tone.</param>
/// <param name="Grit">Tiny catches a second when it is rubbed.</param>
sealed record Substance(float Hz, float Ring, float[] Modes, float Shine, float Rasp, float Dust, float Grit)
{
    public static readonly Dictionary<string, Substance> All = new()
    {
        ["wood"] = new(430, 0.16f, [1, 1.58f, 2.57f, 4.2f, 5.9f], 0.68f, 3.2f, 0.9f, 160),
        ["bamboo"] = new(820, 0.15f, [1, 2.9f, 5.2f], 0.5f, 2.6f, 0.5f, 120),
        ["glass"] = new(1850, 0.55f, [1, 2.32f, 4.25f], 0.6f, 2.2f, 0.15f, 900),
        ["china"] = new(1250, 0.26f, [1, 1.72f, 2.61f, 3.83f, 5.1f], 0.76f, 2.6f, 0.35f, 500),
        ["metal"] = new(780, 0.7f, [1, 1.47f, 2.09f, 2.76f, 3.93f, 5.4f, 6.8f], 0.85f, 4.2f, 0.3f, 600),
        ["tin"] = new(520, 0.24f, [1, 1.31f, 1.93f, 2.48f, 3.37f, 4.6f, 6.3f], 0.9f, 5, 0.9f, 300),
        ["coin"] = new(2700, 0.4f, [1, 1.68f, 2.31f, 3.1f], 0.8f, 2, 0.15f, 700),
        ["stone"] = new(640, 0.1f, [1, 1.41f, 2.2f, 2.9f, 3.7f], 0.82f, 2.2f, 2.2f, 110),
        ["ice"] = new(1550, 0.14f, [1, 1.9f, 3.3f], 0.7f, 2.7f, 1, 200),
        ["plastic"] = new(950, 0.09f, [1, 1.83f, 2.7f, 3.9f], 0.7f, 2.6f, 1.1f, 350),
        ["shell"] = new(1700, 0.07f, [1, 1.5f, 2.4f], 0.8f, 1.8f, 1.6f, 150),
        ["card"] = new(210, 0.13f, [1, 1.7f, 2.6f, 3.9f], 0.6f, 6, 2.6f, 380),
        ["paper"] = new(620, 0.1f, [1, 2.1f], 0.5f, 5, 9, 520),
        ["foil"] = new(1300, 0.09f, [1, 1.9f], 0.7f, 3.8f, 6, 130),
        ["leaf"] = new(900, 0.1f, [1, 1.6f], 0.5f, 4.2f, 10, 210),
        ["cloth"] = new(150, 0.16f, [1, 1.8f], 0.4f, 6.5f, 4, 1600),
        ["bristle"] = new(800, 0.1f, [1], 0.5f, 4.4f, 12, 2400),
        ["sand"] = new(480, 0.16f, [1], 0.5f, 4.6f, 12, 850),
        ["snow"] = new(230, 0.16f, [1, 2.2f], 0.5f, 4.6f, 5, 190),
        ["rubber"] = new(190, 0.2f, [1, 2.3f, 3.6f], 0.45f, 4, 0.35f, 420),
        ["skin"] = new(170, 0.11f, [1, 1.6f], 0.5f, 8, 3, 2000),
        ["dough"] = new(125, 0.15f, [1, 1.9f], 0.4f, 4.5f, 1.4f, 700),
        ["biscuit"] = new(560, 0.08f, [1, 1.7f, 2.8f], 0.7f, 3.8f, 3.4f, 90),
        ["fruit"] = new(310, 0.1f, [1, 1.8f], 0.5f, 6.5f, 2.2f, 260),
    };
}

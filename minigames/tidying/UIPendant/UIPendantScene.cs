namespace Plinkaroo.Levels.UIPendant;

/// <summary>
/// A seaside porch: a driftwood chime hangs from the eave with five hooks, and under each hook the outline of the pendant that
/// belongs there, longest string in the middle. The pendants lie in a heap below on crossed strings; the toddler watches from
/// the porch floor.
/// </summary>
[Template("UIPendantPage")]
sealed class UIPendantScene : LevelScene<UIPendantPage>
{
    public const int HangingOrder = 20, HeldOrder = 40;

    const float HookY = 600;

    /// <summary>Each pendant, the x of its hook, where its outline hangs and where it lies in the tangle.</summary>
    static readonly (string Name, float HookX, Vector2 Place, Vector2 Start)[] Pendants =
    [
        ("shell", -520, (-520, 300), (-90, -60)),
        ("starfish", -260, (-260, 150), (-470, -170)),
        ("fish", 0, (0, 0), (330, -120)),
        ("moon", 260, (260, 150), (80, -200)),
        ("bell", 520, (520, 300), (190, 20)),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var chime = page.Image("branch").At(0, HookY + 40).NoHit();
        chime.CelebratesOnWin(0.2f);
        var triggers = page.Child("triggers");
        foreach (var (name, _, place, _) in Pendants)
            triggers.Image(Art[name].EmptyPlace()).Named(name).At(place).NoHit().CircleCollider(20).AsTrigger();
        var root = page.Child("root");
        foreach (var (name, hookX, _, start) in Pendants)
        {
            var hook = root.Child("hook" + name).At(hookX, HookY).Rope(Hue.Cream, 12, (0, 0), (0, 0));
            hook.Image(name).At(start - new Vector2(hookX, HookY)).Depth(HangingOrder)
                .Body(gravity: 0, drag: 8, freezeRotation: true).CircleCollider(100).CircleCollider(70).AsTrigger()
                .With<PendantController>();
        }
        page.Person("toddlerCalm", (-330, -1150)).Scaled(0.9f).NoHit().SmilesOnWin();
        page.FirstMoveHint(page["root/hookfish/fish"], page["triggers/fish"]);
    }
}

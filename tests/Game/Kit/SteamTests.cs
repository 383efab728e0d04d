/*
 * Checks which sprites and tints `Steam` ends up with when given nothing, a colour, or a colour
 * and a sprite name, and audits the shared wisps.
 */
using Plinkaroo.Core;

namespace Plinkaroo.Tests.Kit;

/// <summary>The steam layout's own look, drawn from the shared effects sheet.</summary>
public sealed class SteamTests : ComponentGame
{
    [Fact]
    public void SteamWithoutSpritesPuffsTheSharedWispsAndACallersSpritesOrColourWin()
    {
        var wisps = Page.Child("plain").Steam();
        Assert.Equal(["steamWisp1", "steamWisp2", "steamWisp3"], wisps.Sprites.Select(sprite => sprite.Name));
        Assert.Equal([Color.White], wisps.Tints);

        // A colour alone replaces only the tint; the sprites stay those of the plain call.
        var dust = Page.Child("dust").Steam(Hue.Wood);
        Assert.Equal(wisps.Sprites, dust.Sprites);
        Assert.Equal([Hue.Wood], dust.Tints);

        var own = Page.Child("own").Steam(Hue.Cream, "puff");
        Assert.Equal(["puff"], own.Sprites.Select(sprite => sprite.Name));
        Assert.Equal([Hue.Cream], own.Tints);
    }

    /// <summary>
    /// Only faults that mention steam count, so other art on the sheet cannot fail this.
    /// </summary>
    [Fact]
    public void TheWispsPassTheAudit() =>
        Assert.DoesNotContain(Sheet.Load(typeof(SharedArt).Assembly, "effects.svg").Audit(), fault => fault.Contains("steam"));
}

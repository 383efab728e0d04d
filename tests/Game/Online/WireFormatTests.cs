/*
 * Pins down the message format and the age rules with fixed inputs, needing neither a game nor a
 * server. The codec is checked in both directions against texts made elsewhere, so a mistake
 * shared by its two halves cannot hide. The remaining tests cover the birth date in an identifier,
 * the moment of adulthood and the hours open to minors.
 */
using Plinkaroo.Online;

namespace Plinkaroo.Tests;

public class WireFormatTests
{
    static readonly ChannelCodec Codec = ScriptedServer.Codec;

    // The expected texts were made with OpenSSL, not with this code.
    [Fact]
    public void FramesAsAnyOtherPeerWould()
    {
        Assert.Equal(
            "xKXFSM9r6Q4Px4QdHHQl2Gc8kyaIiXAno2DFN9nymE3LGFZUzmYlV0oddKRvTpvymExnAm4a246DaHphjl2zsw8x35PfXeY5xtY4fkKuaISLjBTrTlKoWsvj986G+UAc",
            Codec.EncryptData("GetLatestTime"));
        Assert.Equal("你好##x", Codec.ParsingData(
            "aCyZqpxDYvHilHeqyq9A/PeACO3wsTlCPSrJgtUmjZEiEmelzlSs0RZ3QZSwlF8KqAGdU0JM3d0q00bh/5O65NYEI2iljrJcTC9hzj5g4QbWEYz183E+1rdFz7vzBmqh"));
    }

    [Fact]
    public void AWrongHashReadsAsNoMessage() =>
        Assert.Equal("", Codec.ParsingData(
            "V59HFwguPJM50mxaluJoRui1M3m7TNlYipMMnFJBdgwLlp73vKWZsJWJ8OOJxcNvkefNQpgizgF3WZ8CmO/K9LwS5xyXrHfacPop0pqv8VM="));

    /// <summary>
    /// Case and a plain tail after the sixth character are ignored, but a changed sixth character,
    /// a missing one or a tail that starts with a line break gives no date.
    /// </summary>
    [Theory]
    [InlineData("1ha7kl", "1983-10-01")]
    [InlineData("1HA7KLtail", "1983-10-01")]
    [InlineData("1ha7k", null)]
    [InlineData("1ha7kz", null)]
    [InlineData("1ha7kk", null)]
    [InlineData("1ha7kl\nisAdult=true", null)]
    public void AnIdentifierHoldsTheBirthDate(string pi, string? birthDate) =>
        Assert.Equal(birthDate, PlayerIdentifier.BirthDate(pi)?.ToString("yyyy-MM-dd"));

    /// <summary>
    /// On the eighteenth birthday midnight itself is still too early, and one second later is
    /// enough. Adding 18 years to 9999 would pass the last year a DateTime can hold, so that row
    /// must give false and not throw.
    /// </summary>
    [Theory]
    [InlineData("2008-06-03", "2026-06-03 00:00:00", false)]
    [InlineData("2008-06-03", "2026-06-03 00:00:01", true)]
    [InlineData("9999-01-01", "2026-06-03 00:00:00", false)]
    public void AdulthoodBeginsJustAfterMidnight(string born, string now, bool adult) =>
        Assert.Equal(adult, PlayerIdentifier.IsAdult(DateTime.Parse(born), DateTime.Parse(now)));

    /// <summary>
    /// The hour and weekday come from the network time: Friday at 20:00 is open, 21:00 is shut, and
    /// so is Thursday. The holiday comes from the device date, year included: 1 October opens a
    /// Thursday in 2025 but not in 2026.
    /// </summary>
    [Theory]
    [InlineData("2026-06-05 20:00:00", "2026-06-05", true)]
    [InlineData("2026-06-07 20:59:59", "2026-06-07", true)]
    [InlineData("2026-06-05 21:00:00", "2026-06-05", false)]
    [InlineData("2026-06-04 20:30:00", "2026-06-04", false)]
    [InlineData("2026-06-04 20:30:00", "2025-10-01", true)]
    [InlineData("2026-10-01 20:30:00", "2026-10-01", false)]
    public void MinorsPlayOneHourOnWeekendsAndHolidays(string network, string device, bool open) =>
        Assert.Equal(open, PlayWindow.IsOpen(DateTime.Parse(network), DateTime.Parse(device)));
}

/*
 * Checks, by pairs, which addresses AddressGroup.Of counts as one machine: all of the loopback
 * ones tried, an IPv4 address and its IPv6-mapped form, and IPv6 addresses with the same first 64
 * bits.
 */
using System.Net;
using Xunit;
using Zuvo.Server;

namespace Zuvo.Tests.Hosting;

public sealed class AddressGroupTests
{
    [Theory]
    [InlineData("127.0.0.1", "127.0.0.9")]
    [InlineData("127.0.0.1", "::1")]
    [InlineData("::ffff:127.0.0.2", "127.0.0.1")]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2:ffff::7")]
    [InlineData("::ffff:10.1.2.3", "10.1.2.3")]
    public void AddressesOfOneMachineShareAGroup(string one, string other) =>
        Assert.Equal(AddressGroup.Of(IPAddress.Parse(one)), AddressGroup.Of(IPAddress.Parse(other)));

    /// <summary>
    /// The IPv6 pair differs in the 64th bit, the last one that counts.
    /// </summary>
    [Theory]
    [InlineData("10.1.2.3", "10.1.2.4")]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:3::1")]
    [InlineData("127.0.0.1", "10.0.0.1")]
    public void OtherMachinesHaveGroupsOfTheirOwn(string one, string other) =>
        Assert.NotEqual(AddressGroup.Of(IPAddress.Parse(one)), AddressGroup.Of(IPAddress.Parse(other)));

    [Fact]
    public void ACallFromInsideTheProcessHasNoGroup() => Assert.Equal("", AddressGroup.Of((IPAddress?)null));
}

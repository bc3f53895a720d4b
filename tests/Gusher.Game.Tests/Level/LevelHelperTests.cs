/*
 * Checks two static helpers by input and output alone: PropPrefab.IsNotCollider, which judges an
 * object by its name, and Inc.PriceLabel, which turns cents into dollar text.
 */
using Gusher.Game.Level;

namespace Gusher.Game.Tests.Level;

public class LevelHelperTests
{
    /// <summary>
    /// The "(Clone)" suffix is part of the match, so a plain "Car" still blocks, as does an empty
    /// name.
    /// </summary>
    [Theory]
    [InlineData("Car(Clone)", false)]
    [InlineData("Explorer(Clone)", false)]
    [InlineData("Moles(Clone)", false)]
    [InlineData("OilMachine(Clone)", true)]
    [InlineData("OilTank(Clone)", true)]
    [InlineData("Car", true)]
    [InlineData("", true)]
    public void Placed_trucks_explorers_and_moles_never_block_a_ghost(string name, bool blocks) =>
        Assert.Equal(blocks, PropPrefab.IsNotCollider(name));

    [Theory]
    [InlineData(80, "$0.8")]
    [InlineData(125, "$1.25")]
    [InlineData(100, "$1")]
    [InlineData(137, "$1.37")]
    [InlineData(5, "$0.05")]
    [InlineData(149, "$1.49")]
    public void Buyer_prices_show_dollars_without_trailing_zeros(int cents, string expected) =>
        Assert.Equal(expected, Inc.PriceLabel(cents));
}

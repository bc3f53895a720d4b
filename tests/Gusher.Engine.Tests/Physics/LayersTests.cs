/*
 * Checks the table that links layer numbers to names and builds bit masks from them. The tests
 * read built-in layers, probe numbers just outside 0 to 31, and define layers of their own. Layers
 * is static, so the tests use separate numbers and names to keep clear of each other.
 */
using Gusher.Engine.Physics;

namespace Gusher.Engine.Tests.Physics;

public sealed class LayersTests
{
    [Theory]
    [InlineData("Default", 0)]
    [InlineData("TransparentFX", 1)]
    [InlineData("Ignore Raycast", 2)]
    [InlineData("Water", 4)]
    [InlineData("UI", 5)]
    [InlineData("Nowhere", -1)]
    [InlineData("", -1)]
    [InlineData(null, -1)]
    public void Built_in_layers_have_fixed_places(string? name, int layer)
    {
        Assert.Equal(layer, Layers.NameToLayer(name));
        // Unknown names give -1, which has no name to map back to.
        if (layer >= 0) Assert.Equal(name, Layers.LayerToName(layer));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(32)]
    public void Layers_outside_the_table_have_no_name_and_no_mask(int layer)
    {
        Assert.Equal("", Layers.LayerToName(layer));
        // In C# a plain 1 << 32 wraps round to 1, so an unguarded shift would return the mask of
        // layer 0.
        Assert.Equal(0, Layers.MaskOf(layer));
    }

    [Fact]
    public void Masks_combine_the_named_layers_and_ignore_unknown_names()
    {
        Layers.Define(31, "LayersTestTop");
        Assert.Equal((1 << 0) | (1 << 4) | (1 << 31), Layers.GetMask("Default", "Water", "LayersTestTop", "Nowhere"));
        Assert.Equal(0, Layers.GetMask());
        Assert.Equal(31, Layers.NameToLayer("LayersTestTop"));
    }

    [Fact]
    public void Defining_a_layer_rejects_bad_indexes_names_and_names_in_use()
    {
        Layers.Define(30, "LayersTestTwin");
        // Repeating the same number and name is accepted; a second number for the name is refused
        // below.
        Layers.Define(30, "LayersTestTwin");
        Assert.Throws<ArgumentOutOfRangeException>(() => Layers.Define(32, "Beyond"));
        Assert.Throws<ArgumentOutOfRangeException>(() => Layers.Define(-1, "Below"));
        Assert.Throws<ArgumentException>(() => Layers.Define(29, " "));
        var taken = Assert.Throws<ArgumentException>(() => Layers.Define(29, "LayersTestTwin"));
        Assert.Contains("layer 30", taken.Message);
        Assert.Equal(30, Layers.NameToLayer("LayersTestTwin"));
    }
}

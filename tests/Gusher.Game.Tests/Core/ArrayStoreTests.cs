/*
 * Checks how arrays are kept as text in the key-value store, both through ArrayStore and through
 * the typed SavedState keys. The constructor gives the host the same store that the tests hold, so
 * they can plant raw text and inspect what was written. The two levels treat damage differently:
 * ArrayStore throws a FormatException, while a typed key's TryGet returns null.
 */
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Game.Core;

namespace Gusher.Game.Tests.Core;

public class ArrayStoreTests
{
    private readonly InMemoryKeyValueStore _store = new();

    public ArrayStoreTests()
    {
        // The static calls reach the store through the current host, so this must run before any
        // of them. xUnit creates a new instance per test case, which gives each case an empty
        // store.
        _ = new HeadlessHost(TestServices.Create(store: _store));
    }

    [Theory]
    [InlineData(new[] { 45, 32, 7 }, "45|32|7")]
    [InlineData(new[] { 5 }, "5")]
    [InlineData(new[] { -12, 0, int.MaxValue, int.MinValue }, "-12|0|2147483647|-2147483648")]
    public void Integer_arrays_are_stored_as_pipe_joined_decimals_and_read_back(int[] values, string stored)
    {
        Assert.True(ArrayStore.SetIntArray("k", values));
        // The raw text is compared as well as the round trip, because a changed format could still
        // read back correctly yet no longer match saves already stored.
        Assert.Equal(stored, _store.GetString("k"));
        Assert.Equal(values, ArrayStore.GetIntArray("k"));
    }

    [Theory]
    [InlineData("true|FALSE", new[] { true, false })]
    [InlineData(" True |false", new[] { true, false })]
    public void Boolean_pieces_ignore_case_and_surrounding_space(string stored, bool[] expected)
    {
        _store.SetString("k", stored);
        Assert.Equal(expected, ArrayStore.GetBoolArray("k"));
    }

    [Fact]
    public void Boolean_arrays_are_stored_as_true_false_words()
    {
        ArrayStore.SetBoolArray("k", [true, false, false]);
        Assert.Equal("True|False|False", _store.GetString("k"));
    }

    [Fact]
    public void Absent_owners_become_empty_texts_between_line_feeds()
    {
        // Texts are joined with line feeds, not pipes. 44 nulls give 43 separators, and they come
        // back as 44 empty texts, not nulls.
        Assert.True(ArrayStore.SetStringArray("DesertMaster", new string?[44]));
        Assert.Equal(new string('\n', 43), _store.GetString("DesertMaster"));
        var read = ArrayStore.GetStringArray("DesertMaster");
        Assert.Equal(44, read.Length);
        Assert.All(read, owner => Assert.Equal("", owner));
    }

    [Fact]
    public void An_empty_array_writes_nothing_and_keeps_the_old_value()
    {
        // An old value is planted first, so any write of an empty array would show up as its loss.
        _store.SetString("k", "1|2");
        Assert.False(ArrayStore.SetIntArray("k", []));
        Assert.False(ArrayStore.SetStringArray("k", []));
        Assert.Equal("1|2", _store.GetString("k"));
    }

    [Fact]
    public void Absent_keys_read_as_empty_arrays()
    {
        Assert.Empty(ArrayStore.GetIntArray("none"));
        Assert.Empty(ArrayStore.GetBoolArray("none"));
        Assert.Empty(ArrayStore.GetStringArray("none"));
    }

    [Fact]
    public void A_refused_write_turns_into_false()
    {
        _store.FailWrites = true;
        Assert.False(ArrayStore.SetIntArray("k", [1]));
    }

    [Theory]
    [InlineData("1|x|3")]
    [InlineData("1||3")]
    [InlineData("99999999999")]
    public void A_damaged_element_is_a_format_error_and_the_typed_key_treats_it_as_absent(string stored)
    {
        // The cases are a piece that is no number, an empty piece and a number too large for an
        // int.
        _store.SetString("DesertMap", stored);
        Assert.Throws<FormatException>(() => ArrayStore.GetIntArray("DesertMap"));
        Assert.Null(SavedState.DesertMap.TryGet());
    }

    // Key, stored text, then the array it reads as (null: damaged, so its reader rebuilds it).
    [Theory]
    [InlineData("OilData", "5|-3|7", new[] { 5, 0, 7 })]
    [InlineData("OilData", "5|7", null)]
    [InlineData("AuctionMapTemp", "0|12|43|59", new[] { 0, 12, 43, 59 })]
    [InlineData("AuctionMapTemp", "0|12|43|60", null)]
    [InlineData("AuctionMapTemp", "-1|12|43|7", null)]
    [InlineData("AuctionMapTemp", "1|2|3|4|5", null)]
    [InlineData("TaskList", "0|1|1|0", new[] { 0, 1, 1, 0 })]
    [InlineData("TaskList", "0|1|2|0", null)]
    [InlineData("DesertMap", "40|41", null)]
    public void Arrays_read_into_their_keys_length_and_range(string name, string stored, int[]? read)
    {
        // The task list's key depends on the day, so its full name is not fixed; the lookup below
        // therefore matches by prefix, and Single demands exactly one match.
        var today = new DateTime(2026, 3, 9);
        var key = new[] { SavedState.OilData, SavedState.AuctionMapTemp, SavedState.TaskList(today), SavedState.DesertMap }
            .Single(key => key.Name.StartsWith(name, StringComparison.Ordinal));
        _store.SetString(key.Name, stored);

        // A wrong length or a value over the range gives null. Below the range the keys differ:
        // OilData raises -3 to 0, while AuctionMapTemp, which takes four values from 0 to 59,
        // rejects -1.
        Assert.Equal(read, key.TryGet());
        // Reading must not write the corrected array back.
        Assert.Equal(stored, _store.GetString(key.Name));
    }

    [Fact]
    public void Plot_capacities_below_empty_read_as_empty_and_owners_need_one_per_plot()
    {
        var capacities = Enumerable.Repeat(35, SavedState.DesertPlots).ToArray();
        capacities[7] = -5;
        _store.SetString("DesertMap", string.Join('|', capacities));
        // Three owners, the middle one empty, are too few: there must be one per plot.
        _store.SetString("DesertMaster", "Hassan\n\nEliza");

        Assert.Equal(0, SavedState.DesertMap.Get()[7]);
        Assert.Equal(35, SavedState.DesertMap.Get()[43]);
        Assert.Null(SavedState.DesertMaster.TryGet());
    }

    [Fact]
    public void An_integer_stored_where_an_array_belongs_is_treated_as_damaged()
    {
        // A value of another type under the key must read as null, not raise an error.
        _store.SetInt("BuildingList", 7);
        Assert.Null(SavedState.BuildingList.TryGet());
    }
}

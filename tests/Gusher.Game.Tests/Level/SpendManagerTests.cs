/*
 * Checks how a SpendManager adds up spending per category within one level. The constructor runs
 * before each test and builds a fresh headless scene with one manager, whose list is filled from
 * the default level content before DictionInit is called. The tests then record amounts and read
 * them back per category or as a total.
 */
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Game.Content;
using Gusher.Game.Level;

namespace Gusher.Game.Tests.Level;

public class SpendManagerTests
{
    private readonly SpendManager _manager;

    public SpendManagerTests()
    {
        var host = new HeadlessHost();
        host.Engine.SceneManager.Register("Desert", _ => { });
        host.LoadScene("Desert");
        _manager = new GameObject("spend").AddComponent<SpendManager>();
        foreach (var name in LevelContent.Default.SpendCategories)
        {
            // With 99 preset here, the zeros expected of a new level show that DictionInit resets
            // each price.
            _manager.propSpend.spendList.Add(new PropsData { name = name, price = 99 });
        }
        _manager.DictionInit();
    }

    [Fact]
    public void A_new_level_starts_every_category_at_zero()
    {
        Assert.All(LevelContent.Default.SpendCategories, name => Assert.Equal(0, _manager.GetPropSpendPrice(name)));
        Assert.Equal(0, _manager.TotalPropsSpend());
    }

    [Fact]
    public void Records_add_up_per_category_and_the_total_includes_spillage()
    {
        _manager.PropsSpendRecord("Pipeline", 33);
        _manager.PropsSpendRecord("Pipeline", 12);
        _manager.PropsSpendRecord("Spillage", 30);
        _manager.PropsSpendRecord("Car", 200);

        Assert.Equal(45, _manager.GetPropSpendPrice("Pipeline"));
        Assert.Equal(30, _manager.GetPropSpendPrice("Spillage"));
        Assert.Equal(275, _manager.TotalPropsSpend());
    }

    [Fact]
    public void An_unknown_category_is_refused_with_its_name()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => _manager.PropsSpendRecord("Boat", 5));

        Assert.Contains("Boat", error.Message);
        // A refused record must leave the total untouched, so the 5 is not added.
        Assert.Equal(0, _manager.TotalPropsSpend());
    }
}

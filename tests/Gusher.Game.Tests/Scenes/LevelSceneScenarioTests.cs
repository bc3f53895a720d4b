/*
 * Plays short pieces of a level with the pointer alone: props are dragged from their shop buttons
 * to the ground, and a buyer's plus button is clicked. Opened brings a level to the point where it
 * can be played, Drag turns a prop type and a world point into a pointer drag, and the tests then
 * read the placed objects, the cash and the spend records.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Tests.Scenes;

public class LevelSceneScenarioTests
{
    [Theory]
    [InlineData(LevelScenes.DesertName, PropsType.Car, "Car(Clone)")]
    [InlineData(LevelScenes.DesertName, PropsType.OilTank, "OilTank(Clone)")]
    [InlineData(LevelScenes.SeaName, PropsType.OilMachine, "OilMachine(Clone)")]
    [InlineData(LevelScenes.SeaName, PropsType.Explorer, "Explorer(Clone)")]
    public void Dragging_a_prop_from_its_shop_button_onto_the_ground_places_it_there_and_charges_it(string scene, PropsType type, string placed)
    {
        var level = Opened(scene);

        Drag(level, type, new Vector3(2f, 1f, 0f));

        var prop = level.Object(placed);
        // X has passed through screen coordinates and is compared to two decimals, while Y must be
        // exactly 1.
        Assert.Equal(2f, prop.Transform.Position.X, 2);
        Assert.Equal(1f, prop.Transform.Position.Y);
        Assert.Equal(LevelCashContent.Default.OpeningCash - LevelContent.Default.PriceOf(type), GameManager.totalCoin);
        Assert.Equal(LevelContent.Default.PriceOf(type), SpendManager.Instance.GetPropSpendPrice(type.ToString()));
    }

    [Theory]
    [InlineData(LevelScenes.DesertName, PropsType.OilTank, false)]
    [InlineData(LevelScenes.DesertName, PropsType.Car, true)]
    public void A_rig_can_stand_next_to_a_truck_but_not_on_a_tank(string scene, PropsType first, bool placeable)
    {
        var level = Opened(scene);
        Drag(level, first, new Vector3(-3f, 1f, 0f));
        level.Host.Step(70);

        // Aims 0.3 units beside the first prop: a tank there refuses the rig, a truck does not.
        Drag(level, PropsType.OilMachine, new Vector3(-3.3f, 1f, 0f));

        Assert.Equal(placeable, level.Engine.FindObject("OilMachine(Clone)") != null);
    }

    [Theory]
    [InlineData(LevelScenes.DesertName)]
    public void The_plus_button_over_a_buyer_assigns_a_placed_truck_to_it(string scene)
    {
        var level = Opened(scene);
        Drag(level, PropsType.Car, new Vector3(0f, 1f, 0f));
        level.Host.Step(5);
        var left = GameManager.Instance.Incs[0];

        level.Host.Click(CentreOf(left.addBtn.GameObject));

        Assert.Equal(1, GameManager.Instance.leftIncCount);
        Assert.Equal("1", left.countText.Content);
        Assert.Same(left, level.Find<Car>().targetInc);
    }

    private static LevelSceneHost Opened(string scene)
    {
        var level = new LevelSceneHost(scene);
        // The transition cover is gone after a second, 60 frames; 70 leave a margin.
        level.Host.Step(70);
        return level;
    }

    /// <summary>
    /// Takes the button from GameManager.Instance, so the level passed in must be the one opened
    /// last. The two frames at the end let the drop take effect before a test reads it.
    /// </summary>
    private static void Drag(LevelSceneHost level, PropsType type, Vector3 to)
    {
        var button = GameManager.Instance.propBtnList.Single(b => b.propsType == type);
        level.Host.Drag(CentreOf(button.GameObject), level.ScreenOf(to), steps: 12);
        level.Host.Step(2);
    }

    private static Vector2 CentreOf(GameObject element) => element.GetComponent<Engine.UI.RectTransform>()!.GetScreenRect().Center;
}

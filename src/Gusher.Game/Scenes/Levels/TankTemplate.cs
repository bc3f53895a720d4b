/*
 * Builds the tank prop from the level content: a trigger box, a body picture, a stack of gauges
 * and an upgrade canvas above them. The OilTank component joins these parts: the two buttons call
 * its methods, and it receives the gauges, the window and the starting numbers through its fields.
 * It is therefore added before the buttons that need its handlers, and its fields are filled once
 * the parts exist.
 */
using System.Globalization;
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Scenes.Levels;

/// <summary>
/// The tank: tagged "Tank", a trigger area that trucks drive through, one gauge per tank level (each a little larger),
/// and the upgrade button with its window.
/// </summary>
public static class TankTemplate
{
    public const string Name = nameof(PropsType.OilTank);
    public const string TankTag = "Tank";

    /// <summary>The tank's footprint, from the ground line up: its trigger area and what blocks ghosts.</summary>
    public static readonly Vector2 Footprint = new(1.6f, 1.7f);

    private static readonly Color OilColor = Color.FromHex("#2B2B30");

    public static Template Create(LevelContent content) => new(Name, obj => Build(obj, content));

    private static void Build(GameObject obj, LevelContent content)
    {
        obj.Tag = TankTag;
        // The offset of half the height lifts the box so that it spans 0 to 1.7 above the object's
        // origin, matching the body picture, whose pivot is at its bottom centre.
        SceneParts.Box(obj, Footprint, new Vector2(0f, Footprint.Y / 2f), trigger: true);
        var t = obj.Transform;
        SceneParts.Sprite(t, "Body", LevelSprites.Tank, Vector3.Zero, Footprint, LevelSorting.World, LevelSorting.Building, new Vector2(0.5f, 0f));
        var gauges = Gauges(t, content);
        var ui = WorldUi.Canvas(t, "UpgradeCanvas", new Vector3(0f, Footprint.Y + 0.85f, 0f), new Vector2(260f, 170f));
        var tank = obj.AddComponent<OilTank>();
        var priceText = "$" + content.TankUpgradePrice.ToString(CultureInfo.InvariantCulture);
        var window = UiBuilder.Image(ui.Transform, "UpgradeWindow", UiLayout.Center(new Vector2(0f, 30f), new Vector2(250f, 110f)), LevelSprites.UpgradeWindow);
        // The window starts both at zero scale and inactive, so showing it takes two changes:
        // activating it and raising its scale.
        window.Transform.LocalScale = Vector3.Zero;
        window.GameObject.SetActive(false);
        var price = WorldUi.Label(window.Transform, "UpgradePrice", priceText, new Vector2(-45f, 18f), new Vector2(140f, 44f), 36f);
        // Unlike the price label, this one is not handed to the tank, so its text is fixed here
        // from the content.
        WorldUi.Label(window.Transform, "Capacity", "+" + content.TankUpgradeCapacity.ToString(CultureInfo.InvariantCulture), new Vector2(-45f, -24f),
            new Vector2(140f, 36f), 28f);
        WorldUi.Button(window.Transform, "Confirm", LevelSprites.ConfirmButton, new Vector2(75f, 0f), new Vector2(80f, 80f), tank.ConfirmUpgrade);
        var button = WorldUi.Button(ui.Transform, "UpgradeButton", LevelSprites.TankUpgradeButton, new Vector2(0f, -60f), new Vector2(64f, 64f), tank.OpenUpgradeWin);
        button.GameObject.SetActive(false);
        // Needs TankGaugeLevels to be at least 1, as indexing an empty list throws. Index 0 is
        // level 1, the one gauge left active.
        tank.capacitySlider = gauges[0];
        tank.tankList = gauges;
        tank.capacity = content.TankCapacity;
        tank.maxCapacity = content.TankMaxCapacity;
        tank.upgradeBtn = button.GameObject;
        tank.upgradeWin = window.GameObject;
        tank.upgradePriceText = price;
        tank.upgradePrice = content.TankUpgradePrice;
        tank.upgradeCapacity = content.TankUpgradeCapacity;
    }

    // A gauge per level, growing with the tank; only the first shows at placement.
    private static List<Slider> Gauges(Transform parent, LevelContent content)
    {
        var canvas = WorldUi.Canvas(parent, "GaugeCanvas", new Vector3(0f, Footprint.Y / 2f, 0f), new Vector2(100f, 140f));
        var gauges = new List<Slider>();
        for (var level = 1; level <= content.TankGaugeLevels; level++)
        {
            // Level 1 is 32 by 82 and level 2 is 40 by 94; all share the canvas centre, so they
            // overlap and only one should be active at a time.
            var size = new Vector2(24f + 8f * level, 70f + 12f * level);
            var gauge = WorldUi.GaugeOn(canvas.Transform, "Level" + level.ToString(CultureInfo.InvariantCulture), Vector2.Zero, size, OilColor,
                SliderDirection.BottomToTop);
            // Fill is the starting load as a fraction of the maximum, so 25 of 100 gives 0.25; a
            // maximum of zero or less gives an empty gauge instead of a division by zero.
            gauge.SetValueWithoutNotify(content.TankMaxCapacity > 0f ? content.TankCapacity / content.TankMaxCapacity : 0f);
            gauge.GameObject.SetActive(level == 1);
            gauges.Add(gauge);
        }
        return gauges;
    }
}

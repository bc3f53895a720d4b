/*
 * Declares the oil well's page and ties it to the well it describes. Declare makes a hidden page
 * of four figure rows and an upgrade button; Bind, run once the tree exists, adds an
 * OilExtractionDetail, hands it the texts by path and routes the button to its Upgrade. The rows
 * share one shape, so Bind also hides the parts that two of them do not use. It then makes a
 * particle effect on the well itself, outside the page's tree.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Home;
using Gusher.Game.Scenes.Levels;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.Home;

/// <summary>The oil well's page: its picture, its level, output and storage with the next level's gains, and the upgrade button with its price.</summary>
public static class ExtractionPageBuilder
{
    /// <summary>
    /// Colours the right-hand label of the rows, which shows what the next level brings.
    /// </summary>
    private static readonly Color GainInk = Color.FromHex("#2F7A3A");

    /// <summary>
    /// The four rows need 4 * 100 + 3 * 12 = 436 of the 440 units their box is high, so a fifth
    /// would not fit. The upgrade button is declared without a handler, and its title stands just
    /// over it: the button reaches from 30 to 150 above the bottom, the title starts at 160.
    /// </summary>
    public static UiBox Declare(HomeContent content) =>
        new()
        {
            Name = HomeBuildingType.OilExtraction + "Page", Hidden = true,
            Children =
            {
                new UiPicture { Name = "Picture", Layout = Place.At(Place.Left, new(40f, 30f), new(380f, 370f)), Sprite = HomeSprites.Extraction, PassThrough = true },
                new UiBox
                {
                    Name = "Figures", Layout = Place.At(Place.TopRight, new(-40f, -20f), new(900f, 440f)), Stack = UiStack.Down(Vector2.Zero, 12f),
                    Children = { Row("Level", "Home.Level"), Row("Speed", "Home.Speed"), Row("Inventory", "Home.Stored"), Row("MaxInventory", "Home.Capacity") },
                },
                PanelPieces.Text("Hint", "Home.Collect.Hint", Place.At(Vector2.Zero, new(40f, 40f), new(800f, 100f)), UiTheme.NoteSize),
                PanelPieces.Text("UpgradeTitle", "Home.Upgrade", Place.At(Place.BottomRight, new(-40f, 160f), new(420f, 50f)), UiTheme.BodySize),
                new UiButton
                {
                    Name = "Upgrade", Layout = Place.At(Place.BottomRight, new(-40f, 30f), new(420f, 120f)), Sprite = LevelSprites.ButtonBorrow,
                    Children =
                    {
                        new UiPicture { Name = "Coin", Layout = Place.At(Place.Left, new(30f, 4f), new(70f, 70f)), Sprite = LevelSprites.Coin, PassThrough = true },
                        PanelPieces.Overlay("Price", Place.Fill(new Vector2(130f, 24f), new Vector2(45f, 4f)), UiTheme.ButtonSize, Color.White),
                    },
                },
            },
        };

    /// <summary>
    /// The name becomes a path segment that Bind spells out again, as in "Figures/Speed/Value"; the
    /// label is the text's key. Value and Next start without text.
    /// </summary>
    private static UiPicture Row(string name, string label) =>
        new()
        {
            Name = name, Layout = Place.At(Place.Top, Vector2.Zero, new(900f, 100f)), Sprite = CitySprites.Entry,
            Children =
            {
                PanelPieces.Text("Label", label, Place.At(Place.Left, new(30f, 0f), new(250f, 80f)), UiTheme.BodySize, TextAlignment.MiddleLeft),
                new UiLabel { Name = "Value", Layout = Place.At(Place.Left, new(290f, 0f), new(290f, 80f)), FontSize = 42f, Alignment = TextAlignment.MiddleLeft },
                new UiLabel { Name = "Next", Layout = Place.At(Place.Right, new(-24f, 0f), new(290f, 80f)), FontSize = 32f, Color = GainInk, Alignment = TextAlignment.MiddleRight },
            },
        };

    /// <summary>
    /// Meant to run once for a page and its well: a second call would add another component,
    /// another listener and another effect, and one press would then call Upgrade on both
    /// components.
    /// </summary>
    public static OilExtractionDetail Bind(UiTree tree, string path, OilExtraction extraction)
    {
        var page = tree.Object(path);
        var detail = page.AddComponent<OilExtractionDetail>();
        // The page keeps a reference to the well given by the caller and does not create one.
        detail.oilExtraction = extraction;
        var figures = path + "/Figures/";
        detail.levelText = tree.Text(figures + "Level/Value");
        // The level row has no gain to show, so its right-hand label is switched off instead of
        // being bound.
        tree.Object(figures + "Level/Next").SetActive(false);
        detail.speedText = tree.Text(figures + "Speed/Value");
        detail.nextSpeedText = tree.Text(figures + "Speed/Next");
        detail.inventoryText = tree.Text(figures + "Inventory/Value");
        // The stored amount is not raised by a level as such, unlike the capacity in the row
        // below, so this gain label is hidden too.
        tree.Object(figures + "Inventory/Next").SetActive(false);
        detail.maxInventoryText = tree.Text(figures + "MaxInventory/Value");
        detail.nextMaxInventoryText = tree.Text(figures + "MaxInventory/Next");
        detail.upgradePriceText = tree.Text(path + "/Upgrade/Price");
        detail.upgradeButton = tree.Get<Button>(path + "/Upgrade");
        // There is no earlier handler to clear, because Declare gives this button none.
        detail.upgradeButton.OnClick.AddListener(detail.Upgrade);
        // The effect is made here and kept by the detail component, which is the one to start it.
        detail.levelUpParticle = LevelUpParticle(extraction);
        return detail;
    }

    // The well sparkles in the town when it gains a level.
    private static ParticleEffect LevelUpParticle(OilExtraction extraction)
    {
        // A child of the well's transform, 1.5 up from it, so it moves with the well and does not
        // depend on the page being shown.
        var sparkle = SceneParts.Child(extraction.Transform, "LevelUp", new(0f, 1.5f, 0f));
        var effect = sparkle.AddComponent<ParticleEffect>();
        effect.Kind = LevelSprites.SparkleParticle;
        effect.SortingLayer = LevelSorting.World;
        // Sorted in the world's layer at the effects' order, as it belongs to the town and not to
        // the panel.
        effect.SortingOrder = LevelSorting.Effect;
        // Together with Looping off, this keeps the sparkle still when the scene loads; it has to
        // be started by code and lasts 1.5 for one run.
        effect.PlayOnAwake = false;
        effect.Looping = false;
        effect.Duration = 1.5f;
        return effect;
    }
}

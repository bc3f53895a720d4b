/*
 * Builds the town's camera, backdrop, buildings and mayor as world objects and returns the parts
 * that the interface refers to as a Town. Build works from back to front: sky, skyline, hill and
 * street, then a House per entry of HouseX, a WorkingBuilding per entry of Working, and last the
 * Mayor. The buildings carry their own small world canvases for signs, plates and gauges, whose
 * elements are looked up by name and stored on the building's component. Sizes and places are
 * constants here, while scales, times and prosperity values come from the HomeContent.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Home;
using Gusher.Game.Level;
using Gusher.Game.Scenes.Headquarters;
using Gusher.Game.Scenes.LevelUi;
using Gusher.Game.Scenes.Levels;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.Home;

/// <summary>
/// The home town in the world: the headquarters' sky, skyline and street; a green hill behind the street with the
/// row of ordinary buildings on it (each under its lock sign until unlocked, with its scaffold); on the street the
/// three working buildings with their name plates, the extraction building's collect bubble and storage bar; and
/// the mayor waiting off screen to walk in.
/// </summary>
public static class TownBuilder
{
    /// <summary>
    /// The line on which the working buildings stand; the hill rises from it and the street hangs
    /// down from it.
    /// </summary>
    public const float StreetTop = CityBuilder.StreetTop;

    /// <summary>The hill's crest, on which the ordinary buildings stand.</summary>
    public const float HillTop = 0.25f;

    /// <summary>
    /// The full size of a house; a locked one is drawn smaller through its model's scale.
    /// </summary>
    public static readonly Vector2 HouseSize = new(2.1f, 2.1f);

    /// <summary>Where the mayor's walk is measured from: he walks in to its x and out again to the left.</summary>
    public static readonly Vector3 MayorStand = new(-3.5f, StreetTop - 0.7f, 0f);

    /// <summary>
    /// Scale from canvas units to world units: a name plate of 300 × 56 becomes 3 × 0.56 in the
    /// world.
    /// </summary>
    private const float WorldPerCanvas = 0.01f;

    /// <summary>
    /// The order must follow the numbers of HomeBuildingType, because Build picks the extraction
    /// building by its enum value as an index and casts it.
    /// </summary>
    private static readonly (HomeBuildingType Type, string Sprite, float X, Vector2 Size)[] Working =
    [
        (HomeBuildingType.OilExtraction, HomeSprites.Extraction, -6.3f, new(3.4f, 3.3f)),
        (HomeBuildingType.Smelter, HomeSprites.Smelter, -0.4f, new(3.8f, 3.4f)),
        (HomeBuildingType.Exchanges, HomeSprites.Exchange, 5.3f, new(3.5f, 3.4f)),
    ];

    /// <summary>
    /// Feet of the houses from left to right, 3.3 apart. The position in this array also picks the
    /// house's sprite and its prosperity from the content, so a seventh entry needs a seventh of
    /// both.
    /// </summary>
    private static readonly float[] HouseX = [-8.2f, -4.9f, -1.6f, 1.7f, 5.0f, 8.3f];

    public static Town Build(HomeContent content)
    {
        var cameraObject = SceneParts.Child(null, "Main Camera", new Vector3(0f, 0f, -10f));
        cameraObject.Tag = Camera.MainCameraTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = CameraRigBuilder.ReferenceSize;
        camera.BackgroundColor = CityBuilder.SkyColor;
        cameraObject.AddComponent<GameCamera>();

        var root = SceneParts.Child(null, "Town").Transform;
        SceneParts.Sprite(root, "Sky", HeadquartersSprites.CitySky, Vector3.Zero, new(26f, 16f), LevelSorting.Back, 0);
        SceneParts.Sprite(root, "Skyline", HeadquartersSprites.CitySkyline, new(0f, StreetTop + 0.6f, 0f), new(26f, 4.6f), LevelSorting.Back, 1, new(0.5f, 0f));
        SceneParts.Sprite(root, "Hill", HomeSprites.Hill, new(0f, StreetTop, 0f), new(26f, HillTop - StreetTop + 0.8f), LevelSorting.Back, 2, new(0.5f, 0f));
        // Pivoted at its top edge where the hill is pivoted at its bottom edge, so the two meet at
        // StreetTop without a gap.
        SceneParts.Sprite(root, "Street", HeadquartersSprites.CityStreet, new(0f, StreetTop, 0f), new(26f, 4.5f), LevelSorting.World, 0, new(0.5f, 1f));

        var houses = SceneParts.Child(root, "Buildings").Transform;
        // ToList makes the houses now and only once. Select alone is lazy and would create a new
        // set of objects each time the sequence was read.
        var buildings = HouseX.Select((x, i) => House(houses, i, x, content)).ToList();
        var working = Working.Select(w => WorkingBuilding(root, w.Type, w.Sprite, w.X, w.Size)).ToList();
        // The cast holds because WorkingBuilding returns an OilExtraction for that type, and
        // Working lists it at that index.
        var extraction = (OilExtraction)working[(int)HomeBuildingType.OilExtraction];
        return new Town(extraction, working, buildings, Mayor(root, content));
    }

    /// <summary>
    /// Gives a building one component: OilExtraction for the extraction building, a plain
    /// HomeBuilding for the others. Both set buildingType, and both are returned as HomeBuilding.
    /// </summary>
    private static HomeBuilding WorkingBuilding(Transform root, HomeBuildingType type, string sprite, float x, Vector2 size)
    {
        var isExtraction = type == HomeBuildingType.OilExtraction;
        // The extraction building waits inactive until the manager has counted the town's prosperity.
        var obj = SceneParts.Child(root, type.ToString(), new(x, StreetTop, 0f), active: !isExtraction);
        SceneParts.AddSprite(obj, sprite, size, LevelSorting.World, LevelSorting.Building, new(0.5f, 0f));
        // The sprite is pivoted at its foot, so the box is raised by half the height to cover it:
        // for the extraction building, 3.3 high, its centre lies 1.65 above the street.
        SceneParts.Box(obj, size, new(0f, size.Y / 2f), trigger: true);
        NamePlate(obj.Transform, type, new(x, StreetTop - 0.32f, 0f));
        if (!isExtraction)
        {
            var building = obj.AddComponent<HomeBuilding>();
            building.buildingType = type;
            return building;
        }
        var extraction = obj.AddComponent<OilExtraction>();
        extraction.buildingType = type;
        ExtractionSigns(extraction, new(x, StreetTop, 0f), size);
        return extraction;
    }

    /// <summary>
    /// The place is given in the town's coordinates and includes the building's x, although the
    /// canvas becomes the building's child. ExtractionSigns and House place their canvases the same
    /// way.
    /// </summary>
    private static void NamePlate(Transform parent, HomeBuildingType type, Vector3 at)
    {
        var plate = UiBuilder.WorldCanvas("NamePlate", at, new(300f, 56f), WorldPerCanvas, parent);
        UiTree.Fill(plate.GameObject,
        [
            new UiPicture { Name = "Plate", Sprite = LevelSprites.TextPlate, PassThrough = true },
            new UiLabel { Name = "Name", Label = DetailPanelBuilder.TabLabel(type), FontSize = 30f, PassThrough = true, Layout = Place.Fill(new Vector2(16f, 4f)) },
        ]);
    }

    // Over the building the bubble that collects its oil, the drop in it bobbing; beside it the speed and a bar of the storage.
    private static void ExtractionSigns(OilExtraction extraction, Vector3 foot, Vector2 size)
    {
        // The bubble's canvas lies 3.3 + 0.1 = 3.4 above the foot and 0.9 to the left of the
        // building's middle.
        var canvas = UiBuilder.WorldCanvas("Signs", foot + new Vector3(-0.9f, size.Y + 0.1f, 0f), new(120f, 120f), WorldPerCanvas, extraction.Transform);
        var tree = UiTree.Fill(canvas.GameObject,
        [
            new UiButton
            {
                // The button starts hidden, and its drop with it; a tap on it calls GetOil on this
                // building.
                Name = "Collect", Sprite = HomeSprites.CollectBubble, Hidden = true, OnClick = extraction.GetOil,
                Children = { new UiPicture { Name = "OilTips", Layout = Place.Centre(0f, 8f, 52f, 52f), Sprite = CoinAnimationBuilder.OilDropSprite, PassThrough = true } },
            },
        ]);
        var gauge = UiBuilder.WorldCanvas("Storage", foot + new Vector3(0f, -0.95f, 0f), new(340f, 80f), WorldPerCanvas, extraction.Transform);
        var bar = UiTree.Fill(gauge.GameObject,
        [
            new UiPicture { Name = "Plate", Sprite = LevelSprites.TextPlate, PassThrough = true },
            new UiGauge
            {
                Name = "Slider", Layout = Place.At(Place.Bottom, new(0f, 10f), new(300f, 22f)), TrackSprite = LevelSprites.ProgressTrack, TrackColor = Color.White,
                FillSprite = LevelSprites.ProgressFill, FillColor = Color.FromHex("#3B3148"),
            },
            PanelPieces.Overlay("Inventory", Place.At(Place.Top, new(-70f, -4f), new(150f, 40f)), 28f, Color.FromHex("#2B2118"), outlined: false),
            PanelPieces.Overlay("Speed", Place.At(Place.Top, new(80f, -4f), new(160f, 40f)), 26f, Color.FromHex("#2F7A3A"), outlined: false),
        ]);
        // This is the drop inside the bubble, not the bubble's button, which is its parent.
        extraction.oilTips = tree.Object("Collect/OilTips");
        extraction.slider = bar.Get<Slider>("Slider");
        extraction.inventoryText = bar.Text("Inventory");
        extraction.speedText = bar.Text("Speed");
    }

    /// <summary>
    /// Makes a locked house: the parent object holds the component, with the model, the scaffold
    /// and the lock sign as separate children below it.
    /// </summary>
    private static OrdinaryBuilding House(Transform parent, int index, float x, HomeContent content)
    {
        var obj = SceneParts.Child(parent, "Building" + index, new(x, HillTop, 0f));
        var model = SceneParts.Child(obj.Transform, "Model");
        SceneParts.AddSprite(model, HomeSprites.Houses[index], HouseSize, LevelSorting.Back, 3, new(0.5f, 0f));
        // Only the model is scaled, so the scaffold and the sign keep their size while the house
        // is small.
        model.Transform.LocalScale = new(content.LockedScale, content.LockedScale, 1f);
        var scaffold = SceneParts.Sprite(obj.Transform, "Scaffold", HomeSprites.Scaffold, Vector3.Zero, HouseSize + new Vector2(0.3f, 0.2f), LevelSorting.Back, 4,
            new(0.5f, 0f)).GameObject;
        // The scaffold is sized for the full house, 2.4 × 2.3, and sorted one above it, but starts
        // inactive.
        scaffold.SetActive(false);
        var building = obj.AddComponent<OrdinaryBuilding>();
        // The sign's height follows the shrunken house. With a LockedScale of 0.5, for example, it
        // would be 0.25 + 2.1 × 0.5 + 0.55 = 1.85.
        var sign = UiBuilder.WorldCanvas("Lock", new(x, HillTop + HouseSize.Y * content.LockedScale + 0.55f, 0f), new(110f, 110f), WorldPerCanvas, obj.Transform);
        var tree = UiTree.Fill(sign.GameObject,
        [
            new UiButton
            {
                // The building's component is added before the sign because this click is bound to
                // its method.
                Name = "Sign", Sprite = HomeSprites.LockSign, OnClick = building.OpenUnLockPanel,
                Children = { PanelPieces.Overlay("Prosperity", Place.At(Place.Bottom, new(0f, 6f), new(100f, 36f)), 28f, Color.White) },
            },
        ]);
        building.model = model;
        building.canvas = sign.GameObject;
        building.prosperity = content.BuildingProsperity[index];
        building.prosperityText = tree.Text("Sign/Prosperity");
        building.ani = scaffold;
        building.constructionSeconds = content.ConstructionSeconds;
        building.growSeconds = content.GrowSeconds;
        return building;
    }

    /// <summary>
    /// The mayor is a child of a fixed stand, so his local x is his distance from the stand and
    /// starts at the content's MayorStartX. He starts inactive. The returned animator reaches the
    /// tutorial panel by way of Town.
    /// </summary>
    private static Animator Mayor(Transform root, HomeContent content)
    {
        var stand = SceneParts.Child(root, "MayorWalk", MayorStand);
        var mayor = SceneParts.Child(stand.Transform, "Mayor", new(content.MayorStartX, 0f, 0f), active: false);
        SceneParts.AddSprite(mayor, LevelSprites.MayorIdle, MayorBuilder.Size, LevelSorting.World, LevelSorting.Walker, new(0.5f, 0f));
        var animator = mayor.AddComponent<Animator>();
        animator.Controller = MayorBuilder.Poses();
        return animator;
    }
}

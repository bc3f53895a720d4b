using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Headquarters;
using Gusher.Game.Level;
using Gusher.Game.Scenes.LevelUi;
using Gusher.Game.Scenes.Levels;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.Headquarters;

/// <summary>
/// The headquarters' city in the world: the camera, the sky, the skyline and the street, the five buildings on the
/// street right of the roster panel (each with its glow and a collider for taps), the mayor who walks between them,
/// and the sedan in front with its sparkle and its prosperity badge.
/// </summary>
public static class CityBuilder
{
    /// <summary>The street's top edge, on which the buildings stand, in world units.</summary>
    public const float StreetTop = -2.9f;

    public static readonly Color SkyColor = Color.FromHex("#8FC6E8");

    public static readonly Vector3 SedanPosition = new(-2.1f, -4.35f, 0f);

    private static readonly Vector2 SedanSize = new(2.6f, 1.3f);

    // The buildings left to right: the city hall in the middle of the city's life, the bank at the far end.
    private static readonly (BuildingType Type, string Sprite, float X, Vector2 Size)[] Buildings =
    [
        (BuildingType.CityHall, HeadquartersSprites.BuildingCityHall, -3.1f, new(3.2f, 4.4f)),
        (BuildingType.Factory, HeadquartersSprites.BuildingFactory, -0.1f, new(2.8f, 3.5f)),
        (BuildingType.WorkShop, HeadquartersSprites.BuildingWorkShop, 2.6f, new(2.5f, 3.0f)),
        (BuildingType.AutoShop, HeadquartersSprites.BuildingAutoShop, 5.2f, new(2.6f, 2.9f)),
        (BuildingType.Bank, HeadquartersSprites.BuildingBank, 7.9f, new(2.7f, 3.9f)),
    ];

    public static City Build()
    {
        var cameraObject = SceneParts.Child(null, "Main Camera", new Vector3(0f, 0f, -10f));
        cameraObject.Tag = Camera.MainCameraTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = CameraRigBuilder.ReferenceSize;
        camera.BackgroundColor = SkyColor;
        // The city keeps its width on every screen shape, as the levels do: a taller screen shows more sky and street.
        cameraObject.AddComponent<GameCamera>();

        var root = SceneParts.Child(null, "City").Transform;
        SceneParts.Sprite(root, "Sky", HeadquartersSprites.CitySky, Vector3.Zero, new(26f, 16f), LevelSorting.Back, 0);
        SceneParts.Sprite(root, "Skyline", HeadquartersSprites.CitySkyline, new(0f, StreetTop, 0f), new(26f, 4.6f), LevelSorting.Back, 1, new(0.5f, 0f));
        SceneParts.Sprite(root, "Street", HeadquartersSprites.CityStreet, new(0f, StreetTop, 0f), new(26f, 4.5f), LevelSorting.World, 0, new(0.5f, 1f));

        var mayor = Mayor(root);
        var buildings = Buildings.Select(b => Building(root, b.Type, b.Sprite, b.X, b.Size, mayor)).ToList();
        return new City(buildings, mayor, Sedan(root));
    }

    private static Building Building(Transform root, BuildingType type, string sprite, float x, Vector2 size, Animator mayor)
    {
        var obj = SceneParts.Child(root, type.ToString(), new(x, StreetTop, 0f));
        SceneParts.AddSprite(obj, sprite, size, LevelSorting.World, LevelSorting.Building, new(0.5f, 0f));
        var glow = SceneParts.Sprite(obj.Transform, "Highlight", HeadquartersSprites.BuildingHighlight, Vector3.Zero, size + new Vector2(0.5f, 0.4f),
            LevelSorting.World, LevelSorting.Building - 1, new(0.5f, 0f)).GameObject;
        glow.SetActive(false);
        SceneParts.Box(obj, size, new(0f, size.Y / 2f), trigger: true);
        var building = obj.AddComponent<Building>();
        building.type = type;
        building.highlight = glow;
        building.mayor = mayor;
        building.doorX = x;
        return building;
    }

    private static Animator Mayor(Transform root)
    {
        var mayor = SceneParts.Child(root, "Mayor", new(0.4f, StreetTop - 0.45f, 0f));
        SceneParts.AddSprite(mayor, LevelSprites.MayorIdle, new(1.3f, 1.95f), LevelSorting.World, LevelSorting.Walker, new(0.5f, 0f));
        var animator = mayor.AddComponent<Animator>();
        animator.Controller = MayorBuilder.Poses();
        return animator;
    }

    private static Sedan Sedan(Transform root)
    {
        var obj = SceneParts.Child(root, "Sedan", SedanPosition);
        SceneParts.AddSprite(obj, HeadquartersSprites.Sedan, SedanSize, LevelSorting.World, LevelSorting.Truck, new(0.5f, 0f));
        SceneParts.Box(obj, SedanSize, new(0f, SedanSize.Y / 2f), trigger: true);
        var sparkle = SceneParts.Child(obj.Transform, "Particle", new(0f, SedanSize.Y / 2f, 0f), active: false);
        var effect = sparkle.AddComponent<ParticleEffect>();
        effect.Kind = LevelSprites.SparkleParticle;
        effect.SortingLayer = LevelSorting.World;
        effect.SortingOrder = LevelSorting.Truck + 1;

        // The badge floats over the sedan's roof, on a canvas of its own that moves and hides with the sedan.
        var badge = UiBuilder.WorldCanvas("Prosperity", SedanPosition + new Vector3(0f, SedanSize.Y + 0.45f, 0f), new(180f, 70f), 0.01f, obj.Transform);
        var tree = UiTree.Fill(badge.GameObject,
        [
            new UiPicture
            {
                Name = "Badge", Layout = Place.At(Place.Left, new(0.5f), new(35f, 0f), new(70f, 70f)), Sprite = HeadquartersSprites.ProsperityBadge, PassThrough = true,
            },
            PanelPieces.Overlay("ProsperityText", Place.Fill(new Vector2(76f, 4f), Vector2.Zero), 44f, Color.White, content: "0"),
        ]);
        var sedan = obj.AddComponent<Sedan>();
        sedan.particle = effect;
        sedan.prosperityText = tree.Text("ProsperityText");
        return sedan;
    }
}

using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Scenes.Levels;

/// <summary>
/// The truck: its body in a model scaled to 50 model units per world unit (the load tank rides 26.5 of them below the
/// body's origin), two wheels, the livery chosen by sprite swap, and a load gauge over the tank.
/// </summary>
public static class TruckTemplate
{
    public const string Name = nameof(PropsType.Car);

    /// <summary>World units per model unit.</summary>
    public const float ModelScale = 0.02f;

    /// <summary>The truck's outline, from the ground line up; tanks' trigger areas meet it.</summary>
    public static readonly Vector2 Footprint = new(1.9f, 1.1f);

    public static Template Create(LevelContent content) => new(Name, obj => Build(obj, content));

    private static void Build(GameObject obj, LevelContent content)
    {
        SceneParts.Box(obj, Footprint, new Vector2(0f, Footprint.Y / 2f), trigger: false);
        var model = SceneParts.Child(obj.Transform, "Model", new Vector3(0f, 0.9f, 0f));
        model.Transform.LocalScale = new Vector3(ModelScale, ModelScale, 1f);
        var bones = SceneParts.Sprite(model.Transform, "Bones", LevelSprites.TruckFree, Vector3.Zero, new Vector2(100f, 30f),
            LevelSorting.World, LevelSorting.Truck, new Vector2(0.5f, 1f)).GameObject;
        var skin = bones.AddComponent<SpriteResolver>();
        skin.Library = LevelSprites.Library;
        skin.SetCategoryAndLabel(LevelSprites.TruckCategory, Car.NoBuyerSkin);
        var body = bones.AddComponent<Animator>();
        body.Controller = LevelAnimations.TruckBody();
        var tank = SceneParts.Sprite(model.Transform, "Tank", LevelSprites.TruckTank, new Vector3(0f, -26.5f, 0f), new Vector2(60f, 34f),
            LevelSorting.World, LevelSorting.Truck + 1, new Vector2(0.5f, 0f)).GameObject;
        foreach (var x in new[] { -30f, 30f })
        {
            SceneParts.Sprite(model.Transform, x < 0f ? "RearWheel" : "FrontWheel", LevelSprites.TruckWheel, new Vector3(x, -34f, 0f),
                new Vector2(22f, 22f), LevelSorting.World, LevelSorting.Truck + 2);
        }
        var gauge = WorldUi.Gauge(obj.Transform, "LoadCanvas", new Vector3(0f, 0.71f, 0f), new Vector2(80f, 44f), Color.FromHex("#2B2B30"),
            SliderDirection.BottomToTop);
        gauge.SetValueWithoutNotify(0f);
        var car = obj.AddComponent<Car>();
        car.speed = content.CarSpeed;
        car.maxCapacity = content.CarMaxCapacity;
        car.bodyAnimation = body;
        car.skinSprite = skin;
        car.bones = bones;
        car.tank = tank;
        car.capacitySlider = gauge;
    }
}

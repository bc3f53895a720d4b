using Gusher.Engine.Core;
using Gusher.Game.Core;

namespace Gusher.Game.Content;

/// <summary>The five drilling level scenes: the two ordinary levels, the two challenges and the tutorial.</summary>
public static class LevelScenes
{
    public const string DesertName = "Desert";
    public const string SeaName = "Sea";
    public const string DesertChallengeName = "DesertChallenge";
    public const string SeaChallengeName = "SeaChallenge";
    public const string GuideName = "Guide";

    /// <summary>Buyer prices at sea, in cents per litre.</summary>
    public static readonly PriceRange SeaPrices = new(60, 139);

    /// <summary>Buyer prices everywhere but the ordinary sea level, in cents per litre.</summary>
    public static readonly PriceRange LandPrices = new(50, 149);

    public static readonly LevelLook DesertLook = new(
        LevelSprites.SkyDesert, LevelSprites.MountainsDesert, LevelSprites.SurfaceDesert, LevelSprites.StrataDesert,
        LevelSprites.CoverDesert, Color.FromHex("#F2D6A2"), Color.FromHex("#C9995A"));

    public static readonly LevelLook SeaLook = new(
        LevelSprites.SkySea, LevelSprites.HorizonSea, LevelSprites.SurfaceSea, LevelSprites.StrataSea,
        LevelSprites.CoverSea, Color.FromHex("#9FD3F0"), Color.FromHex("#2F6F8F"));

    /// <summary>The definitions of every level scene, built with the pocket counts of <paramref name="content"/>.</summary>
    public static IReadOnlyList<LevelSceneDefinition> All(LevelContent content) =>
    [
        Define(content, DesertName, MapType.Desert, LandPrices, DesertLook),
        Define(content, SeaName, MapType.Sea, SeaPrices, SeaLook),
        Define(content, DesertChallengeName, MapType.Desert, LandPrices, DesertLook),
        Define(content, SeaChallengeName, MapType.Sea, LandPrices, SeaLook),
        Define(content, GuideName, MapType.Desert, LandPrices, DesertLook),
    ];

    private static LevelSceneDefinition Define(LevelContent content, string name, MapType map, PriceRange prices, LevelLook look) =>
        new(name, map, content.PocketsByScene[name], prices, look);
}
